using Game.Tests.Session.Context;
using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.People.Peeps;

/// <summary>A person in a whole game, started as the menu starts it, living by its frames alone.</summary>
public class PeepSessionTests
{
    [Fact]
    public void A_person_decides_in_its_first_frame_and_again_when_its_script_is_over()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game, new ScenarioConfig { bldgname = "Peep Tower", rngseed = 3 });
        var ctx = SessionRun.Context;
        ctx.entityman.LoadDefinitions(EntitySession.Definitions(
            "[{ident {template test-clerk parent figure-office} peep {schedule office-worker}}]"), modid: null);
        ctx.clock.speedMultiplier = 80;

        // Without a workplace the clerk's day sends it out through the exit, where it goes out of sight.
        var clerk = ctx.board.CreateEntity("test-clerk", new GridPos(0, 0), true, e => e.data!.peep!.visitid = 1)!;
        try
        {
            var queue = clerk.components!.script!.queue!;
            game.Step();
            var first = queue.Head;
            Assert.NotNull(first);
            Assert.StartsWith("script-exit-and-", first.Name);
            var decided = clerk.data!.peep!.lastdec;

            game.StepUntil(() => clerk.data.peep.lastdec != decided, 4000, "the clerk's next decision");
            Assert.NotNull(queue.Head?.Name);
            Assert.False(clerk.components.sprite!.IsVisible());
            Assert.False(ScheduleManager.InBuilding(clerk));
        }
        finally
        {
            // People are the peep manager's to clear at the end of a game; this one was made by hand.
            ctx.board.DestroyEntity(clerk, playerInitiated: true, "test");
        }
    }
}
