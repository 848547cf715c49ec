namespace Quarnel.KESL;

/// <summary>A syntax error while reading KESL text, or a value that cannot be printed as KESL.</summary>
public class KESLException : Exception
{
    private const int ParseContextLength = 128;
    private const int PrintContextLength = 20;

    public string _context = "";

    public KESLException(ParseContext context, string message) : base(message) => SetContext(context);

    public KESLException(Exception inner, ParseContext context, string message) : base(message, inner) => SetContext(context);

    public KESLException(PrintContext context, string message) : base(message) => SetContext(context);

    public KESLException(Exception inner, PrintContext context, string message) : base(message, inner) => SetContext(context);

    public override string Message => base.Message + "\n" + _context;

    /// <summary>Shows where reading stopped: the input that was still to come.</summary>
    public void SetContext(ParseContext context)
    {
        var ahead = new char[ParseContextLength];
        var count = context.reader.ReadBlock(ahead, 0, ahead.Length);
        _context = "Parse Context: " + (count > 0 ? new string(ahead, 0, count) : "(???)");
    }

    /// <summary>Shows where printing stopped: the tail of what was written.</summary>
    public void SetContext(PrintContext context)
    {
        var sb = context.sb;
        var start = System.Math.Max(0, sb.Length - PrintContextLength);
        _context = "Print Context: " + sb.ToString(start, sb.Length - start);
    }
}
