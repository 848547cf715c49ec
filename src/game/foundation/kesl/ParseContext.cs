using System.Text;

namespace Quarnel.KESL;

/// <summary>The state of one read: the input and the one builder reused for every token.</summary>
public sealed class ParseContext(TextReader reader)
{
    public readonly TextReader reader = reader;
    public readonly StringBuilder sb = new();

    /// <summary>How many lists and tables enclose the value being read.</summary>
    public int depth;

    public string GetStringAndResetBuilder()
    {
        var text = sb.ToString();
        sb.Clear();
        return text;
    }
}
