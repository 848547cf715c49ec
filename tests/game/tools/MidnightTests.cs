namespace Game.Tests.Tools;

public class MidnightTests
{
    [Theory]
    [InlineData("office-level-one-a")]
    [InlineData("dock-storage")]
    public void A_build_cursor_held_across_midnight_books_nothing_scores_nothing_and_takes_no_bay(string template)
    {
        using var t = new ToolsGame();
        var dock = t.Ctx.board.CreateEntity("dock-storage", new GridPos(-8, 0), enabled: true)!;
        dock.components!.placement!.StartBuilding(instant: true);
        var biz = t.Ctx.sim.biz;
        t.game.Step(3);
        biz.UpdateTowerScoreGoals(onmovein: false, Game.INVALID_ID);
        var scores = biz.score.scores.ToDictionary();

        var mode = t.Start(new BuyEntityInputMode(template, null));
        t.Drag(new GridPos(0, 1), new GridPos(2, 0));
        Assert.True(t.Bubble.showing);
        var cursor = mode.cursor!;

        // From just before midnight past the first hour, when the tower's scores are counted again.
        var clock = t.Ctx.clock;
        // The daily budget would pause the game at the money run.
        t.Ctx.sim.economy.SetDailyBudgetEnabled(false);
        var midnight = GameClock.SIM_SECONDS_PER_CALENDAR_DAY;
        clock.elapsedSimSeconds = midnight - 5f;
        clock.speedMultiplier = 8;
        t.game.StepUntil(() => clock.seconds >= midnight + GameClock.SIM_SECONDS_PER_CALENDAR_HOUR + 5f, 4000, "one in the morning");

        Assert.Same(mode, t.Top);
        Assert.Same(cursor, mode.cursor);
        var history = t.Player.history;
        var entries = history.yesterday.entries.Concat(history.today.entries).ToList();
        // The day's money run did book the units that stand; what the tool carries is not among them.
        var site = t.UnitAt(new GridPos(-5, -1))!;
        Assert.Contains(entries, e => e.id == site.id);
        Assert.DoesNotContain(entries, e => e.id == cursor.id);
        Assert.Equal(scores, biz.score.scores);
        Assert.Equal(4, biz.docks.FindAllocation(DockConfig.Type.Storage)!.totalBays);
    }
}
