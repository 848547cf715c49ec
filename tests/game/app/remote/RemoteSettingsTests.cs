/*
 * Checks the settings the game fetches from a web address and the analytics switch that depends on
 * them. The first tests call the rule and the text parser directly; the later ones send a real
 * HTTP request to LoopbackServer, which counts what it receives. Since the request runs in real
 * time while the game advances only by Step, StepWhileWaiting alternates short sleeps with frames
 * until the state changes. The server is declared before the game in those tests, so it is
 * disposed after it.
 */
using System.Net;
using System.Text;

namespace Game.Tests.App.Remote;

public class RemoteSettingsTests
{
    /// <summary>
    /// Two conditions must hold. The version must be at least minver: 1000017 passes for 1000017
    /// but not for 1000018. The divisor must pick the player: with 4, -8 leaves no remainder and is
    /// in, while 6 leaves 2 and is out. A divisor of 0 turns analytics off and -1 turns it on, even
    /// for int.MinValue, whose remainder by -1 would overflow in C#.
    /// </summary>
    [Theory]
    [InlineData(1000000u, 1, 12345, true)]
    [InlineData(1000000u, 4, -8, true)]
    [InlineData(1000000u, 4, 6, false)]
    [InlineData(1000018u, 1, 12345, false)]
    [InlineData(1000017u, 1, 12345, true)]
    [InlineData(0u, 0, 0, false)]
    [InlineData(0u, -1, int.MinValue, true)]
    public void Analytics_is_on_for_the_share_of_players_the_divisor_picks_from_the_lowest_version(
        uint minver, int logmod, int userid, bool enabled)
    {
        var settings = new RemoteSettingsDefinition { minver = minver, logmod = logmod };
        Assert.Equal(enabled, settings.isLoggingEnabled(userid, version: 1000017));
    }

    [Fact]
    public void The_defaults_keep_analytics_off()
    {
        // Player 0 is a multiple of every positive divisor, so a default that picked any share of
        // players would show here.
        Assert.False(new RemoteSettingsDefinition().isLoggingEnabled(0, version: 1000017));
    }

    /// <summary>
    /// The last column tells two failures apart. A text whose first character is not '{', even just
    /// a leading space, is turned down without a log entry; one that begins like a table but is cut
    /// off or has a wrong type gets as far as an exception, which is logged.
    /// </summary>
    [Theory]
    [InlineData("{minver 1000000 logmod 3 logerrors #true rate #true}", RemoteSettingsService.State.Success, false)]
    [InlineData(" {logmod 3}", RemoteSettingsService.State.Failure, false)]
    [InlineData("", RemoteSettingsService.State.Failure, false)]
    [InlineData("<html>Not found</html>", RemoteSettingsService.State.Failure, false)]
    [InlineData("{logmod 3", RemoteSettingsService.State.Failure, true)]
    [InlineData("{logmod \"three\"}", RemoteSettingsService.State.Failure, true)]
    public void Only_a_text_that_begins_with_a_table_is_taken(string text, RemoteSettingsService.State state, bool logged)
    {
        using var game = GameDriver.Start();
        var remote = new RemoteSettingsService();

        remote.ProcessText(text);

        Assert.Equal(state, remote.state);
        // After a failure logmod is still 0, so nothing from the rejected text has reached the
        // settings.
        Assert.Equal(state == RemoteSettingsService.State.Success ? 3 : 0, remote.settings.logmod);
        Assert.Equal(state == RemoteSettingsService.State.Success, remote.settings.logerrors && remote.settings.rate);
        Assert.Equal(logged, game.Log.Any(e => e.Text.StartsWith("Remote settings exception: ")));
    }

    [Theory]
    [InlineData(200, "{minver 1000000 logmod 5}", RemoteSettingsService.State.Success)]
    [InlineData(404, "{minver 1000000 logmod 5}", RemoteSettingsService.State.Failure)]
    public void The_settings_are_fetched_once_from_the_configured_address(int status, string body,
        RemoteSettingsService.State expected)
    {
        using var server = new LoopbackServer(status, body);
        using var game = GameDriver.Start();
        var remote = new RemoteSettingsService();

        remote.Start(server.Address);
        Assert.Equal(RemoteSettingsService.State.Loading, remote.state);
        StepWhileWaiting(game, () => remote.state != RemoteSettingsService.State.Loading);
        // A second Start after the first has finished must do nothing: the state stays as it was,
        // and the request count below stays at 1.
        remote.Start(server.Address);
        game.Step(3);

        Assert.Equal(expected, remote.state);
        Assert.Equal(expected == RemoteSettingsService.State.Success ? 5 : 0, remote.settings.logmod);
        Assert.Equal(1, server.Requests);
        Assert.DoesNotContain(game.Log, e => e.Text.StartsWith("Remote settings exception: "));

        // A refused request is only an empty answer: its failure does not come back from the finalizer either.
        GC.Collect();
        // A task whose exception nobody observed reports it only when finalized. Collecting,
        // waiting for the finalizers and stepping once more gives such a report the chance to
        // reach the log before it is looked for.
        GC.WaitForPendingFinalizers();
        game.Step();
        Assert.DoesNotContain(game.Log, e => e.Text.StartsWith("A background task failed"));
    }

    [Fact]
    public void Analytics_asks_the_configured_address_when_it_first_updates()
    {
        using var server = new LoopbackServer(200, "{minver 1000000 logmod -1}");
        using var game = GameDriver.Start();
        // Set after the start but before the first frame, which works because analytics reads the
        // address only when it first updates. The divisor -1 makes the result independent of the
        // random player id.
        Game.settings!.REMOTE_SETTINGS = server.Address;

        StepWhileWaiting(game, () => Game.serv!.stats.state != AnalyticsService.State.Pending);

        Assert.Equal(AnalyticsService.State.Enabled, Game.serv!.stats.state);
        Assert.Equal(1, server.Requests);
    }

    /// <summary>Frames take no time on the headless host, so a real request needs real time between them.</summary>
    private static void StepWhileWaiting(GameDriver game, Func<bool> done)
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        while (!done() && DateTime.UtcNow < deadline)
        {
            Thread.Sleep(5);
            game.Step();
        }
        // Asks again after the loop, so running into the deadline fails here instead of in a
        // later, less clear assertion.
        Assert.True(done(), "the request did not finish");
    }

    /// <summary>Answers every request on a free port of the loopback address with one status and body.</summary>
    private sealed class LoopbackServer : IDisposable
    {
        private readonly HttpListener _listener = new();
        private readonly Task _serving;
        /// <summary>
        /// Written by the serving task and read by the test's thread, hence the Interlocked and
        /// Volatile access.
        /// </summary>
        private int _requests;

        public LoopbackServer(int status, string body)
        {
            var port = FreePort();
            Address = $"http://127.0.0.1:{port}/remote.txt";
            // A prefix must end in a slash and covers all paths below it, including the one in
            // Address.
            _listener.Prefixes.Add($"http://127.0.0.1:{port}/");
            _listener.Start();
            // Started after the listener, since Serve leaves its loop at once when the listener is
            // not listening.
            _serving = Task.Run(() => Serve(status, Encoding.UTF8.GetBytes(body)));
        }

        public string Address { get; }

        public int Requests => Volatile.Read(ref _requests);

        private async Task Serve(int status, byte[] body)
        {
            while (_listener.IsListening)
            {
                HttpListenerContext context;
                try
                {
                    // Stopping the listener makes this pending wait throw, which is the normal way
                    // out of the loop.
                    context = await _listener.GetContextAsync();
                }
                catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
                {
                    return;
                }
                // Counted before the answer is sent, so a client that has its answer is already
                // included in Requests.
                Interlocked.Increment(ref _requests);
                context.Response.StatusCode = status;
                await context.Response.OutputStream.WriteAsync(body);
                context.Response.Close();
            }
        }

        /// <summary>
        /// Port 0 lets the system choose a free port. The number has to be read while the probe is
        /// still listening.
        /// </summary>
        private static int FreePort()
        {
            var probe = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            var port = ((IPEndPoint)probe.LocalEndpoint).Port;
            probe.Stop();
            return port;
        }

        public void Dispose()
        {
            _listener.Stop();
            _listener.Close();
            // Stop has already ended the wait for requests; the time limit keeps a stuck response
            // from hanging the test run.
            _serving.Wait(TimeSpan.FromSeconds(5));
        }
    }
}
