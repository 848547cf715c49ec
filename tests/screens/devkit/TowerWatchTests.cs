using Game.AI.Actions;
using Game.Devkit.Commands.Simulate;
using Game.Tests.Session.Context;

namespace Game.Tests.Devkit;

/// <summary>The run's watch tells a person held by a step that never ends from one in a long, timed pause.</summary>
public class TowerWatchTests
{
    /// <summary>A step that neither moves the person nor ever ends.</summary>
    private sealed class Hold : GameAction
    {
        public override void OnUpdate() { }

        public override GameAction Clone() => new Hold();
    }

    [Fact]
    public void A_person_held_in_one_place_by_one_step_is_stuck_after_three_hours_but_a_long_pause_is_not()
    {
        using var game = GameDriver.Start();
        game.Host.StepSeconds = 0.05;
        SessionRun.StartNew(game);
        var ctx = SessionRun.Context;
        // The builders of the starting office come in at the start.
        game.StepUntil(() => ctx.entityman.GetCachedPeepEntitiesUnsafe().Count >= 2, 2000, "two people");
        var people = ctx.entityman.GetCachedPeepEntitiesUnsafe().Take(2).ToList();
        var (held, paused) = (people[0], people[1]);
        Give(held, new Hold());
        Give(paused, new ActionPause { gamehours = 5 });
        var output = new StringWriter();
        var watch = new TowerWatch(output);
        ctx.clock.SetSpeedDebug();

        RunHours(game, watch, TowerWatch.STUCK_HOURS - 0.5f);
        Assert.Empty(watch.Stuck);
        RunHours(game, watch, 1);

        var stuck = Assert.Single(watch.Stuck);
        var cell = held.components!.placement!.GetGridPosition();
        Assert.StartsWith(held.data!.peep!.name + " (", stuck);
        Assert.Contains($"at cell ({cell.x}, {cell.y})", stuck);
        Assert.Contains("at Hold", stuck);
        Assert.Contains("stuck: " + stuck, output.ToString());
        // Found once, not again every frame after.
        RunHours(game, watch, 1);
        Assert.Single(watch.Stuck);
        held.components.script!.Abort(true);
        paused.components!.script!.Abort(true);
    }

    private static void Give(Entity peep, GameAction step)
    {
        var scripts = peep.components!.script!;
        scripts.Abort(true);
        scripts.AddScript(new GameScript("test-hold", null, [step]));
    }

    private static void RunHours(GameDriver game, TowerWatch watch, float hours)
    {
        var clock = SessionRun.Context.clock;
        var end = clock.seconds + hours * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR;
        while (clock.seconds < end)
        {
            game.Step();
            watch.Observe();
        }
    }
}
