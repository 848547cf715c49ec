/*
 * Plays whole games through the game driver: people arrive, the game is saved, quit and loaded,
 * and the tracker must show the same counts and floors. Arrive creates a person and then tells the
 * tracker with MovePeep, which is what puts it on a floor and counts it. Population reads total,
 * residents, visitors, tourist guests and locals, in that order. Both games end with LeaveGame,
 * which removes the people before quitting.
 */
using Game.Tests.Session.Context;

namespace Game.Tests.Board.Peeps;

/// <summary>The population of whole games, saved and loaded through the screens.</summary>
public class PeepTrackerSessionTests
{
    private const string Walker = "{ident {template walker} peep {} placement {usepeepmap true}}";
    private const string Guest = "{ident {template guest} peep {hotelguest Tourist} placement {usepeepmap true}}";

    private static Entity Arrive(SessionContext ctx, string template, WorldPos at, Action<PeepData> ties)
    {
        // The ties are set while the entity is created, before MovePeep, since the tracker counts
        // a person by the kind its ties give.
        var peep = ctx.board.CreateEntity(template, at, enabled: true, e => ties(e.data!.peep!))!;
        var cell = Grid.WorldPosToGridPos(at);
        ctx.board.peeppos.MovePeep(peep, null, new GridPosF(cell.x, cell.y));
        return peep;
    }

    private static (int, int, int, int, int) Population(PeepTracker peeps) => (peeps.GetCountTotal(),
        peeps.GetCountByType(PeepType.Resident), peeps.GetCountByType(PeepType.Visitor),
        peeps.GetCountByType(PeepType.HotelGuestTourist), peeps.GetCountLocals());

    [Fact]
    public void A_saved_game_comes_back_with_its_population_on_the_same_floors_and_reports_it_once()
    {
        using var game = GameDriver.Start();
        foreach (var template in new[] { Walker, Guest })
            Game.serv!.globals.entitydefs!.Add((DataTable)KESL.Parse(template)!);
        SessionRun.StartNew(game, new ScenarioConfig { bldgname = "Peopled" });
        var ctx = SessionRun.Context;
        var ids = new List<int>
        {
            Arrive(ctx, "walker", new WorldPos(60, 0), p => p.homeid = 3).id,
            Arrive(ctx, "walker", new WorldPos(160, 2 * 150 + 40), p => p.homeid = 3).id,
            Arrive(ctx, "walker", new WorldPos(-200, -150), p => p.visitid = 4).id,
            Arrive(ctx, "guest", new WorldPos(10, 0), p => p.visitid = 4).id,
        };
        // The two with a home are the residents and also the locals; the walker with a visit is
        // the visitor, and the guest template makes the tourist.
        Assert.Equal((4, 2, 1, 1, 2), Population(ctx.board.peeppos));

        Assert.True(Game.serv!.saveload.SaveGame(ctx.CreateSaveFile("peopled"), null));
        LeaveGame(ctx);
        SessionRun.Load(game, "peopled");
        // Taken from SessionRun again, because ctx is the game that was just quit.
        var loaded = SessionRun.Context.board.peeppos;
        var heard = new List<int>();
        loaded.OnPeepCountChange.Add(heard.Add);
        var entities = SessionRun.Context.entityman;

        Assert.Equal((4, 2, 1, 1, 2), Population(loaded));
        Assert.Equal([ids[0], ids[3]], loaded.FindFloorPeepsUnsafe(0)!.Select(e => e.id));
        Assert.Equal([ids[1]], loaded.FindFloorPeepsUnsafe(2)!.Select(e => e.id));
        Assert.Equal([ids[2]], loaded.FindFloorPeepsUnsafe(-1)!.Select(e => e.id));
        // It arrived at height 340, within the floor that starts at 2 * 150; after the load it
        // stands on the floor line at 300 with its x kept.
        Assert.Equal(new WorldPos(160, 300), entities.Find(ids[1])!.data!.placement!.worldpos);
        game.Step(3);
        // One report of 4 over three steps, not one for each person restored.
        Assert.Equal([4], heard);
        LeaveGame(SessionRun.Context);
    }

    // Nothing sends the people away at the end of a game yet, so they leave the board before it.
    private static void LeaveGame(SessionContext ctx)
    {
        foreach (var peep in ctx.entityman.MakeListOfAllPeeps())
            ctx.board.DestroyEntity(peep, playerInitiated: false, "test-leave");
        ctx.QuitGame();
    }
}
