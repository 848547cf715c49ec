namespace Quarnel.KESL;

/// <summary>The process-wide choices every KESL print follows.</summary>
public sealed class GlobalPrintSettings
{
    /// <summary>When 0 or more, floating-point numbers are cut to at most this many decimals; -1 means no limit.</summary>
    public int MaxFloatDoubleDecimalDigits = -1;

    /// <summary>Spaces added per nesting level in indented printing.</summary>
    public int IndentSpaces = 2;
}
