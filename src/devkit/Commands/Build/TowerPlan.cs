using System.Globalization;

namespace Game.Devkit.Commands.Build;

/// <summary>
/// A tower plan: a text file, one line each, '#' starting a comment. First the game to start, each line at most once:
/// <c>tower NAME</c>, <c>seed N</c>, <c>lot NAME</c> (a lot of the new-game menu by the last word of its text key,
/// or its place in the list from 1), <c>start NAME</c> (a starting condition by difficulty or by the last word of its
/// key), <c>map X1..X2 Y1..Y2</c> (the chosen lot's settings on a lot of those columns and floors, its floor space
/// uncapped and the map a little larger round it: for towers beyond every shipped lot, such as the speed bench's), <c>strict</c> (every unit comes as a player gets it: see <see cref="StrictAdmission"/>), <c>money unlimited</c>
/// (the new-game menu's unlimited money, kept topped up at every money run), <c>homes let</c> (each home the plan
/// places takes a household of its wait list's kinds at once, as the wait list moves one in; not with <c>strict</c>),
/// <c>scenario ID</c> (the game starts as
/// the scenario's own from-scratch start, with its lot, start, seed, backdrop, name, quests and medals, so no
/// <c>tower</c>, <c>seed</c>, <c>lot</c> or <c>start</c> line goes with it; with <c>money unlimited</c>, and not
/// strict, the start tower is built on the unlimited purse, cash only, and the save holds the scenario's own starting
/// cash), <c>from ID</c> (the game
/// starts from the scenario's shipped start file, as the map's Start button starts it), <c>tutorial</c> (the written
/// save is marked as a tutorial's start file). Then the building, in order:
/// <c>floors X1..X2 Y1..Y2</c> (a single number for one column or floor),
/// <c>unit TEMPLATE X Y</c>, <c>pipe TYPE X1..X2 Y</c> (a utility by its name, "water" or "UtilWater"),
/// <c>run N minutes|hours|days</c>, <c>renovate auto</c> (the unit dialog's switch that renovates grimy units every
/// night while the cash lasts), <c>upgrade ID</c> (a consultant's upgrade, paid in Favors), <c>loan NAME</c> (one of
/// the bank's loans, by the last word of its name or its place from 1, as the loans popup takes it),
/// <c>sign QUEST</c> (a contract signed as its card in the contracts popup signs it).
/// </summary>
public sealed class TowerPlan
{
    public static readonly string[] Usages =
    [
        "tower NAME", "seed N", "lot NAME", "map X1..X2 Y1..Y2", "start NAME", "strict", "money unlimited", "homes let", "scenario ID", "from ID",
        "tutorial", "floors X1..X2 Y1..Y2", "unit TEMPLATE X Y", "pipe TYPE X1..X2 Y", "run N minutes|hours|days",
        "renovate auto", "upgrade ID", "book PERFORMER X Y", "loan NAME", "sign QUEST",
    ];

    private static readonly OrderedDictionary<string, float> SecondsPerUnit = new()
    {
        ["minute"] = GameClock.SIM_SECONDS_PER_CALENDAR_MINUTE,
        ["hour"] = GameClock.SIM_SECONDS_PER_CALENDAR_HOUR,
        ["day"] = GameClock.SIM_SECONDS_PER_CALENDAR_DAY,
    };

    public string? Tower { get; private set; }
    public uint Seed { get; private set; } = 1;
    public string? Lot { get; private set; }
    public string? Start { get; private set; }

    /// <summary>The lot's own columns and floors, inclusive, when the plan gives them; null for the chosen lot's.</summary>
    public (int X1, int X2, int Y1, int Y2)? Map { get; private set; }
    public bool Strict { get; private set; }

    /// <summary>The game is started with the menu's unlimited money.</summary>
    public bool UnlimitedMoney { get; private set; }

    /// <summary>Homes the plan places take their households at once, as a business placed so takes its tenant.</summary>
    public bool HomesLet { get; private set; }

    /// <summary>The scenario whose from-scratch start the game is; null for a new game of the menu.</summary>
    public string? Scenario { get; private set; }

    /// <summary>The scenario whose shipped start file the game starts from; null for a new game.</summary>
    public string? From { get; private set; }

    /// <summary>The written save is marked as a tutorial's start file.</summary>
    public bool Tutorial { get; private set; }

    /// <summary>The line each header was given on, for the messages about headers that do not go together.</summary>
    private readonly Dictionary<string, int> _headerLines = [];

    /// <summary>Headers a scenario's own start decides, which a <c>scenario</c> or <c>from</c> line leaves no room for.</summary>
    private static readonly string[] NewGameHeaders = ["tower", "seed", "lot", "map", "start", "money"];

    public List<PlanStep> Steps { get; } = [];

    /// <summary>The line a header was given on; 0 when the plan has none.</summary>
    public int HeaderLine(string header) => _headerLines.GetValueOrDefault(header);

    /// <summary>The same plan with another seed or starting condition, where one is given.</summary>
    public TowerPlan With(uint? seed, string? start)
    {
        if ((seed != null || start != null) && (Scenario ?? From) != null)
            throw new PlanException(0, $"--{(seed != null ? "seed" : "start")} does not go with a scenario's start: "
                + "the scenario gives its own");
        Seed = seed ?? Seed;
        Start = start ?? Start;
        return this;
    }

    /// <summary>The plan in the text; the first line that is not understood throws a <see cref="PlanException"/>.</summary>
    public static TowerPlan Parse(string text)
    {
        var plan = new TowerPlan();
        var given = new HashSet<string>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var source = StripComment(lines[i]).Trim();
            if (source.Length > 0)
                plan.Read(i + 1, source, given);
        }
        plan.CheckHeadersGoTogether();
        return plan;
    }

    /// <summary>A scenario's start decides the lot, start, seed and name itself; a tutorial marks a new start only.</summary>
    private void CheckHeadersGoTogether()
    {
        foreach (var own in new[] { "scenario", "from" })
        {
            if (!_headerLines.ContainsKey(own))
                continue;
            // A scenario's start tower may be built on the unlimited purse, so long as it is not said to pay its way.
            var others = own == "scenario" ? NewGameHeaders.Where(h => h != "money").Append("from")
                : NewGameHeaders.Append("tutorial");
            foreach (var other in others)
            {
                if (_headerLines.TryGetValue(other, out var line))
                    throw new PlanException(line, $"\"{other}\" does not go with \"{own}\" (line {_headerLines[own]}): "
                        + (own == "scenario" ? "the scenario's own start decides it" : "the game starts from the scenario's start file"));
            }
        }
        if (HomesLet && Strict)
            throw new PlanException(_headerLines["homes"], "\"homes let\" does not go with \"strict\": a player's homes fill "
                + "from their wait lists");
        if (Scenario != null && UnlimitedMoney && Strict)
            throw new PlanException(_headerLines["money"], "\"money unlimited\" does not go with \"strict\" in a scenario's "
                + "start: a strict plan pays its way");
    }

    private static string StripComment(string line)
    {
        var hash = line.IndexOf('#');
        return hash < 0 ? line : line[..hash];
    }

    private void Read(int line, string source, HashSet<string> given)
    {
        var words = source.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        var word = words[0];
        var rest = source[word.Length..].Trim();
        switch (word)
        {
            case "tower" or "seed" or "lot" or "map" or "start" or "money" or "homes" or "scenario" or "from":
                ReadHeader(line, word, rest, words, given);
                break;
            case "tutorial":
                Expect(line, words, 1, "tutorial");
                if (Steps.Count > 0)
                    throw new PlanException(line, "\"tutorial\" belongs before the first building line");
                if (!given.Add(word))
                    throw new PlanException(line, "\"tutorial\" is given twice");
                _headerLines[word] = line;
                Tutorial = true;
                break;
            case "strict":
                Expect(line, words, 1, "strict");
                if (Steps.Count > 0)
                    throw new PlanException(line, "\"strict\" belongs before the first building line");
                Strict = true;
                break;
            case "floors":
                Expect(line, words, 3, "floors X1..X2 Y1..Y2");
                var (x1, x2) = Range(line, words[1], "columns");
                var (y1, y2) = Range(line, words[2], "floors");
                Steps.Add(new FloorsStep(line, source, x1, x2, y1, y2));
                break;
            case "unit":
                Expect(line, words, 4, "unit TEMPLATE X Y");
                Steps.Add(new UnitStep(line, source, words[1],
                    new GridPos(Number(line, words[2], "column"), Number(line, words[3], "floor"))));
                break;
            case "pipe":
                Expect(line, words, 4, "pipe TYPE X1..X2 Y");
                var (from, to) = Range(line, words[2], "columns");
                Steps.Add(new PipeStep(line, source, Utility(line, words[1]), from, to, Number(line, words[3], "floor")));
                break;
            case "run":
                Expect(line, words, 3, "run N minutes|hours|days");
                Steps.Add(new RunStep(line, source, Duration(line, words[1], words[2])));
                break;
            case "renovate":
                if (words.Length != 2 || words[1] != "auto")
                    throw new PlanException(line, "it takes the form \"renovate auto\"");
                Steps.Add(new RenovateStep(line, source));
                break;
            case "upgrade":
                Expect(line, words, 2, "upgrade ID");
                Steps.Add(new UpgradeStep(line, source, words[1]));
                break;
            case "loan":
                Expect(line, words, 2, "loan NAME");
                Steps.Add(new LoanStep(line, source, words[1]));
                break;
            case "sign":
                Expect(line, words, 2, "sign QUEST");
                Steps.Add(new SignStep(line, source, words[1]));
                break;
            case "book":
                Expect(line, words, 4, "book PERFORMER X Y");
                Steps.Add(new BookStep(line, source, words[1],
                    new GridPos(Number(line, words[2], "column"), Number(line, words[3], "floor"))));
                break;
            default:
                throw new PlanException(line, $"no line \"{word}\"; a plan has " + string.Join(", ", Usages));
        }
    }

    private void ReadHeader(int line, string word, string rest, string[] words, HashSet<string> given)
    {
        if (Steps.Count > 0)
            throw new PlanException(line, $"\"{word}\" belongs before the first building line");
        if (!given.Add(word))
            throw new PlanException(line, $"\"{word}\" is given twice");
        if (rest.Length == 0)
            throw new PlanException(line, $"\"{word}\" needs a value");
        _headerLines[word] = line;
        switch (word)
        {
            case "scenario" or "from":
                Expect(line, words, 2, word + " ID");
                if (word == "scenario")
                    Scenario = words[1];
                else
                    From = words[1];
                break;
            case "tower":
                Tower = rest;
                break;
            case "seed":
                Expect(line, words, 2, "seed N");
                if (!uint.TryParse(words[1], NumberStyles.None, CultureInfo.InvariantCulture, out var seed))
                    throw new PlanException(line, $"the seed \"{words[1]}\" is not a whole number from 0");
                Seed = seed;
                break;
            case "lot":
                Expect(line, words, 2, "lot NAME");
                Lot = words[1];
                break;
            case "map":
                Expect(line, words, 3, "map X1..X2 Y1..Y2");
                var (left, right) = Range(line, words[1], "columns");
                var (bottom, top) = Range(line, words[2], "floors");
                if (left > -9 || right < 7 || bottom > -1 || top < 0)
                    throw new PlanException(line, "the map must hold the starting building, columns -9 to 7 on floors -1 and 0");
                Map = (left, right, bottom, top);
                break;
            case "money":
                if (words.Length != 2 || words[1] != "unlimited")
                    throw new PlanException(line, "it takes the form \"money unlimited\"");
                UnlimitedMoney = true;
                break;
            case "homes":
                if (words.Length != 2 || words[1] != "let")
                    throw new PlanException(line, "it takes the form \"homes let\"");
                HomesLet = true;
                break;
            default:
                Expect(line, words, 2, "start NAME");
                Start = words[1];
                break;
        }
    }

    private static void Expect(int line, string[] words, int count, string usage)
    {
        if (words.Length != count)
            throw new PlanException(line, $"it takes the form \"{usage}\"");
    }

    private static int Number(int line, string text, string what) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new PlanException(line, $"the {what} \"{text}\" is not a whole number");

    private static (int From, int To) Range(int line, string text, string what)
    {
        var dots = text.IndexOf("..", StringComparison.Ordinal);
        if (dots < 0)
        {
            var single = Number(line, text, what);
            return (single, single);
        }
        var (from, to) = (Number(line, text[..dots], what), Number(line, text[(dots + 2)..], what));
        if (to < from)
            throw new PlanException(line, $"the {what} {text} run backwards");
        return (from, to);
    }

    private static RangeType Utility(int line, string name)
    {
        foreach (var type in InfrastructureManager.ALL_PIPE_TYPES)
        {
            var full = type.ToString();
            if (string.Equals(name, full, StringComparison.OrdinalIgnoreCase)
                || string.Equals("Util" + name, full, StringComparison.OrdinalIgnoreCase))
                return type;
        }
        throw new PlanException(line, $"\"{name}\" is no utility; there are "
            + string.Join(", ", InfrastructureManager.ALL_PIPE_TYPES.Select(t => t.ToString()[4..].ToLowerInvariant())));
    }

    private static double Duration(int line, string amount, string unit)
    {
        if (!double.TryParse(amount, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var count)
            || count <= 0)
            throw new PlanException(line, $"\"{amount}\" is not a positive number");
        var singular = unit.EndsWith('s') ? unit[..^1] : unit;
        if (!SecondsPerUnit.TryGetValue(singular, out var seconds))
            throw new PlanException(line, $"\"{unit}\" is not minutes, hours or days");
        return count * seconds;
    }
}
