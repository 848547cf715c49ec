using System.Text;

namespace Quarnel.KESL;

public static partial class KESL
{
    private const int DoubleSignificantDigits = 15;
    private const int SingleSignificantDigits = 7;

    /// <summary>
    /// Written in place of an infinity, with its sign. It is finite for both float widths, so the text reads back and
    /// still compares as larger than anything the game counts.
    /// </summary>
    public const double InfinitySubstitute = 1e38;

    /// <summary>Written in place of a value that is not a number.</summary>
    public const double NaNSubstitute = 0;

    private static void AppendFloatingPoint(double value, PrintContext context) =>
        AppendFloatingPoint(context.sb, FiniteOrSubstitute(value, context), DoubleSignificantDigits);

    private static void AppendFloatingPoint(float value, PrintContext context) =>
        AppendFloatingPoint(context.sb, FiniteOrSubstitute(value, context), SingleSignificantDigits);

    /// <summary>Plain decimal text, never in scientific notation, cut to the decimals the print settings allow.</summary>
    private static string FormatFloatingPoint(double value, int significantDigits)
    {
        var text = value.ToString("G" + significantDigits, Invariant);
        if (text.Contains('E'))
            text = WriteWithoutExponent(value, text, significantDigits);
        var trimmed = TrimDecimals(text);
        return trimmed.Length == text.Length ? text : trimmed.ToString();
    }

    /// <summary>
    /// Appends what <see cref="FormatFloatingPoint(double, int)"/> gives, without making a string on the way for the
    /// numbers a save is mostly made of: whole numbers, and others written without an exponent.
    /// </summary>
    private static void AppendFloatingPoint(StringBuilder sb, double value, int significantDigits)
    {
        // A whole number short enough to show every digit is its integer; negative zero keeps its sign below.
        var limit = significantDigits == DoubleSignificantDigits ? 1e15 : 1e7;
        if (value == System.Math.Floor(value) && System.Math.Abs(value) < limit && !(value == 0 && double.IsNegative(value)))
        {
            sb.Append((long)value);
            return;
        }
        Span<char> buffer = stackalloc char[64];
        if (!value.TryFormat(buffer, out var length, significantDigits == DoubleSignificantDigits ? "G15" : "G7", Invariant)
            || buffer[..length].Contains('E'))
        {
            sb.Append(FormatFloatingPoint(value, significantDigits));
            return;
        }
        sb.Append(TrimDecimals(buffer[..length]));
    }

    private static string WriteWithoutExponent(double value, string scientific, int significantDigits)
    {
        var exponentAt = scientific.IndexOf('E');
        var exponent = int.Parse(scientific.AsSpan(exponentAt + 1), Invariant);
        if (exponent < 0)
            return value.ToString("F" + significantDigits, Invariant).TrimEnd('0');
        // A large value: its rounded digits, then zeros up to the units place.
        var negative = scientific[0] == '-';
        var digits = scientific[(negative ? 1 : 0)..exponentAt].Replace(".", "");
        return (negative ? "-" : "") + digits.PadRight(exponent + 1, '0');
    }

    /// <summary>
    /// The number cut to the decimals the print settings allow, and without a point left at its end (a lone "." is
    /// kept).
    /// </summary>
    private static ReadOnlySpan<char> TrimDecimals(ReadOnlySpan<char> text)
    {
        var maxDecimals = PrintSettings.MaxFloatDoubleDecimalDigits;
        var point = text.IndexOf('.');
        if (maxDecimals >= 0 && point >= 0 && text.Length - point - 1 > maxDecimals)
        {
            text = text[..(point + 1 + maxDecimals)].TrimEnd('0');
            if (text.Length > 0 && text[^1] == '.')
                text = text[..^1];
        }
        if (text.Length >= 2 && text[^1] == '.')
            text = text[..^1];
        return text;
    }

    private static double FiniteOrSubstitute(double value, PrintContext context)
    {
        if (double.IsFinite(value))
            return value;
        var substitute = double.IsNaN(value) ? NaNSubstitute : System.Math.CopySign(InfinitySubstitute, value);
        WarnNonFinite(value.ToString(Invariant), substitute, context);
        return substitute;
    }

    private static float FiniteOrSubstitute(float value, PrintContext context)
    {
        if (float.IsFinite(value))
            return value;
        var substitute = (float)(float.IsNaN(value) ? NaNSubstitute : System.Math.CopySign(InfinitySubstitute, value));
        WarnNonFinite(value.ToString(Invariant), substitute, context);
        return substitute;
    }

    private static void WarnNonFinite(string value, double substitute, PrintContext context)
    {
        var written = context.sb.ToString(System.Math.Max(0, context.sb.Length - 40), System.Math.Min(40, context.sb.Length));
        Logger.Warning("KESL cannot write the number " + value + "; wrote " + substitute.ToString(Invariant)
            + " instead, after: " + written);
    }
}
