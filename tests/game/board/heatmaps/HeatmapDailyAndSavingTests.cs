/*
 * Checks how heatmap values last: over midnight, through a save, and through a whole game that is
 * saved and loaded. The first three tests use a HeatmapWorld, where time moves only by Tick and a
 * second world stands for the loaded game. Saved passes the maps through text, so the tests can
 * edit the resulting table before loading it. The last test drives a real game instead, letting an
 * entity spread noise before the comparison.
 */
using Game.Tests.Session.Context;

namespace Game.Tests.Board.Heatmaps;

public class HeatmapDailyAndSavingTests
{
    private static readonly GridPos Door = new(1, 0);
    private static readonly GridPos Hall = new(2, 0);

    [Fact]
    public void At_midnight_the_days_traffic_moves_into_the_traffic_map_and_today_starts_again_at_zero()
    {
        using var world = new HeatmapWorld();
        var today = world.Map(HeatmapType.trafficTodayHeatmap);
        var traffic = world.Map(HeatmapType.trafficHeatmap);
        // An old value in a cell without traffic today shows that midnight replaces the map: it
        // must become 0 and not stay or be added to.
        traffic.SetValue(new GridPos(-3, 2), 0.9f);
        // The clock starts 30 seconds before the end of a day. The first tick of 20 stops 10
        // seconds short, and the second passes midnight by 10.
        world.Clock.elapsedSimSeconds = 2 * GameClock.SIM_SECONDS_PER_CALENDAR_DAY - 30;
        for (var i = 0; i < 12; i++)
            today.IncrementValue(Door, 0.01f);
        today.IncrementValue(Hall, 0.01f);

        world.Tick(20);
        Assert.Equal(0, traffic.GetValue(Door));
        world.Drain();
        Assert.Equal(0.12f, today.GetValue(Door), 5);

        world.Tick(20);
        // Twelve steps of 0.01 sum to 0.12, compared to five decimals because float sums are not
        // exact. The total is moved over unscaled.
        Assert.Equal(0.12f, traffic.GetValue(Door), 5);
        Assert.Equal(0.01f, traffic.GetValue(Hall), 5);
        Assert.Equal(0, traffic.GetValue(new GridPos(-3, 2)));
        Assert.All(today.values, v => Assert.Equal(0, v));
    }

    /// <summary>The board's heatmaps part as a save holds it, through text.</summary>
    private static DataTable Saved(HeatmapWorld world) =>
        (DataTable)KESL.Parse(KESL.Print(world.Maps.Save(), false))!;

    [Fact]
    public void Save_and_load_keep_every_maps_values_and_a_missing_entry_leaves_its_map_as_it_started()
    {
        DataTable save;
        using (var world = new HeatmapWorld())
        {
            world.Map(HeatmapType.floorHeatmap).SetValue(Door, 0.25f);
            world.Map(HeatmapType.noiseHeatmap).SetValue(Hall, 0.75f);
            world.Map(HeatmapType.hotelCleanHeatmap).SetValue(Door, -0.5f);
            save = Saved(world);
        }
        var entries = (DataList)save["data"]!;
        // There is one entry per heatmap type except DISABLED, with types 0 to 14 in order, which
        // is why the tests can use index 9 for noise.
        Assert.Equal(15, entries.Count);
        // The first entry carries no type key, so loading has to cope with a missing type.
        Assert.False(((DataTable)entries[0]!).ContainsKey("type"));
        Assert.False(((DataTable)entries[9]!).ContainsKey("defaultValue"));

        using (var world = new HeatmapWorld())
        {
            world.Maps.Load(save);
            Assert.Equal(0.25f, world.Map(HeatmapType.floorHeatmap).GetValue(Door));
            Assert.Equal(0.75f, world.Map(HeatmapType.noiseHeatmap).GetValue(Hall));
            Assert.Equal(-0.5f, world.Map(HeatmapType.hotelCleanHeatmap).GetValue(Door));
            Assert.Equal(Enum.GetValues<HeatmapType>().Where(t => t != HeatmapType.DISABLED),
                Enumerable.Range(0, 15).Select(i => world.Map((HeatmapType)i).type));
        }

        // Without its entry the noise map must keep its starting zeros, while the other entries
        // still load.
        entries.RemoveAt(9);
        using (var world = new HeatmapWorld())
        {
            world.Maps.Load(save);
            Assert.All(world.Map(HeatmapType.noiseHeatmap).values, v => Assert.Equal(0, v));
            Assert.Equal(0.25f, world.Map(HeatmapType.floorHeatmap).GetValue(Door));
        }
    }

    [Fact]
    public void Saved_maps_that_name_no_map_or_do_not_fit_the_board_are_skipped_with_a_warning_and_the_rest_load()
    {
        DataTable save;
        using (var world = new HeatmapWorld())
        {
            world.Map(HeatmapType.smellHeatmap).SetValue(Door, 0.5f);
            world.Map(HeatmapType.noiseHeatmap).SetValue(Door, 0.5f);
            save = Saved(world);
        }
        var entries = (DataList)save["data"]!;
        var noise = (DataTable)entries[9]!;
        var smell = (DataTable)entries[10]!;
        // Counted before a value is removed, so it stays the full cell count for the made-up
        // entries and the expected message.
        var cells = ((DataList)noise["values"]!).Count;
        ((DataList)noise["values"]!).RemoveAt(0);
        // Types run from 0 to 14, so 15 is just past the end and -1 just before the start. Their
        // value lists have the right length, so only the type can be the reason for skipping them.
        entries.Add(new DataTable { ["type"] = 15.0, ["values"] = new DataList(Enumerable.Repeat<object?>(0.9, cells)) });
        entries.Add(new DataTable { ["type"] = -1.0, ["values"] = new DataList(Enumerable.Repeat<object?>(0.9, cells)) });
        entries.Add(new DataTable { ["type"] = 12.0 });
        entries.Add("not a map");

        using var loaded = new HeatmapWorld();
        loaded.Maps.Load(save);
        var warnings = loaded.Logged("Skipped a saved heatmap that ");
        Assert.Single(loaded.Logged("Skipped a damaged saved heatmap: "));

        // The four are the short noise map, types 15 and -1, and type 12 with no values. The plain
        // string is logged under the other message, as damaged.
        Assert.Equal(4, warnings.Count);
        Assert.Contains(warnings, w => w.Contains("noiseHeatmap has " + (cells - 1) + " values for " + cells + " cells"));
        Assert.Equal(2, warnings.Count(w => w.Contains("names no map")));
        // A map of the wrong length is dropped whole; its remaining values are not applied to the
        // cells they would fit.
        Assert.All(loaded.Map(HeatmapType.noiseHeatmap).values, v => Assert.Equal(0, v));
        Assert.All(loaded.Map(HeatmapType.trashHeatmap).values, v => Assert.Equal(0, v));
        Assert.Equal(0.5f, loaded.Map(HeatmapType.smellHeatmap).GetValue(Door));
        Assert.Equal(smell.Count, ((DataTable)entries[10]!).Count);

        // The skipped maps still update without reading past their tables.
        loaded.Maps.UpdateAllHeatmaps();
        loaded.Drain();
    }

    [Fact]
    public void A_whole_game_saved_and_loaded_comes_back_with_its_heatmaps_and_its_floor_mask()
    {
        using var game = GameDriver.Start();
        // The definition must be in place before CreateEntity asks for the template by name.
        Game.serv!.globals.entitydefs!.Add((DataTable)KESL.Parse(
            "{ident {template test-drummer} unit {} placement {insertinmap true} heatmap {produces [{type noiseHeatmap value 0.7}]}}")!);
        SessionRun.StartNew(game, new ScenarioConfig { bldgname = "Loud House" });
        var ctx = SessionRun.Context;
        var drummer = ctx.board.CreateEntity("test-drummer", new GridPos(-9, 0), enabled: true)!;
        // The board call only creates the entity, so the event that reports a player's building is
        // sent by hand.
        ctx.events!.Send(GameEventType.EntityAfterCreatedByPlayer, drummer.id, new GridPos(-9, 0));
        ctx.board.heatmaps.GetHeatmap(HeatmapType.trafficTodayHeatmap).IncrementValue(new GridPos(0, 0), 0.03f);
        ctx.clock!.speedMultiplier = 10;
        game.Wait(3);
        // Stopping the clock keeps the maps from moving on between the copy taken below and the
        // save.
        ctx.clock.speedMultiplier = 0;
        game.Step();
        // The arrays are copied because values belongs to the running map, and later updates could
        // change what the test compares against.
        var before = Enumerable.Range(0, 15).Select(i => (float[])ctx.board.heatmaps.GetHeatmap((HeatmapType)i).values.Clone()).ToList();
        // Noise in more than two cells shows that the maps hold real data; otherwise the
        // comparison after loading could pass on zeros alone.
        Assert.True(before[(int)HeatmapType.noiseHeatmap].Count(v => v > 0) > 2);

        // The running game is saved and left here, then found again by its building name.
        ctx.AutosaveGameAndMaybeQuit(quitting: true);
        SessionRun.Load(game, "Loud House");

        var loaded = SessionRun.Context.board.heatmaps;
        for (var i = 0; i < 15; i++)
        {
            var values = loaded.GetHeatmap((HeatmapType)i).values;
            // The tolerance is one step of the fourth decimal plus a little for float error:
            // 0.12345 may come back as 0.1234 or 0.1235.
            Assert.Equal(before[i].Length, values.Length);
            // Saves keep four decimals.
            Assert.All(values.Zip(before[i]), pair => Assert.InRange(Math.Abs(pair.First - pair.Second), 0, 1.01e-4));
        }
        // The mask is not saved but comes back from the floors when the loaded game starts.
        loaded.ActuallyUpdateHeatmap(HeatmapType.floorHeatmap);
        // After the recalculation the ground floor cell (0, 0) has a floor and is above 0, while
        // (0, 3) has none and stays 0.
        var floor = loaded.GetHeatmap(HeatmapType.floorHeatmap);
        Assert.True(floor.GetValue(new GridPos(0, 0)) > 0);
        Assert.Equal(0, floor.GetValue(new GridPos(0, 3)));
        SessionRun.Context.QuitGame();
    }
}
