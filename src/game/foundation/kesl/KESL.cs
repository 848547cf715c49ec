using System.Globalization;

namespace Quarnel.KESL;

/// <summary>The KESL text form of data trees: reading text into a tree and printing a tree as text.</summary>
public static partial class KESL
{
    public const string TOKEN_LIST_START = "[";
    public const string TOKEN_LIST_END = "]";
    public const string TOKEN_DICTIONARY_START = "{";
    public const string TOKEN_DICTIONARY_END = "}";
    public const string TOKEN_BOOL_OR_NULL_START = "#";
    public const string TOKEN_COMMENT = ";";
    public const string TOKEN_STRING_DELIMITER = "\"";
    public const string TOKEN_VERBATIM_START = "'";
    public const string DEFAULT_LINEBREAK = "\n";
    public const string NUMBER_START = "1234567890+-";
    public const string NUMBER_BODY = "1234567890.";
    public const string SIMPLE_STRING_START = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ_";
    public const string SIMPLE_STRING_BODY = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789_-.";

    /// <summary>
    /// Lists and tables nested deeper than this are refused. Real files stay far below it; a damaged or hostile one
    /// would otherwise exhaust the stack, which ends the process instead of raising an error.
    /// </summary>
    public const int MaxNestingDepth = 256;

    public static GlobalPrintSettings PrintSettings = new();

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private static bool IsNumberStart(char c) => c is >= '0' and <= '9' or '+' or '-';

    private static bool IsNumberBody(char c) => c is >= '0' and <= '9' or '.';

    private static bool IsSimpleStringStart(char c) => c is >= 'a' and <= 'z' or >= 'A' and <= 'Z' or '_';

    private static bool IsSimpleStringBody(char c) => IsSimpleStringStart(c) || c is >= '0' and <= '9' or '-' or '.';

    /// <summary>The text form of a value inside an error message.</summary>
    private static string TextOf(object? value) => Convert.ToString(value, Invariant) ?? "";

    private static string NestingMessage() => "Nesting deeper than " + MaxNestingDepth + " levels";
}
