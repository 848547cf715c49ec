/*
 * Parse turns each line that is not blank or only a comment into a PlayStep holding a delegate,
 * and nothing touches the game until the runner calls that delegate. ReadLine splits off the verb
 * and looks it up in the table, whose reader builds the delegate from the rest of the line.
 * Numbers, keys and sizes are checked while reading, whereas anything that depends on the running
 * game is looked up when the step runs. Readers report bad arguments as a FormatException, and
 * ReadLine adds the line number and the usage.
 */
using System.Globalization;
using System.Numerics;

namespace Game.Devkit.Play;

/// <summary>
/// Reads a play script: one player step a line, '#' starting a comment. A target or text with spaces may stand in
/// double quotes; it has to where another word follows it (the path of expect-text).
/// </summary>
public static class PlayScript
{
    /// <summary>
    /// A reader gets the rest of the line in two forms, split into words and as one unquoted text,
    /// plus the picture folder, and uses what its verb needs.
    /// </summary>
    private delegate Func<GameDriver, string?> StepReader(List<string> words, string rest, string pictures);

    /// <summary>
    /// Keys must be lower case, because ReadLine lowers the verb before the lookup. The order here
    /// is the order in which help and the unknown-step message list the verbs.
    /// </summary>
    private static readonly OrderedDictionary<string, (string Usage, StepReader Read)> s_verbs = new()
    {
        ["click"] = ("click <label or path>", (_, rest, _) => Do(d => d.Click(Required(rest)))),
        ["drag"] = ("drag <x1> <y1> <x2> <y2> in pixels from the bottom-left", (w, _, _) => Drag(w)),
        ["key"] = ("key <Key>", (w, _, _) => KeyStep(w)),
        ["type"] = ("type <text>", (_, rest, _) => Do(d => d.Type(Required(rest)))),
        ["wait"] = ("wait <seconds>", (w, _, _) => WaitStep(w)),
        ["wheel"] = ("wheel <notches>", (w, _, _) => WheelStep(w)),
        ["resize"] = ("resize <width>x<height>", (w, _, _) => ResizeStep(w)),
        ["picture"] = ("picture <file.png>", (_, rest, pictures) => PictureStep(rest, pictures)),
        ["expect"] = ("expect <label or path>", (_, rest, _) => Do(d => d.ExpectShowing(Required(rest)))),
        ["expect-not"] = ("expect-not <label or path>", (_, rest, _) => Do(d => d.ExpectNotShowing(Required(rest)))),
        ["expect-text"] = ("expect-text <path> <text>", (w, _, _) => ExpectTextStep(w)),
        ["where"] = ("where <label or path>", (_, rest, _) => WhereStep(rest)),
        ["where-cell"] = ("where-cell <x> <y> of the tower's grid", (w, _, _) => WhereCellStep(w)),
    };

    /// <summary>How each step is written, for help texts.</summary>
    public static IEnumerable<string> Usages => s_verbs.Values.Select(v => v.Usage);

    /// <summary>
    /// The steps of a script; throws on the first line that cannot be read, with its number. Pictures with a relative
    /// name go to the given folder.
    /// </summary>
    public static List<PlayStep> Parse(string text, string pictureFolder = ".")
    {
        var steps = new List<PlayStep>();
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            // The comment goes before the trim, so "click Ok  # start" leaves "click Ok". Skipped
            // lines still count towards the line numbers.
            var source = StripComment(lines[i]).Trim();
            if (source.Length == 0)
                continue;
            steps.Add(new PlayStep(i + 1, source, ReadLine(i + 1, source, pictureFolder)));
        }
        return steps;
    }

    private static Func<GameDriver, string?> ReadLine(int line, string source, string pictureFolder)
    {
        var space = source.IndexOfAny([' ', '\t']);
        var verb = space < 0 ? source : source[..space];
        var rest = space < 0 ? "" : source[(space + 1)..].Trim();
        if (!s_verbs.TryGetValue(verb.ToLowerInvariant(), out var entry))
            throw new PlayScriptException(line, $"no step \"{verb}\"; the steps are: {string.Join(", ", s_verbs.Keys)}");
        try
        {
            // For expect-text Hud/Cash "1 000" the words are Hud/Cash and 1 000; for click "Main
            // Menu" the text is Main Menu. The words are split for every verb, so an argument that
            // opens with an unclosed quote is refused even where only the text is used.
            return entry.Read(Words(rest), Unquote(rest), pictureFolder);
        }
        catch (FormatException e)
        {
            throw new PlayScriptException(line, $"{e.Message}; write it as: {entry.Usage}");
        }
    }

    private static Func<GameDriver, string?> Drag(List<string> words)
    {
        var n = Numbers(words, 4);
        return Do(d => d.Drag(new Vector2(n[0], n[1]), new Vector2(n[2], n[3])));
    }

    private static Func<GameDriver, string?> KeyStep(List<string> words)
    {
        // Enum.TryParse also accepts a bare number as an enum value, so the int check refuses
        // input such as "13"; keys are given by name only.
        if (words.Count != 1 || !Enum.TryParse<Key>(words[0], ignoreCase: true, out var key) || key == Key.None
            || int.TryParse(words[0], out _))
            throw new FormatException($"\"{string.Join(' ', words)}\" is not a key");
        return Do(d => d.Key(key));
    }

    private static Func<GameDriver, string?> WaitStep(List<string> words)
    {
        var seconds = Numbers(words, 1)[0];
        if (seconds < 0)
            throw new FormatException("a wait cannot be negative");
        return Do(d => d.Wait(seconds));
    }

    private static Func<GameDriver, string?> WheelStep(List<string> words)
    {
        // Only a leading sign and digits pass: "-3" is read, "1.5" is refused.
        if (words.Count != 1 || !int.TryParse(words[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n))
            throw new FormatException("the wheel turns by a whole number of notches");
        return Do(d => d.Wheel(n));
    }

    private static Func<GameDriver, string?> ResizeStep(List<string> words)
    {
        // The size must be one word: "1600x900" passes, "1600 x 900" is three words and fails.
        if (words.Count != 1 || !ScreenSize.TryParse(words[0], out var width, out var height))
            throw new FormatException("the size is not two positive numbers with an x between them");
        return Do(d => d.Resize(width, height));
    }

    private static Func<GameDriver, string?> PictureStep(string rest, string folder)
    {
        var file = Required(rest);
        if (!file.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            throw new FormatException("a picture is a .png file");
        // Path.Combine ignores the folder when the file name is an absolute path.
        return d => "wrote " + d.Picture(Path.Combine(folder, file));
    }

    /// <summary>Tells where a click would land, for writing drags and driving a real window.</summary>
    private static Func<GameDriver, string?> WhereStep(string rest)
    {
        var target = Required(rest);
        return d =>
        {
            // The target and the screen size are looked up when the step runs, so earlier clicks
            // and resizes count.
            var p = d.PointOf(target);
            return FormattableString.Invariant(
                $"at {p.X:0},{p.Y:0} from the bottom-left of {Screen.width}x{Screen.height}");
        };
    }

    /// <summary>Tells where the middle of a cell of the running tower is on the screen, for drags in a real window.</summary>
    private static Func<GameDriver, string?> WhereCellStep(List<string> words)
    {
        var n = Numbers(words, 2);
        // Numbers reads floats, so "3.0" passes as cell 3 while "3.5" is refused here, before the
        // casts to int could cut it down.
        if (n[0] != MathF.Round(n[0]) || n[1] != MathF.Round(n[1]))
            throw new FormatException("a cell is two whole numbers");
        return _ =>
        {
            // This can be checked only when the step runs, as the script is read before the game
            // starts.
            if (Game.ctx?.board?.grid is null || Game.serv?.camera is not { } camera)
                throw new DriverException("No tower is running.");
            // Half a cell each way moves the point from the cell's corner to its middle.
            var world = Grid.GridPosToWorldPos(new GridPos((int)n[0], (int)n[1]))
                .Add(Grid.CELLSIZE.X / 2f, Grid.CELLSIZE.Y / 2f);
            var p = camera.WorldToScreenPos(world);
            return FormattableString.Invariant(
                $"at {p.X:0},{p.Y:0} from the bottom-left of {Screen.width}x{Screen.height}");
        };
    }

    private static Func<GameDriver, string?> ExpectTextStep(List<string> words)
    {
        if (words.Count < 2)
            throw new FormatException("it needs a path and a text");
        var path = words[0];
        // Unquoted words are joined by single spaces, so runs of spaces between them are lost;
        // those inside quotes are kept. A pair of empty quotes counts as a word and gives an empty
        // text.
        var text = string.Join(' ', words.Skip(1));
        return Do(d => d.ExpectText(path, text));
    }

    /// <summary>A step that has nothing to tell when it went well.</summary>
    private static Func<GameDriver, string?> Do(Action<GameDriver> step) => d =>
    {
        // The null result tells the runner there is no note to print; a failure leaves as the
        // exception the driver throws.
        step(d);
        return null;
    };

    private static float[] Numbers(List<string> words, int count)
    {
        if (words.Count != count)
            throw new FormatException($"it takes {count} number{(count == 1 ? "" : "s")}");
        var numbers = new float[count];
        // The invariant culture makes "0.5" read the same on every machine. The finite check
        // refuses "NaN" and values too large for a float, such as "1e99", which parse to infinity.
        for (var i = 0; i < count; i++)
            if (!float.TryParse(words[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i])
                || !float.IsFinite(numbers[i]))
                throw new FormatException($"\"{words[i]}\" is not a number");
        return numbers;
    }

    private static string Required(string rest) =>
        rest.Length > 0 ? rest : throw new FormatException("something is missing");

    /// <summary>Words split at spaces, a double-quoted run counting as one word.</summary>
    private static List<string> Words(string rest)
    {
        var words = new List<string>();
        var i = 0;
        while (i < rest.Length)
        {
            if (char.IsWhiteSpace(rest[i]))
            {
                i++;
                continue;
            }
            // A quote opens a quoted word only where a word starts; within an unquoted word it is
            // an ordinary character.
            var quoted = rest[i] == '"';
            var start = quoted ? i + 1 : i;
            var end = quoted ? rest.IndexOf('"', start) : rest.IndexOfAny([' ', '\t'], start);
            if (quoted && end < 0)
                throw new FormatException("a quote is not closed");
            if (end < 0)
                end = rest.Length;
            words.Add(rest[start..end]);
            // Steps past the closing quote, so it is not taken as the start of another word.
            i = quoted ? end + 1 : end;
        }
        return words;
    }

    /// <summary>The rest of the line as one target or text, without surrounding quotes.</summary>
    private static string Unquote(string rest) =>
        rest.Length >= 2 && rest[0] == '"' && rest[^1] == '"' ? rest[1..^1] : rest;

    /// <summary>A '#' starts a comment unless it is inside quotes.</summary>
    private static string StripComment(string line)
    {
        var quoted = false;
        for (var i = 0; i < line.Length; i++)
        {
            // Each quote flips the state, so in click "Room #4" # go the first '#' is kept and the
            // second cuts the line.
            if (line[i] == '"')
                quoted = !quoted;
            else if (line[i] == '#' && !quoted)
                return line[..i];
        }
        return line;
    }
}
