/*
 * Checks what the analytics service sends, holds back or drops, depending on the decision it takes
 * from the remote settings. Each analytics test starts a game in the Pending state, swaps in a
 * recording sink and then advances frames by hand. The decision comes either from a settings text
 * passed to ProcessText or from the settings failing to load. Because the service is reached
 * through the static Game.serv, it belongs to the running game, which has to stay undisposed while
 * a test reads it. The last two tests cover the pairing of event data and the logger callbacks
 * across two starts.
 */
namespace Game.Tests.App.Analytics;

public class AnalyticsServiceTests
{
    /// <summary>
    /// With this text the service becomes Enabled after one step and also reports logged problems.
    /// The text without logerrors further down enables it too but yields no problem reports.
    /// </summary>
    private const string Allowed = "{minver 1000000 logmod -1 logerrors #true}";

    private static AnalyticsService Stats => Game.serv!.stats;

    /// <summary>A started game, with analytics still undecided and a sink to watch.</summary>
    private static (GameDriver Game, RecordingSink Sink) StartUndecided()
    {
        var game = GameDriver.Start();
        var sink = new RecordingSink();
        // The sink is swapped before the first step, while the state is still Pending, so events
        // queued during start-up also end up in this recording.
        Stats.sink = sink;
        Assert.Equal(AnalyticsService.State.Pending, Stats.state);
        return (game, sink);
    }

    [Fact]
    public void Without_a_remote_settings_address_analytics_turns_off_and_nothing_is_kept()
    {
        var (game, sink) = StartUndecided();
        using (game)
        {
            game.Step();
            Assert.Equal(RemoteSettingsService.State.Failure, Game.serv!.remotesettings.state);
            // The decision takes two frames: the settings reach Failure in the first, and
            // analytics is checked for Disabled after the second.
            game.Step();
            Assert.Equal(AnalyticsService.State.Disabled, Stats.state);

            // Start-up may have queued events already, so the count is compared with itself rather
            // than with zero.
            var waiting = Stats.pendingEvents;
            Stats.LogAchievement("first-floor");
            Assert.Equal(waiting, Stats.pendingEvents);
            game.Step(3);
            Assert.Empty(sink.events);
        }
    }

    [Fact]
    public void Twenty_events_wait_while_undecided_and_then_go_out_one_per_frame_in_order()
    {
        var (game, sink) = StartUndecided();
        using (game)
        {
            var waiting = Stats.pendingEvents;
            // The step number equals the event's place in the queue, and the calls run past
            // BUFFER_MAX on purpose to show that the queue stops growing there.
            for (var i = waiting; i < 25; i++)
                Stats.LogTutorialStep("basics", i);
            Assert.Equal(AnalyticsService.BUFFER_MAX, Stats.pendingEvents);

            Game.serv!.remotesettings.ProcessText(Allowed);
            game.Step();
            Assert.Equal(AnalyticsService.State.Enabled, Stats.state);
            Assert.Single(sink.events);
            // One event has already gone out, so this leaves more frames than events and would
            // expose a surplus or repeated send.
            game.Step(AnalyticsService.BUFFER_MAX + 2);

            Assert.Equal(AnalyticsService.BUFFER_MAX, sink.events.Count);
            var steps = sink.events.Where(e => e.Kind == AnalyticsEventKind.TutorialStep).Select(e => e.Step);
            // The surviving steps start at waiting and stop below BUFFER_MAX, so a full queue
            // refuses newer events and keeps the older ones. With one event waiting, steps 1 to
            // BUFFER_MAX - 1 remain.
            Assert.Equal(Enumerable.Range(waiting, AnalyticsService.BUFFER_MAX - waiting), steps);
        }
    }

    [Fact]
    public void The_start_record_names_the_player_build_session_and_screen()
    {
        var (game, sink) = StartUndecided();
        using (game)
        {
            Game.serv!.remotesettings.ProcessText(Allowed);
            game.Step(5);

            var start = Assert.Single(sink.events, e => e.Kind == AnalyticsEventKind.GameStart);
            Assert.Equal("1.0.17.b1", start.Data!["build"]);
            Assert.Equal("1", start.Data["session"]);
            Assert.Equal("1600x900", start.Data["screen"]);
            Assert.Equal([Game.serv.saveload.player.prefs.stats.uuid], sink.userIds);
            Assert.Equal(1, sink.flushes);
        }
    }

    [Fact]
    public void A_problem_is_reported_only_once_decided_and_not_twice_in_a_row()
    {
        var (game, sink) = StartUndecided();
        using (game)
        {
            game.Expect("roof leaks");
            game.Expect("lift stuck");
            // Logged while still Pending, this text must be missing from the reports below, so
            // problems are not queued the way events are.
            Logger.Warning("roof leaks early");
            Game.serv!.remotesettings.ProcessText(Allowed);
            game.Step();

            Logger.Warning("roof leaks");
            Logger.Warning("roof leaks");
            Logger.Error("lift stuck");
            // The same text counts again because another message came in between: only the
            // directly preceding report is compared, so four logs give three reports.
            Logger.Warning("roof leaks");
            game.Step(10);

            var reports = sink.events.Where(e => e.Kind == AnalyticsEventKind.Custom).Select(e => (string)e.Data!["message"]!);
            Assert.Equal(
                ["trace/warning/1.0.17.b1/roof leaks", "trace/error/1.0.17.b1/lift stuck", "trace/warning/1.0.17.b1/roof leaks"],
                reports);
        }
    }

    [Fact]
    public void Problems_are_not_reported_when_the_remote_settings_do_not_ask_for_them()
    {
        var (game, sink) = StartUndecided();
        using (game)
        {
            game.Expect("quiet problem");
            Game.serv!.remotesettings.ProcessText("{minver 1000000 logmod 1}");
            game.Step();
            Logger.Warning("quiet problem");
            game.Step(5);
            Assert.DoesNotContain(sink.events, e => e.Kind == AnalyticsEventKind.Custom);
            // The start record proves analytics was enabled, so the missing reports come from the
            // settings and not from a disabled service.
            Assert.Contains(sink.events, e => e.Kind == AnalyticsEventKind.GameStart);
        }
    }

    /// <summary>
    /// Null and empty input both give null. An odd number of entries gives an empty table, dropping
    /// even the complete pair "a", 1. For a repeated name the last value wins, so "a" ends as 2.
    /// </summary>
    public static TheoryData<object?[]?, DataTable?> EventData => new()
    {
        { null, null },
        { [], null },
        { ["unlimited", true], new DataTable { ["unlimited"] = true } },
        { ["a", 1, "b"], new DataTable() },
        { ["a", 1, "a", 2], new DataTable { ["a"] = 2 } },
    };

    [Theory]
    [MemberData(nameof(EventData))]
    public void Level_data_pairs_names_with_values(object?[]? data, DataTable? expected)
    {
        Assert.Equal(expected?.ToList(), AnalyticsService.MakeEventData(data)?.ToList());
    }

    [Fact]
    public void The_logger_handlers_stay_single_however_often_the_game_starts()
    {
        // The callbacks are static and outlive a game, so a second start could add the handlers
        // again. Matching by method name leaves other subscribers out of the count.
        using (GameDriver.Start()) { }
        using var game = GameDriver.Start();
        Assert.Single(Logger.WarningCallback.GetInvocationList(), d => d.Method.Name == nameof(LoggerCallbacks.DisplayWarning));
        Assert.Single(Logger.ErrorCallback.GetInvocationList(), d => d.Method.Name == nameof(LoggerCallbacks.DisplayError));
    }
}
