/*
 * Checks that Logger sends each message to the engine console and to the callback of its level.
 * The console switch and the callbacks are static, so the constructor attaches a recording sink
 * and Dispose restores everything; xUnit creates a new instance for each test, which keeps tests
 * from hearing each other's handlers.
 */
namespace Game.Tests.Foundation;

public sealed class LoggerTests : IDisposable
{
    private readonly List<string> _console = [];
    private readonly Action<ConsoleLevel, string> _sink;
    private readonly bool _wasEnabled = Logger.EngineLogEnabled;
    /// <summary>
    /// Delegates are immutable, so += in a test builds a new one and leaves this saved callback
    /// unchanged.
    /// </summary>
    private readonly Logger.MessageCallback _log = Logger.LogCallback;
    private readonly Logger.MessageCallback _warning = Logger.WarningCallback;
    private readonly Logger.MessageCallback _error = Logger.ErrorCallback;

    public LoggerTests()
    {
        // Kept in a field so that Dispose can detach the same delegate that was attached.
        _sink = (level, text) => _console.Add($"{level}:{text}");
        EngineConsole.Attach(_sink);
    }

    public void Dispose()
    {
        EngineConsole.Detach(_sink);
        Logger.EngineLogEnabled = _wasEnabled;
        Logger.LogCallback = _log;
        Logger.WarningCallback = _warning;
        Logger.ErrorCallback = _error;
    }

    [Fact]
    public void Each_level_reaches_the_console_and_its_own_callback_with_the_message_object()
    {
        var heard = new List<(string Level, object? Message)>();
        // A Uri has both a text form and an identity: the console must show its text, while the
        // callback must receive this very object.
        var message = new Uri("https://example.org/x");
        Logger.LogCallback += m => heard.Add(("log", m));
        Logger.WarningCallback += m => heard.Add(("warning", m));
        Logger.ErrorCallback += m => heard.Add(("error", m));

        Logger.Log(message);
        Logger.Warning(42);
        Logger.Error(null);

        Assert.Equal(["Info:https://example.org/x", "Warning:42", "Error:null"], _console);
        Assert.Equal(["log", "warning", "error"], heard.Select(h => h.Level));
        Assert.Same(message, heard[0].Message);
        Assert.Equal(42, heard[1].Message);
        Assert.Null(heard[2].Message);
    }

    [Fact]
    public void With_the_console_off_callbacks_still_hear_every_message()
    {
        Logger.EngineLogEnabled = false;
        var errors = 0;
        Logger.ErrorCallback += _ => errors++;
        Logger.Error("quiet");
        // The repeated message must count again, so equal messages may not be merged.
        Logger.Error("quiet");
        Assert.Empty(_console);
        Assert.Equal(2, errors);
    }

    [Fact]
    public void Added_handlers_run_after_the_first_in_order_and_a_throwing_one_reaches_the_caller()
    {
        var order = new List<string>();
        Logger.WarningCallback += _ => order.Add("first");
        Logger.WarningCallback += _ => order.Add("second");
        Logger.Warning("w");
        Assert.Equal(["first", "second"], order);

        Logger.ErrorCallback += _ => throw new InvalidOperationException("handler");
        Assert.Throws<InvalidOperationException>(() => Logger.Error("e"));
        // The console already has the line although the handler threw, so it is written before the
        // callbacks run.
        Assert.Equal("Error:e", _console[^1]);
    }
}
