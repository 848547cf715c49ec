namespace Game.Services.Settings;

/// <summary>One pool of hotel guests: who they are, what they pay, when and how long they stay.</summary>
public class HotelGuestDef
{
    public string? id;

    /// <summary>The pool is made of performers, whose rooms other performers cannot use.</summary>
    public bool performer;

    public List<string> npctemplates = [];

    /// <summary>The highest nightly rate the guests accept; a dearer room scores −1.</summary>
    public GameStateModifierConfig maxspend = new();

    /// <summary>Preference per unit tag; a room scores the sum over its unit's tags, halved when dirty.</summary>
    public OrderedDictionary<string, float> roomscores = [];

    /// <summary>The possible party sizes.</summary>
    public List<int>? guestcount;

    public RandomRangeF? checkinhour;

    /// <summary>The possible lengths of stay, in nights.</summary>
    public List<int>? staydays;

    public List<HeatmapThoughtCheck>? heatmapthoughts;

    /// <summary>Bounds of the number of guests added to the pool's waiting list each day.</summary>
    public GameStateModifierConfig refillmin = new();

    public GameStateModifierConfig refillmax = new();

    public int GetRandomGuestCount(IRandom rng) => rng.PickElement(guestcount);

    public int GetRandomStayDays(IRandom rng) => rng.PickElement(staydays);
}
