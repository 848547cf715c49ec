namespace Talvoren.Engine;

/// <summary>Echoes the console's warnings and errors to standard error, for whoever started the program.</summary>
internal static class StandardErrorLog
{
    public static readonly Action<ConsoleLevel, string> Sink = (level, text) =>
    {
        if (level != ConsoleLevel.Info)
            Console.Error.WriteLine($"{level}: {text}");
    };
}
