/*
 * Checks how heat values become colours, and when the overlay's quad, texture and border lines are
 * brought up to date. The colour functions are static and tested on their own; the other tests
 * work on the board of a HeatmapWorld, where ShowHeatmap chooses the map and Update draws it, so
 * pixels are read only after both. The colour scheme, the camera and lastHeatmap are reached
 * through statics and not through the world, so a test sets what it depends on.
 */
namespace Game.Tests.Board.Heatmaps;

public class HeatmapsDisplayTests
{
    /// <summary>
    /// The radio covers columns 0 and 1, so Beside, in column 2, is the first cell to its right
    /// that only spreading can reach.
    /// </summary>
    private static readonly GridPos Radio = new(0, 1);
    private static readonly GridPos Beside = new(2, 1);
    private static readonly GridPos Far = new(-4, 3);

    private static GamePreferences Prefs => Game.serv!.saveload.player.prefs.game;

    /// <summary>
    /// The texture has one pixel per cell, counted from the lower left corner of the map: with left
    /// edge -6 and bottom -2, cell (2, 1) is pixel (8, 3).
    /// </summary>
    private static Color32 Pixel(HeatmapWorld world, GridPos pos) =>
        world.session.Board.debug.heatmaps!.texture!.GetPixel(pos.x - world.session.Grid.mapleft, pos.y - world.session.Grid.mapbottom);

    private static float Distance(Color a, Color b) => MathF.Abs(a.r - b.r) + MathF.Abs(a.g - b.g) + MathF.Abs(a.b - b.b) + MathF.Abs(a.a - b.a);

    /// <summary>
    /// The value is clamped to -1..1, its sign is turned when the map is a bad one, and the blend
    /// weight is the sine of a quarter turn times it: 0.5 gives sin 45° = 0.7071, and -0.5 on a bad
    /// map gives the same.
    /// </summary>
    [Theory]
    [InlineData(1f, true, 1.0)]
    [InlineData(0.5f, true, 0.70710678)]
    [InlineData(-1f, true, -1.0)]
    [InlineData(3f, true, 1.0)]
    [InlineData(-7f, true, -1.0)]
    [InlineData(0f, true, 0.0)]
    [InlineData(1f, false, -1.0)]
    [InlineData(-0.5f, false, 0.70710678)]
    public void A_value_blends_from_neutral_along_a_quarter_sine_with_bad_maps_turned_round(float value, bool positive, double w)
    {
        var colors = HeatmapsDisplay.GetColors(GamePreferences.OverlayColors.DefaultRedGreen);
        // The sign of w picks the end to blend towards; at 0 the choice does not matter, as the
        // blend stays at neutral.
        var target = w < 0 ? colors.negative : colors.positive;
        var expected = Color.Lerp(colors.neutral, target, (float)Math.Abs(w));

        var actual = HeatmapsDisplay.ColorOf(value, positive, colors);

        Assert.True(Distance(expected, actual) < 1e-5f, actual + " is not " + expected);
    }

    [Fact]
    public void Every_scheme_keeps_its_two_ends_apart_and_an_unknown_scheme_is_the_default()
    {
        foreach (var scheme in GamePreferences.ALL_OVERLAYS)
        {
            var (negative, neutral, positive) = HeatmapsDisplay.GetColors(scheme);
            Assert.True(Distance(negative, positive) > 0.8f, scheme.ToString());
            Assert.Equal(HeatmapsDisplay.Neutral, neutral);
        }
        Assert.Equal(HeatmapsDisplay.GetColors(GamePreferences.OverlayColors.DefaultRedGreen),
            HeatmapsDisplay.GetColors((GamePreferences.OverlayColors)9));
        var (orange, _, blue) = HeatmapsDisplay.GetColors(GamePreferences.OverlayColors.VariantOrangeBlue);
        Assert.True(orange.r > orange.b && blue.b > blue.r && orange.a == 1 && blue.a == 1);
    }

    [Fact]
    public void A_noisy_unit_colours_its_neighbours_in_each_of_the_five_schemes_and_the_ring_stays_neutral()
    {
        using var world = new HeatmapWorld();
        world.Place("radio", Radio);
        // Placement fills only the radio's own cells; the neighbours get their noise when the
        // queued map runs.
        world.Drain();
        var display = world.session.Board.debug.heatmaps!;
        var noise = world.Map(HeatmapType.noiseHeatmap);
        Assert.True(noise.GetValue(Beside) > 0.2f);

        foreach (var scheme in GamePreferences.ALL_OVERLAYS)
        {
            Prefs.overlaycolors = scheme;
            // Choosing the map again makes the next Update redraw with the new scheme, though no
            // game minute has passed.
            display.ShowHeatmap(HeatmapType.noiseHeatmap);
            display.Update();
            var colors = HeatmapsDisplay.GetColors(scheme);

            Color beside = Pixel(world, Beside);
            // The comparison is made in Color32 because the texture holds bytes, and a float
            // colour would differ by rounding.
            Assert.Equal((Color32)HeatmapsDisplay.ColorOf(noise.GetValue(Beside), false, colors), Pixel(world, Beside));
            Assert.True(Distance(beside, colors.negative) < Distance(colors.neutral, colors.negative), scheme + ": " + beside);
            // Noise is a bad map, so the louder cell lies nearer the negative end.
            Assert.True(Distance(Pixel(world, Radio), colors.negative) < Distance(beside, colors.negative), scheme.ToString());
            Assert.Equal((Color32)colors.neutral, Pixel(world, Far));
            // The leftmost column belongs to the outer ring, which spreading clears to zero.
            Assert.Equal((Color32)colors.neutral, Pixel(world, new GridPos(world.session.Grid.mapleft, 1)));
        }
        Assert.Same(noise, HeatmapsDisplay.lastHeatmap);
    }

    [Fact]
    public void The_picture_is_redrawn_when_chosen_and_each_game_minute_and_hiding_stops_it()
    {
        using var world = new HeatmapWorld();
        var display = world.session.Board.debug.heatmaps!;
        var quad = display.quad!;
        var noise = world.Map(HeatmapType.noiseHeatmap);
        Assert.False(quad.ActiveSelf);
        Assert.Equal(HeatmapsDisplay.QUAD_NAME, quad.Name);

        display.ShowHeatmap(HeatmapType.noiseHeatmap);
        display.Update();
        Assert.True(quad.ActiveSelf && display.border!.showing);
        var neutral = Pixel(world, Beside);

        // The value changes while the clock stands still, so the next Update must leave the old
        // picture.
        noise.SetValue(Beside, 1);
        display.Update();
        Assert.Equal(neutral, Pixel(world, Beside));

        // One and a half simulated seconds pass a game minute wherever in the minute the clock
        // stood.
        world.Tick(1.5);
        display.Update();
        Assert.NotEqual(neutral, Pixel(world, Beside));

        display.ShowHeatmap(HeatmapType.DISABLED);
        noise.SetValue(Beside, 0);
        world.Tick(1.5);
        display.Update();
        Assert.False(quad.ActiveSelf || display.border!.showing || display.isShowingHeatmap);
        // The value under the pixel is zero again, so a redraw would have turned it neutral; the
        // old colour proves that none took place.
        Assert.NotEqual(neutral, Pixel(world, Beside));
    }

    [Fact]
    public void The_border_lines_follow_the_map_edges_as_the_camera_moves_and_wait_while_hidden()
    {
        using var world = new HeatmapWorld();
        var display = world.session.Board.debug.heatmaps!;
        var camera = Game.serv!.camera;
        // The little test map would hold the camera in place.
        camera.viewport = () => null;
        var left = display.border!.lines.First();
        display.ShowHeatmap(HeatmapType.noiseHeatmap);
        var before = left.GetComponent<UIRect>()!.anchoredPosition;

        camera.SetPosition(camera.main!.Owner.Position.X + 200, camera.main.Owner.Position.Y, false);
        var moved = left.GetComponent<UIRect>()!.anchoredPosition;
        // The camera went right, so the map's left edge moves left on the screen.
        Assert.True(moved.X < before.X, before + " -> " + moved);

        display.ShowHeatmap(HeatmapType.DISABLED);
        camera.SetPosition(camera.main.Owner.Position.X - 200, camera.main.Owner.Position.Y, false);
        Assert.Equal(moved, left.GetComponent<UIRect>()!.anchoredPosition);
        display.ShowHeatmap(HeatmapType.noiseHeatmap);
        // The two camera moves of 200 cancel out, so a line placed afresh on showing must return
        // to its first position.
        Assert.Equal(before, left.GetComponent<UIRect>()!.anchoredPosition);
        var top = display.border.lines.Last().GetComponent<UIRect>()!;
        var wide = top.rect.width;
        camera.SetZoom(camera.main.orthographicSize * 2, false);
        // Doubling the orthographic size shows twice as much world, so the line along the map's
        // width shrinks to half, give or take one unit.
        Assert.InRange(top.rect.width, wide / 2 - 1, wide / 2 + 1);
        Assert.Equal(4, display.border.lines.Count());
    }
}
