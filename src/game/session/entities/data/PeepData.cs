namespace Game.Session.Entities;

/// <summary>The saved "peep" section: who a person is, where the person belongs, and how the day is going.</summary>
public class PeepData
{
    /// <summary>How many thoughts the log keeps.</summary>
    public const int LOGSIZE = 5;

    public const int NO_WORKSTATION = -1;

    /// <summary>A draw from this point up makes a woman.</summary>
    public const float FEMALE_FROM = 0.5f;

    /// <summary>Seeded by the person's id, so the wording of a thought depends on the person alone.</summary>
    private static readonly NonRandomMock s_thoughtWording = new();

    /// <summary>Double quotes are stored as two single quotes.</summary>
    public string? name;

    public int age;
    public Gender gender = Gender.M;
    public int workid;
    public int homeid;

    /// <summary>The entity the visitor came to visit.</summary>
    public int visitid;

    /// <summary>The spawner that made the person.</summary>
    public int spawnerid;

    public int workstation = NO_WORKSTATION;

    /// <summary>Simulation seconds of the last schedule decision.</summary>
    public float lastdec;

    /// <summary>The room rate the guest pays; only the room's primary guest pays one.</summary>
    public int hotelguestrate;

    /// <summary>Day number of the last hotel payment.</summary>
    public int hotellastpaiddate;

    public int hotelroomid;

    /// <summary>The guest definition of the reservation.</summary>
    public string? hotelguestid;

    public PeepEventState eventstate;
    public PeepFavorites faves = new();
    public PeepMemory memory = new();

    /// <summary>Colour palette indices of the person's sprite.</summary>
    public byte[] palette = new byte[4];

    public PController happiness = new(-1, 1, 0.5f, 0.5f);

    /// <summary>The last thoughts, oldest first.</summary>
    public List<PeepLogEntry> log = new(LOGSIZE);

    public bool HasWorkHere => workid != 0;

    public bool HasHomeHere => homeid != 0;

    public bool HasWorkstationAssigned => workstation >= 0;

    public bool IsPrimaryHotelRoomGuest => hotelguestrate != 0;

    /// <summary>Logs a thought now; see the three-argument form.</summary>
    public void AddThought(PeepThought thought, float valence) =>
        AddThought(thought, valence, Game.ctx?.clock?.elapsedSimSeconds ?? 0);

    /// <summary>
    /// Logs a thought, forgetting the oldest beyond five. A thought moves happiness only the way it points: a bad one
    /// never lowers a happiness that would stay positive, and a good one never raises one that would stay negative.
    /// </summary>
    public void AddThought(PeepThought thought, float valence, float now)
    {
        if (log.Count >= LOGSIZE)
            log.RemoveAt(0);
        log.Add(new PeepLogEntry(thought, now, valence));
        if (valence == 0)
            return;
        var goal = happiness.goal + valence;
        if ((valence < 0 && goal < 0) || (valence > 0 && goal > 0))
            happiness.SetGoalAndCurrent(goal);
    }

    public bool HasThought(PeepThought thought)
    {
        foreach (var entry in log)
        {
            if (entry.thought == thought)
                return true;
        }
        return false;
    }

    /// <summary>
    /// The text of the person's most telling thought: bad before good before neutral, the latest first within each.
    /// The log itself keeps its order.
    /// </summary>
    public static string GetLastThought(Entity peep)
    {
        s_thoughtWording.Init(unchecked((uint)peep.id));
        var log = peep.data?.peep?.log;
        if (log == null || log.Count == 0)
            return Loc.Get("peep.thought.noop", s_thoughtWording);
        var telling = log[0];
        for (var i = 1; i < log.Count; i++)
        {
            if (TellsMore(log[i], telling))
                telling = log[i];
        }
        return Loc.PeepThought(telling.thought, s_thoughtWording);
    }

    public static Gender MakeRandomGender(IRandom rng) => rng.GenerateFloat() >= FEMALE_FROM ? Gender.F : Gender.M;

    public void SetNameEscaped(string? value) => name = EscapeQuotes(value);

    /// <summary>Saves keep names inside double quotes, so a name's own double quotes become two single quotes.</summary>
    public static string? EscapeQuotes(string? value) => value?.Replace("\"", "''", StringComparison.Ordinal);

    /// <summary>Bad thoughts rank first, then good ones, then neutral ones; a later one beats an earlier of its kind.</summary>
    private static bool TellsMore(PeepLogEntry candidate, PeepLogEntry best)
    {
        var candidateRank = Rank(candidate.valence);
        var bestRank = Rank(best.valence);
        return candidateRank != bestRank ? candidateRank < bestRank : candidate.timestamp > best.timestamp;
    }

    private static int Rank(float valence) => valence < 0 ? 0 : valence > 0 ? 1 : 2;
}
