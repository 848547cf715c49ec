/*
 * Runs the utility network inside a full game session, with the shipped closets and the real map
 * instead of a small test board. SessionRun starts or loads the game, pipes go through
 * ctx.sim.infra, and entities are created on ctx.board. The tests follow a power line upstairs
 * until its office is served, compare live runs and supply before and after a save, and read the
 * texts of shipped meters. A star after a run again means that it is active.
 */
using Game.Tests.Session.Context;
using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.Units.Infra;

public class UtilitySessionTests
{
    private const RangeType Power = RangeType.UtilPower;

    /// <summary>
    /// An office two cells wide that needs 6 power. It is defined here so that the test does not
    /// depend on the needs of shipped units.
    /// </summary>
    private const string Office =
        "[{ident {template test-office} unit {locname unitname.closet.electrical needutilities [{type UtilPower value 6}]}"
        + " placement {size {x 2 y 1} insertinmap true}}]";

    private static string Runs(RangeTracker ranges, RangeType type, int y) =>
        string.Join(" ", ranges.GetFloor(y)!.GetRanges(type).Select(r => "[" + r.left + ".." + r.right + "]" + (r.infraactive ? "*" : "")));

    /// <summary>
    /// Creates the entity and finishes its construction at once, since an unbuilt closet would not
    /// carry power and an unbuilt office would not claim any.
    /// </summary>
    private static Entity BuildNow(SessionContext ctx, string template, int x, int y)
    {
        var entity = ctx.board.CreateEntity(template, new GridPos(x, y), enabled: true)!;
        entity.components!.placement!.StartBuilding(instant: true);
        return entity;
    }

    [Fact]
    public void A_power_line_upstairs_stays_dead_until_closets_link_it_down_and_then_its_office_is_served_within_a_minute()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game);
        var ctx = SessionRun.Context;
        var infra = ctx.sim.infra;
        var ranges = ctx.board.ranges;
        var grid = ctx.board.grid;
        game.Step();

        Assert.True(infra.IsInfrastructureInitialized);
        // The mains reach one column past the map on both sides, so the expected text is worked
        // out from the grid and holds for other map widths.
        var mains = "[" + (grid.mapleft - 1) + ".." + (grid.mapright + 1) + "]*";
        Assert.All(InfrastructureManager.NEW_GAME_PIPE_TYPES, type => Assert.Equal(mains, Runs(ranges, type, -1)));
        Assert.Equal("", Runs(ranges, RangeType.UtilHVAC, -1));
        // The starting closet carries power up to its own cell of the ground floor.
        Assert.Equal("[7..7]*", Runs(ranges, Power, 0));
        // The office added below needs 6, so the starting supply must be larger, or its claim
        // could fail for lack of power.
        Assert.True(infra.stats.GetAvailable(Power) > 6);

        ctx.entityman.LoadDefinitions(EntitySession.Definitions(Office), modid: null);
        for (var x = -9; x <= 7; x++)
            grid.AddFloor(new GridPos(x, 1), instant: true, FloorType.Default);
        for (var x = 0; x <= 5; x++)
            infra.DoPlacePipe(Power, new GridPos(x, 1));
        var office = BuildNow(ctx, "test-office", 1, 1);
        game.Step();
        Assert.Equal("[0..5]", Runs(ranges, Power, 1));
        Assert.False(office.components!.unit!.IsConnectedToUtilities(Power));

        // These two cells join the closet's cell at column 7 into one live run, 5 to 7. Floor 1
        // crosses it at column 5 but stays dead, because pipes above each other do not connect.
        for (var x = 5; x <= 6; x++)
            infra.DoPlacePipe(Power, new GridPos(x, 0));
        Assert.Equal("[5..7]*", Runs(ranges, Power, 0));
        Assert.Equal("[0..5]", Runs(ranges, Power, 1));

        // Column 5 has pipe on both floors, so this closet can link the dead run above to the live
        // one below.
        BuildNow(ctx, "closet-electrical", 5, 1);
        game.Step();
        Assert.Equal("[0..5]*", Runs(ranges, Power, 1));
        Assert.True(office.components.unit.IsConnectedToUtilities(Power));

        var start = ctx.clock.seconds;
        game.StepUntil(() => office.components.unit.GetUtilityClaimed(Power) == 6, game.Frames(3), "the office's claim");
        // The claim may wait for the next minute update but no longer, with 0.1 seconds allowed on
        // top.
        Assert.True(ctx.clock.seconds - start <= GameClock.SIM_SECONDS_PER_CALENDAR_MINUTE + 0.1);
    }

    [Fact]
    public void A_loaded_game_finds_again_which_runs_are_live_and_what_the_closets_supply()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game);
        var ctx = SessionRun.Context;
        for (var x = 4; x <= 7; x++)
        {
            ctx.board.grid.AddFloor(new GridPos(x, 1), instant: true, FloorType.Default);
            ctx.sim.infra.DoPlacePipe(Power, new GridPos(x, 1));
        }
        BuildNow(ctx, "closet-electrical", 7, 1);
        game.Step();
        // Kept from before the save, so the loaded game is measured against its own earlier supply
        // and not against a fixed number.
        var supply = ctx.sim.infra.stats.GetAvailable(Power);
        Assert.Equal("[4..7]*", Runs(ctx.board.ranges, Power, 1));

        Assert.True(Game.serv!.saveload.SaveGame(ctx.CreateSaveFile("utilities"), null));
        ctx.QuitGame();
        game.Step();
        SessionRun.Load(game, "utilities");

        // Loading makes a new session, so the context is fetched again. The earlier ctx belongs to
        // the game that was quit.
        var loaded = SessionRun.Context;
        Assert.True(loaded.sim.infra.IsInfrastructureInitialized);
        Assert.Equal(("[7..7]*", "[4..7]*"), (Runs(loaded.board.ranges, Power, 0), Runs(loaded.board.ranges, Power, 1)));
        Assert.Equal(supply, loaded.sim.infra.stats.GetAvailable(Power));
    }

    [Fact]
    public void The_shipped_meters_describe_what_they_provide()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game);
        var templates = SessionRun.Context.entityman;
        // A meter's text contains the amount it provides, 600 here, while the electrical closet
        // falls back to its plain description.
        Assert.Contains("600", ClosetComponent.GetMeterDescription(templates.FindTemplate("closet-powermeter-l1")!));
        Assert.Equal(Loc.Get("unitdesc.closet.electrical"),
            ClosetComponent.GetMeterDescription(templates.FindTemplate("closet-electrical")!));
    }
}
