namespace Game.Tests.Foundation.Kesl;

/// <summary>Sets the global print settings for one test and puts the previous ones back.</summary>
public sealed class PrintSettingsScope : IDisposable
{
    private readonly GlobalPrintSettings _previous = KESL.PrintSettings;

    public PrintSettingsScope(int maxDecimals = -1, int indentSpaces = 2) =>
        KESL.PrintSettings = new GlobalPrintSettings { MaxFloatDoubleDecimalDigits = maxDecimals, IndentSpaces = indentSpaces };

    public void Dispose() => KESL.PrintSettings = _previous;
}
