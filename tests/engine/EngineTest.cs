namespace Talvoren.Engine.Tests;

/// <summary>Boots a headless engine for each test and collects what the console received.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly Action<ConsoleLevel, string> _sink;

    protected EngineTest(HeadlessOptions? options = null)
    {
        _sink = (level, text) => Log.Add((level, text));
        EngineConsole.Attach(_sink);
        Host = HeadlessHost.Start(options);
    }

    protected HeadlessHost Host { get; }

    protected List<(ConsoleLevel Level, string Text)> Log { get; } = [];

    protected IEnumerable<string> Errors => Log.Where(e => e.Level == ConsoleLevel.Error).Select(e => e.Text);

    public virtual void Dispose()
    {
        Host.Dispose();
        EngineConsole.Detach(_sink);
        GC.SuppressFinalize(this);
    }
}
