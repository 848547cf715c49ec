/*
 * Follows a source's value on its map: written to the footprint when the unit is announced,
 * carried to neighbours by the queued updates, and faded out once the unit is gone. The expected
 * numbers rest on one rule, that an update moves a cell halfway from its present value to its
 * target. Some tests drain the queue through the clock, others call ActuallyUpdateHeatmap
 * themselves to count the steps.
 */
namespace Game.Tests.Board.Heatmaps;

public class HeatmapsTests
{
    private static readonly GridPos Radio = new(0, 1);
    private static readonly GridPos RightOfRadio = new(2, 1);

    [Fact]
    public void A_placed_noisy_unit_fills_its_footprint_at_once_queues_its_maps_once_and_spreads_to_its_neighbours()
    {
        using var world = new HeatmapWorld();
        var noise = world.Map(HeatmapType.noiseHeatmap);
        world.Place("radio", Radio);

        Assert.Equal(HeatmapWorld.RADIO_NOISE, noise.GetValue(Radio));
        Assert.Equal(HeatmapWorld.RADIO_NOISE, noise.GetValue(new GridPos(1, 1)));
        // No tick has run yet, so the neighbour is still untouched.
        Assert.Equal(0, noise.GetValue(RightOfRadio));
        var refreshed = Enum.GetValues<HeatmapType>()
            .Where(t => t != HeatmapType.DISABLED && world.Settings(t).placementrefresh >= 1).ToList();
        Assert.Contains(HeatmapType.noiseHeatmap, refreshed);
        // The order is compared too: the maps are queued in the order of the enum.
        Assert.Equal(refreshed, world.Maps.pending);

        // Another announcement of the same unit does not queue its maps twice.
        world.Ctx.events!.SendImmediate(GameEventType.EntityAfterCreatedByPlayer, 0, Radio);
        Assert.Equal(refreshed, world.Maps.pending);

        world.Drain();
        var settings = world.Settings(HeatmapType.noiseHeatmap);
        // The 0.5 is the halfway step from zero towards the clamped share of the radio's noise.
        var expected = 0.5f * Math.Clamp(settings.addx + settings.mulx * HeatmapWorld.RADIO_NOISE, 0, 1);
        Assert.Equal(expected, noise.GetValue(RightOfRadio), 5);
        Assert.True(noise.GetValue(new GridPos(3, 1)) < noise.GetValue(RightOfRadio));
        // A standing source holds its own cells at full value through the update.
        Assert.Equal(HeatmapWorld.RADIO_NOISE, noise.GetValue(Radio));
    }

    [Fact]
    public void A_removed_source_fades_through_later_updates_because_its_own_share_is_below_one()
    {
        using var world = new HeatmapWorld();
        var noise = world.Map(HeatmapType.noiseHeatmap);
        var radio = world.Place("radio", Radio);
        world.Drain();

        world.session.Board.DestroyEntity(radio, true, "test");
        // Delivers the events of the destruction before the first reading, which shows that
        // removal does not clear the cells at once.
        world.Ctx.events!.Update();
        var seen = new List<float> { noise.GetValue(Radio) };
        for (var i = 0; i < 30; i++)
        {
            world.Maps.ActuallyUpdateHeatmap(HeatmapType.noiseHeatmap);
            seen.Add(noise.GetValue(Radio));
        }

        Assert.Equal(HeatmapWorld.RADIO_NOISE, seen[0]);
        Assert.Equal(seen.OrderDescending(), seen);
        Assert.True(seen[^1] < 0.01f, "left " + seen[^1]);
    }

    [Fact]
    public void With_half_shares_a_kept_source_gives_its_neighbour_a_quarter_then_three_eighths_tending_to_a_half()
    {
        using var world = new HeatmapWorld();
        var settings = world.Settings(HeatmapType.prettinessHeatmap);
        (settings.mulx, settings.muly, settings.mulself, settings.addself, settings.addx, settings.addy) = (0.5f, 0.5f, 1, 0, 0, 0);
        var pretty = world.Map(HeatmapType.prettinessHeatmap);
        world.Place("beacon", Radio);
        var right = new GridPos(1, 1);
        var seen = new List<float>();
        for (var i = 0; i < 12; i++)
        {
            world.Maps.ActuallyUpdateHeatmap(HeatmapType.prettinessHeatmap);
            seen.Add(pretty.GetValue(right));
        }

        // Half of the beacon's 1 makes the target 0.5: (0 + 0.5) / 2 = 0.25, then (0.25 + 0.5) / 2
        // = 0.375. After twelve steps the gap is 0.5 / 4096, so the value is about 0.4999.
        Assert.Equal([0.25f, 0.375f], seen.Take(2));
        Assert.InRange(seen[^1], 0.499f, 0.5f);
        Assert.Equal(seen.Order(), seen);
        Assert.Equal(1, pretty.GetValue(Radio));
    }
}
