/*
 * Logs the window's input as readable console lines when the environment asks for it, and
 * otherwise does nothing. FromEnvironment reads the switch once. Attach hooks an echo to standard
 * output into the engine's console, Record and RecordScreen send info lines to that console, and
 * Detach unhooks the echo, so a line reaches standard output through this class only between those
 * two calls.
 */
using System.Globalization;

namespace Talvoren.Desktop;

using Talvoren.Engine;

/// <summary>
/// With TALVOREN_TRACE_INPUT=1, every input event and every change of the screen size is logged as an info line
/// and echoed to standard output, so that a scripted run can see what the window received.
/// </summary>
internal sealed class InputTrace
{
    public const string Variable = "TALVOREN_TRACE_INPUT";

    /// <summary>
    /// Held in a static field so that Detach hands over the same delegate as Attach. It echoes info
    /// lines from any source, not just the trace's own.
    /// </summary>
    private static readonly Action<ConsoleLevel, string> s_echo = (level, text) =>
    {
        if (level == ConsoleLevel.Info)
            Console.Out.WriteLine(text);
    };

    private InputTrace(bool enabled) => Enabled = enabled;

    public bool Enabled { get; }

    /// <summary>
    /// Only the exact text "1" turns the trace on; "true" leaves it off.
    /// </summary>
    public static InputTrace FromEnvironment() => new(Environment.GetEnvironmentVariable(Variable) == "1");

    public void Attach()
    {
        if (Enabled)
            EngineConsole.Attach(s_echo);
    }

    public void Detach()
    {
        if (Enabled)
            EngineConsole.Detach(s_echo);
    }

    public void Record(in InputEvent e)
    {
        if (Enabled)
            EngineConsole.Info("Input " + Describe(e));
    }

    public void RecordScreen(int widthPx, int heightPx, float dpi)
    {
        if (Enabled)
            EngineConsole.Info(string.Create(CultureInfo.InvariantCulture, $"Screen {widthPx}x{heightPx} pixels at {dpi:0} dpi"));
    }

    private static string Describe(in InputEvent e) => e.Kind switch
    {
        InputEventKind.KeyDown or InputEventKind.KeyUp => $"{e.Kind} {e.Key}",
        InputEventKind.TextInput => $"{e.Kind} \"{e.Text}\"",
        InputEventKind.PointerMove => $"{e.Kind} at {At(e)}",
        InputEventKind.PointerDown or InputEventKind.PointerUp => $"{e.Kind} {e.Button} at {At(e)}",
        InputEventKind.Wheel => string.Create(CultureInfo.InvariantCulture, $"{e.Kind} {e.Wheel:0.###}"),
        InputEventKind.TouchDown or InputEventKind.TouchMove or InputEventKind.TouchUp => $"{e.Kind} {e.TouchId} at {At(e)}",
        _ => e.Kind.ToString(),
    };

    /// <summary>
    /// Rounds to whole units, for the log alone: (12.6, 40.2) reads "13,40".
    /// </summary>
    private static string At(in InputEvent e) =>
        string.Create(CultureInfo.InvariantCulture, $"{e.Position.X:0},{e.Position.Y:0}");
}
