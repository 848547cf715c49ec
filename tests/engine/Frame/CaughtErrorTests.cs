/*
 * Checks what becomes of exceptions. Those thrown by updates, layout handlers and routines are
 * logged with their stack and announced through ExceptionLogged, and the frame continues; a fatal
 * one is logged and shown by the host, but not announced. The constructor subscribes once the base
 * class has booted the host, and Dispose unsubscribes before the host stops. The last test checks
 * the log under several threads.
 */
using System.Collections;

namespace Talvoren.Engine.Tests;

public sealed class CaughtErrorTests : EngineTest
{
    private readonly List<string> _announced = [];
    private readonly Action<string> _listener;

    public CaughtErrorTests()
    {
        _listener = _announced.Add;
        EngineConsole.ExceptionLogged += _listener;
    }

    public override void Dispose()
    {
        EngineConsole.ExceptionLogged -= _listener;
        base.Dispose();
    }

    private sealed class Faulty : Component, IUpdatable
    {
        public int Updates;

        public void Update()
        {
            Updates++;
            throw new InvalidOperationException("the lift cable snapped");
        }
    }

    private sealed class Counter : Component, IUpdatable
    {
        public int Updates;
        public void Update() => Updates++;
    }

    /// <summary>
    /// Reads the file while the host still runs, so a line must have reached the disk by the time
    /// the logging call returns.
    /// </summary>
    private string LogText() => File.ReadAllText(Path.Combine(UserFolder, "log.txt"));

    [Fact]
    public void Exceptions_caught_in_a_frame_reach_the_log_file_with_their_stack_are_announced_and_the_frame_goes_on()
    {
        var root = new SceneObject("tower");
        var faulty = root.AddComponent<Faulty>();
        // Attached after Faulty, so its count shows that components behind the throwing one still
        // get their update.
        var after = root.AddComponent<Counter>();
        // The first pass runs up to the yield inside this call. The throw comes in the first frame
        // and ends the routine, so it adds one announcement, not two.
        root.AddComponent<Counter>().StartRoutine(Failing());
        Engine.LayoutPhase += static () => throw new ArgumentException("a stair with no floor");

        Host.Step(2);

        // Throwing does not switch a component off: Faulty is called again in the second frame.
        Assert.Equal((2, 2), (faulty.Updates, after.Updates));
        var log = LogText();
        foreach (var message in new[] { "the lift cable snapped", "a stair with no floor", "a routine tripped" })
        {
            Assert.Contains(message, log, StringComparison.Ordinal);
            Assert.Contains(_announced, text => text.Contains(message, StringComparison.Ordinal));
        }
        Assert.Contains("Faulty.Update on \"tower\"", log, StringComparison.Ordinal);
        Assert.Contains("   at ", log, StringComparison.Ordinal);
        // Two updates, two layouts and one routine, each told once.
        Assert.Equal(5, _announced.Count);

        static IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException("a routine tripped");
        }
    }

    [Fact]
    public void A_fatal_error_is_logged_and_shown_with_the_game_s_words_and_where_the_log_is()
    {
        // Reported before FatalErrorText is set, so the host shows the default words.
        Engine.ReportFatal(new InvalidOperationException("the ground gave way"));
        Engine.FatalErrorText = "The tower fell.";
        Engine.ReportFatal(new InvalidOperationException("again"));

        var logPath = Path.Combine(UserFolder, "log.txt");
        Assert.Equal(logPath, Engine.LogFilePath);
        Assert.Contains("The game stopped on an error: System.InvalidOperationException: the ground gave way",
            LogText(), StringComparison.Ordinal);
        Assert.Equal(2, Host.FatalErrors.Count);
        Assert.StartsWith("Talvoren stopped on an error", Host.FatalErrors[0], StringComparison.Ordinal);
        // The game's text replaces the default message whole, and the log path follows on a line
        // of its own.
        Assert.Equal("The tower fell.\n" + logPath, Host.FatalErrors[1]);
        // Not an exception the game goes on after: nothing to announce to it.
        Assert.Empty(_announced);
    }

    [Fact]
    public void Threads_of_their_own_can_log_at_once_and_every_line_arrives_whole()
    {
        const int threads = 4;
        const int lines = 300;
        Parallel.For(0, threads, new ParallelOptions { MaxDegreeOfParallelism = threads }, t =>
        {
            for (var i = 0; i < lines; i++)
                EngineConsole.Warning($"thread {t} line {i} of the mixer");
        });

        var written = File.ReadAllLines(Path.Combine(UserFolder, "log.txt"));
        // 4 threads of 300 lines make 1200. A lost line changes the count, and two mixed together
        // fail the pattern below.
        Assert.Equal(threads * lines, written.Length);
        Assert.All(written, line => Assert.Matches(@"Warning: thread \d line \d+ of the mixer$", line));
        // The sink adds to a plain List, which is not thread-safe, so this count holds only if the
        // console calls sinks one at a time.
        Assert.Equal(threads * lines, Warnings.Count());
    }
}
