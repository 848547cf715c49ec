using System.Text;

namespace Quarnel.KESL;

/// <summary>The state of one print: the output, the layout mode and the current indentation.</summary>
public sealed class PrintContext(bool compressed)
{
    public readonly StringBuilder sb = new();
    public readonly bool compressed = compressed;
    public int indent;

    /// <summary>How many lists and tables enclose the value being printed.</summary>
    public int depth;

    public void IndentMore()
    {
        if (!compressed)
            indent += KESL.PrintSettings.IndentSpaces;
    }

    public void IndentLess()
    {
        if (!compressed)
            indent -= KESL.PrintSettings.IndentSpaces;
    }
}
