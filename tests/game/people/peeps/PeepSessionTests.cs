using Game.Tests.Session.Context;
using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.People.Peeps;

/// <summary>A person in a whole game, started as the menu starts it, living by its frames alone.</summary>
public class PeepSessionTests
{
    [Fact]
    public void A_person_decides_in_its_first_frame_and_again_when_its_pause_is_over()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game, new ScenarioConfig { bldgname = "Peep Tower", rngseed = 3 });
        var ctx = SessionRun.Context;
        ctx.entityman.LoadDefinitions(EntitySession.Definitions(
            "[{ident {template test-clerk} peep {schedule office-worker}"
            + " script {} placement {usepeepmap true snap false insertinmap false}}]"), modid: null);
        ctx.clock.speedMultiplier = 80;
        // The clerk has no workplace here, and the scripts that would send it away are not written yet.
        game.Expect("Can't find script named: script-exit-and-work-offsite");
        game.Expect("Can't find script named: script-exit-and-stay-offsite");
        game.Expect("Null task script: go-");
        game.Expect("Failed to create any script for test-clerk:_ def office-worker");

        var clerk = ctx.board.CreateEntity("test-clerk", new GridPos(0, 0), true, e => e.data!.peep!.visitid = 1)!;
        var queue = clerk.components!.script!.queue!;
        game.Step();
        var first = queue.Head;
        Assert.NotNull(first);
        Assert.Null(first.Name);
        var decided = clerk.data!.peep!.lastdec;

        game.StepUntil(() => queue.Head != first, 2000, "the clerk's next decision");
        Assert.InRange(clerk.data.peep.lastdec - decided, 30, 40);
        // People are the peep manager's to clear at the end of a game; this one was made by hand.
        ctx.board.DestroyEntity(clerk, playerInitiated: true, "test");
    }
}
