/*
 * Gives each test its own engine and temporary user folder. The constructor attaches the console
 * sink before it starts the host, so messages from the boot also land in Log.
 */
namespace Talvoren.Engine.Tests;

/// <summary>Boots a headless engine on a fresh user folder for each test and collects what the console received.</summary>
public abstract class EngineTest : IDisposable
{
    /// <summary>
    /// Kept so that Detach receives the same delegate that Attach did.
    /// </summary>
    private readonly Action<ConsoleLevel, string> _sink;

    protected EngineTest(HeadlessOptions? options = null)
    {
        _sink = (level, text) => Log.Add((level, text));
        EngineConsole.Attach(_sink);
        UserFolder = Directory.CreateTempSubdirectory("talvoren-test-").FullName;
        Host = HeadlessHost.Start((options ?? new HeadlessOptions()) with { UserRoot = UserFolder });
    }

    protected HeadlessHost Host { get; }

    protected string UserFolder { get; }

    protected List<(ConsoleLevel Level, string Text)> Log { get; } = [];

    protected IEnumerable<string> Errors => Log.Where(e => e.Level == ConsoleLevel.Error).Select(e => e.Text);

    protected IEnumerable<string> Warnings => Log.Where(e => e.Level == ConsoleLevel.Warning).Select(e => e.Text);

    public virtual void Dispose()
    {
        // The host stops before its folder is deleted. Some tests have already disposed it, so
        // this can be a second call.
        Host.Dispose();
        EngineConsole.Detach(_sink);
        Directory.Delete(UserFolder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
