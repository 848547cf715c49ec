using System.Globalization;

namespace Talvoren.Baker.Figures;

/// <summary>One line of a figure file: its words and where it stands, for messages.</summary>
public sealed record FigureLine(string Shown, int Number, IReadOnlyList<string> Words)
{
    public string Key => Words[0];

    public BakeException Error(string message) => new($"{Shown}:{Number}: {message}");

    public string Word(int i) => i < Words.Count ? Words[i] : throw Error($"\"{Key}\" needs a value at place {i}");

    public float Float(int i)
    {
        var word = Word(i);
        return float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Error($"\"{word}\" is not a number");
    }

    public int Whole(int i)
    {
        var word = Word(i);
        return int.TryParse(word, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Error($"\"{word}\" is not a whole number");
    }

    /// <summary>The words after the key, from place i on.</summary>
    public IEnumerable<string> Rest(int i = 1) => Words.Skip(i);
}

/// <summary>A block of a figure file: a head line at the margin and the indented lines under it.</summary>
public sealed record FigureBlock(FigureLine Head, IReadOnlyList<FigureLine> Lines)
{
    public string Kind => Head.Key;
    public string Name => Head.Word(1);

    public FigureLine? Find(string key) => Lines.FirstOrDefault(l => l.Key == key);

    public FigureLine Need(string key) => Find(key) ?? throw Head.Error($"{Kind} {Name} has no \"{key}\" line");
}

/// <summary>
/// Reads figure files: blocks whose head line starts at the margin, indented lines of words under it, and
/// comments from ';' to the end of a line.
/// </summary>
public static class FigureText
{
    public static List<FigureBlock> Read(string text, string shown)
    {
        var blocks = new List<FigureBlock>();
        FigureLine? head = null;
        var lines = new List<FigureLine>();
        var number = 0;
        foreach (var raw in text.Split('\n'))
        {
            number++;
            var cut = raw.IndexOf(';');
            var body = (cut >= 0 ? raw[..cut] : raw).TrimEnd('\r', ' ', '\t');
            var words = body.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
                continue;
            var line = new FigureLine(shown, number, words);
            if (!char.IsWhiteSpace(body[0]))
            {
                if (head is not null)
                    blocks.Add(new FigureBlock(head, lines));
                (head, lines) = (line, []);
            }
            else if (head is null)
                throw line.Error("an indented line must follow a block's head line");
            else
                lines.Add(line);
        }
        if (head is not null)
            blocks.Add(new FigureBlock(head, lines));
        return blocks;
    }
}
