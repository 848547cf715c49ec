/*
 * Covers the update of a single map through ActuallyUpdateHeatmap, and the queue and bus events
 * around it, on the small board of HeatmapWorld. Most tests lay floor, place units and then call
 * the update directly, so their results do not hang on the clock; the queue test drives the clock
 * instead. Floor matters to the setup, because maps whose settings do not spread are masked to
 * floored cells, and a zero there can mean either no source or no floor.
 */
namespace Game.Tests.Board.Heatmaps;

public class HeatmapUpdateTests
{
    [Fact]
    public void A_map_that_does_not_spread_is_cut_to_the_floors_and_one_that_spreads_keeps_its_air()
    {
        using var world = new HeatmapWorld();
        world.Floor(-3, 3, 1);
        Assert.False(world.Settings(HeatmapType.floorHeatmap).spreads);
        Assert.True(world.Settings(HeatmapType.noiseHeatmap).spreads);
        world.Place("radio", new GridPos(0, 1));

        for (var i = 0; i < 4; i++)
        {
            world.Maps.ActuallyUpdateHeatmap(HeatmapType.floorHeatmap);
            world.Maps.ActuallyUpdateHeatmap(HeatmapType.noiseHeatmap);
        }

        var floor = world.Map(HeatmapType.floorHeatmap);
        Assert.True(floor.GetValue(new GridPos(0, 1)) > 0);
        // Neither (0, 2), above the row, nor (4, 1), just past its end, has floor, so the mask
        // holds both at zero.
        Assert.Equal(0, floor.GetValue(new GridPos(0, 2)));
        Assert.Equal(0, floor.GetValue(new GridPos(4, 1)));
        // The same unfloored cell keeps the noise that rose from the radio below it.
        Assert.True(world.Map(HeatmapType.noiseHeatmap).GetValue(new GridPos(0, 2)) > 0);
    }

    [Fact]
    public void The_mask_follows_the_floors_at_the_start_of_a_game_and_at_every_floor_change()
    {
        using var world = new HeatmapWorld();
        // The floor is put on the cell without invoking onFloorChanged, unlike world.Floor, so it
        // is the start event that must bring it into the mask.
        world.session.Cell(1, 0).AddFloor(FloorType.Default);
        world.Ctx.events!.SendImmediate(GameEventType.GameStartedWithoutLoading);
        var floor = world.Map(HeatmapType.floorHeatmap);
        float At(int x) => floor.GetValue(new GridPos(x, 0));

        world.Maps.ActuallyUpdateHeatmap(HeatmapType.floorHeatmap);
        Assert.True(At(1) > 0 && At(2) == 0, At(1) + ", " + At(2));

        // The floor is removed before the callback is invoked, so that the listener finds the cell
        // already bare.
        world.session.Cell(1, 0).RemoveFloor();
        world.session.Grid.onFloorChanged!.Invoke(world.session.Cell(1, 0));
        world.Floor(2, 2, 0);
        world.Maps.ActuallyUpdateHeatmap(HeatmapType.floorHeatmap);
        // Column 1 reads exactly zero after a single update: the mask cuts a value at once instead
        // of letting it fade by halves.
        Assert.True(At(1) == 0 && At(2) > 0, At(1) + ", " + At(2));
    }

    [Fact]
    public void Units_write_their_special_values_over_the_footprint_and_a_disabled_one_writes_nothing()
    {
        using var world = new HeatmapWorld();
        // These maps are cut to the floors, as the shipped settings have them.
        world.Floor(-4, 4, 2);
        // This floor lies under the disabled kiosk, so that its zero below comes from being
        // disabled and not from the mask.
        world.Floor(-4, -3, 3);
        var kiosk = world.Place("kiosk", new GridPos(-2, 2));
        kiosk.data!.unit!.satvalue.current = -0.6f;
        kiosk.data.unit.grime = 0.3f;
        var bin = world.Place("bin", new GridPos(3, 2));
        bin.data!.collector!.stored = 3;
        var emptyBin = world.Place("bin", new GridPos(4, 2));
        emptyBin.data!.collector!.stored = 1;
        var off = world.Place("kiosk", new GridPos(-4, 3));
        off.enabled = false;
        off.data!.unit!.satvalue.current = 0.9f;

        foreach (var type in new[] { HeatmapType.satisfactionHeatmap, HeatmapType.grimeHeatmap, HeatmapType.trashHeatmap })
            world.Maps.ActuallyUpdateHeatmap(type);

        float At(HeatmapType type, int x, int y) => world.Map(type).GetValue(new GridPos(x, y));
        // One update writes the full value into both cells of the footprint, with no halfway step.
        // Satisfaction keeps its sign, while grime of 0.3 is written as -0.3.
        Assert.Equal([-0.6f, -0.6f], [At(HeatmapType.satisfactionHeatmap, -2, 2), At(HeatmapType.satisfactionHeatmap, -1, 2)]);
        Assert.Equal(-0.3f, At(HeatmapType.grimeHeatmap, -1, 2));
        // The trash value is not held to -1: a bin holding 3 of its 4 reads -1.5, while one
        // holding 1 reads 0.
        Assert.Equal(-1.5f, At(HeatmapType.trashHeatmap, 3, 2));
        Assert.Equal(0, At(HeatmapType.trashHeatmap, 4, 2));
        Assert.Equal(0, At(HeatmapType.satisfactionHeatmap, -4, 3));
        // The kiosk lists only satisfaction and grime as special, so the trash map stays zero
        // under it.
        Assert.Equal(0, At(HeatmapType.trashHeatmap, -2, 2));
    }

    [Fact]
    public void Aesthetics_is_prettiness_less_ugliness()
    {
        using var world = new HeatmapWorld();
        // A leftover value that the update must replace outright: blending it would leave
        // something other than 0 here.
        world.Map(HeatmapType.aestheticsHeatmap).SetValue(new GridPos(0, 0), 5);
        world.Map(HeatmapType.prettinessHeatmap).SetValue(new GridPos(1, 0), 0.6f);
        world.Map(HeatmapType.uglinessHeatmap).SetValue(new GridPos(1, 0), 0.2f);
        world.Map(HeatmapType.uglinessHeatmap).SetValue(new GridPos(2, 0), 0.5f);

        world.Maps.ActuallyUpdateHeatmap(HeatmapType.aestheticsHeatmap);

        var aesthetics = world.Map(HeatmapType.aestheticsHeatmap);
        Assert.Equal(0, aesthetics.GetValue(new GridPos(0, 0)));
        Assert.Equal(0.4f, aesthetics.GetValue(new GridPos(1, 0)), 5);
        // With no prettiness the result is 0 - 0.5, and it is kept below zero.
        Assert.Equal(-0.5f, aesthetics.GetValue(new GridPos(2, 0)));
    }

    [Fact]
    public void The_queue_runs_one_map_per_tick_and_every_ten_minutes_starts_again_from_the_first()
    {
        using var world = new HeatmapWorld();
        // Puts the clock one second past a multiple of ten: 43 becomes 51. The 9.5 seconds that
        // follow end at 60.5 and so cross one refill boundary.
        var start = Math.Ceiling(world.Clock.seconds / 10) * 10 + 1;
        world.Clock.elapsedSimSeconds = (float)start;
        world.Tick(9.5);
        Assert.Equal(15, world.Maps.pending.Count);

        for (var i = 0; i < 7; i++)
            world.Tick();
        // Seven short ticks took seven maps off the front, which leaves prettiness, the eighth,
        // next in line.
        Assert.Equal(HeatmapType.prettinessHeatmap, world.Maps.pending[0]);

        world.Tick(10);
        // The refill replaces the eight maps still waiting instead of adding to them, and the tick
        // that refills runs no map, so the list is whole.
        Assert.Equal(Enum.GetValues<HeatmapType>().Where(t => t != HeatmapType.DISABLED), world.Maps.pending);
    }

    [Fact]
    public void A_map_without_settings_is_left_as_it_is_with_an_error_at_each_update()
    {
        using var world = new HeatmapWorld();
        Game.serv!.globals.settings!.heatmaps.entries.RemoveAll(e => e.type == HeatmapType.smellHeatmap);
        world.Map(HeatmapType.smellHeatmap).SetValue(new GridPos(0, 0), 0.7f);

        world.Maps.ActuallyUpdateHeatmap(HeatmapType.smellHeatmap);
        world.Maps.ActuallyUpdateHeatmap(HeatmapType.smellHeatmap);
        world.Maps.DoDailyCopies();
        world.Place("radio", new GridPos(0, 1));

        // The two errors belong to the two updates; the daily copies and the placement pass over
        // the undefined map without logging.
        Assert.Equal(2, world.Logged("Missing heatmap definition for smellHeatmap").Count);
        Assert.Equal(0.7f, world.Map(HeatmapType.smellHeatmap).GetValue(new GridPos(0, 0)));
    }

    [Fact]
    public void Create_and_destroy_events_without_a_position_or_off_the_map_are_refused()
    {
        using var world = new HeatmapWorld();
        world.Ctx.events!.SendImmediate(GameEventType.EntityAfterDestroyedByPlayer, 3);
        // Column 40 is far outside the board, whose last column is 5.
        world.Ctx.events.SendImmediate(GameEventType.EntityAfterCreatedByPlayer, 3, new GridPos(40, 0));

        Assert.Single(world.Logged("Invalid heatmap game event: "));
        Assert.Equal(["Invalid position for create/destroy event: [40, 0]"], world.Logged("Invalid position for create/destroy event: "));
        Assert.Empty(world.Maps.pending);

        // A person who leaves from away from the tower (its place far off the map) is none of the maps' business.
        world.Ctx.events.SendImmediate(GameEventType.EntityAfterDestroyedByPlayer, 4, new GridPos(-200, 0), "walker");
        // The third argument names the template. The walker feeds no map and its place is ignored,
        // while the radio feeds noise and is reported, which takes the count from 1 to 2.
        world.Ctx.events.SendImmediate(GameEventType.EntityAfterDestroyedByPlayer, 5, new GridPos(-200, 0), "radio");
        Assert.Equal(2, world.Logged("Invalid position for create/destroy event: ").Count);
    }
}
