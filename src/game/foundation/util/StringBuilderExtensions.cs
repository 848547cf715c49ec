using System.Text;

namespace Game.Util;

/// <summary>Text builders that are reused and that separate paragraphs only between texts.</summary>
public static class StringBuilderExtensions
{
    /// <summary>The builder's text; the builder is emptied and kept for reuse.</summary>
    public static string ToStringAndReset(this StringBuilder builder)
    {
        var text = builder.ToString();
        builder.Clear();
        return text;
    }

    /// <summary>Appends count line feeds, but only after some text.</summary>
    public static void AppendLinesIfNotEmpty(this StringBuilder builder, int count)
    {
        if (builder.Length == 0)
            return;
        builder.Append('\n', count);
    }

    public static void AppendLine(this StringBuilder builder, string text, int countNewlines)
    {
        builder.Append(text);
        builder.AppendLinesIfNotEmpty(countNewlines);
    }
}
