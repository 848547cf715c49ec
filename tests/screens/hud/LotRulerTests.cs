/*
 * Compares the lot rulers with positions worked out independently from the camera: a grid cell is
 * turned into a world position, then a screen position, then a canvas position. Tests show the
 * rulers through the HUD's lot display, change the camera, the window or the lot, step the game
 * where the layout has to catch up, and compare again. The static properties look up the current
 * game's objects on access, so they work only while a PanelsGame is alive.
 */
using System.Numerics;

namespace Game.Tests.Hud;

public class LotRulerTests
{
    private static LotDisplay Lots => PanelsGame.Hud.lots!;

    private static LotGrid Rulers => Lots.grid!;

    private static LotBoundaries Lot => PanelsGame.Ctx.scenario!.board!.lot;

    private static CameraService Camera => Game.serv!.camera;

    private static Vector2 At(SceneObject o) => o.GetComponent<UIRect>()!.anchoredPosition;

    private static float Scale => Canvas.Of(Rulers.container!)!.scaleFactor;

    /// <summary>Where the corner of the cell lies on the canvas, as the rulers should place it.</summary>
    private static Vector2 CanvasPointOf(int x, int y)
    {
        // The camera answers in screen pixels while anchored positions are in canvas units, so the
        // result is divided by the canvas scale: at a scale of 2, pixel 300 is canvas position
        // 150.
        var screen = Camera.WorldToScreenPos(Grid.GridPosToWorldPos(new GridPos(x, y)));
        return new Vector2(screen.X, screen.Y) / Scale;
    }

    /// <summary>
    /// Relies on the order of the line lists: index 0 is the left or bottom boundary and the last
    /// index the right or top one. Call it only once the rulers have been laid out for the current
    /// camera, since the expected points are computed from the camera at this moment.
    /// </summary>
    private static void AssertOnTheLot()
    {
        Assert.Equal(CanvasPointOf(Lot.left, Lot.bottom), At(Rulers.vlines[0]));
        Assert.Equal(CanvasPointOf(Lot.right, Lot.bottom), At(Rulers.vlines[^1]));
        Assert.Equal(CanvasPointOf(Lot.left, Lot.top), At(Rulers.hlines[^1]));
        var height = Rulers.vlines[0].GetComponent<UIRect>()!.rect.height;
        Assert.Equal(CanvasPointOf(Lot.left, Lot.top).Y - CanvasPointOf(Lot.left, Lot.bottom).Y, height, 0.01f);
    }

    [Fact]
    public void The_rulers_have_a_line_per_boundary_and_a_number_per_floor_of_the_lot()
    {
        using var run = new PanelsGame();
        Lots.ShowLotDisplay(true);
        run.game.Step();

        // Boundaries outnumber cells by one: a lot 10 cells wide has 11 vertical lines.
        Assert.Equal(Lot.width + 1, Rulers.vlines.Count);
        Assert.Equal(Lot.height + 1, Rulers.hlines.Count);
        // Labels run upwards from the lowest floor and stop below Lot.top: a bottom of -2 and a
        // height of 5 give -2 to 2.
        Assert.Equal(Enumerable.Range(Lot.bottom, Lot.height).Select(f => f.ToString()),
            Rulers.floorlabels.Select(l => l.GetComponent<UILabel>()!.text));
        Assert.Contains("-1", Rulers.floorlabels.Select(l => l.GetComponent<UILabel>()!.text));
        Assert.True(Rulers.overlay!.ActiveSelf);
        AssertOnTheLot();

        Lots.ShowLotDisplay(false);
        Assert.False(Rulers.container!.ActiveSelf);
        Assert.False(Rulers.overlay.ActiveSelf);
    }

    [Fact]
    public void The_rulers_follow_pan_and_zoom_and_drop_inner_verticals_above_a_camera_size_of_1000()
    {
        using var run = new PanelsGame();
        Lots.ShowLotDisplay(true);
        var before = At(Rulers.hlines[0]);

        Camera.SetPosition(Camera.GetPosition() + new Vector2(200f, 150f), animate: false);
        run.game.Step();
        Assert.NotEqual(before, At(Rulers.hlines[0]));
        AssertOnTheLot();
        Assert.All(Rulers.vlines, l => Assert.True(l.ActiveSelf));

        Camera.SetZoom(1200f, animate: false);
        run.game.Step();
        // Makes sure the zoom really went past the limit; if the camera stopped short of it, the
        // checks on hidden lines below would fail for a misleading reason.
        Assert.True(Camera.GetZoom() > LotGrid.INNER_LINES_MAX_ZOOM, "the lot is too small to zoom out that far");
        AssertOnTheLot();
        Assert.True(Rulers.vlines[0].ActiveSelf);
        Assert.True(Rulers.vlines[^1].ActiveSelf);
        Assert.All(Rulers.vlines.Skip(1).SkipLast(1), l => Assert.False(l.ActiveSelf));
        Assert.All(Rulers.hlines, l => Assert.True(l.ActiveSelf));

        // Exactly at the limit the inner lines are back, so they are hidden only when the zoom is
        // greater than the constant.
        Camera.SetZoom(LotGrid.INNER_LINES_MAX_ZOOM, animate: false);
        run.game.Step();
        Assert.All(Rulers.vlines, l => Assert.True(l.ActiveSelf));
    }

    [Theory]
    [InlineData(1024, 640)]
    [InlineData(3840, 2160)]
    public void The_rulers_and_the_map_overlay_follow_a_resize_of_the_window(int width, int height)
    {
        using var run = new PanelsGame();
        Lots.ShowLotDisplay(true);
        var heatmaps = PanelsGame.Ctx.board!.debug.heatmaps!;
        heatmaps.ShowHeatmap(HeatmapType.noiseHeatmap);
        run.game.Step();

        run.game.Resize(width, height);
        run.game.Step();

        AssertOnTheLot();
        var label = Rulers.floorlabels[^1].GetComponent<UIRect>()!;
        // Multiplying by the scale turns the canvas position back into pixels, the unit in which
        // the window width is given.
        Assert.InRange(label.anchoredPosition.X * Scale, 0f, width);
        var map = PanelsGame.Ctx.scenario!.board!.board;
        // The heatmap border follows the whole board, not the lot, so its first line is expected
        // at the board's lower left corner.
        var edge = heatmaps.border!.lines.First();
        Assert.Equal(CanvasPointOf(map.left, map.bottom), edge.GetComponent<UIRect>()!.anchoredPosition);
    }

    [Fact]
    public void With_the_lot_edge_scrolled_off_the_floor_numbers_stay_one_cell_from_the_screen_edge()
    {
        using var run = new PanelsGame();
        Lots.ShowLotDisplay(true);
        // Centres the view 20 cells inside the lot's left edge; the check below confirms that this
        // is enough to push that edge off the screen.
        Camera.SetPosition(new Vector2((Lot.left + 20) * Grid.CELLSIZE.X, Camera.GetPosition().Y), animate: false);
        run.game.Step();

        // Width of one cell in canvas units at the present zoom, taken from the lot's two lower
        // corners.
        var cell = (CanvasPointOf(Lot.right, Lot.bottom).X - CanvasPointOf(Lot.left, Lot.bottom).X) / Lot.width;
        Assert.True(CanvasPointOf(Lot.left, 0).X < 0f);
        Assert.All(Rulers.floorlabels, l => Assert.Equal(cell, At(l).X, 0.01f));
    }

    [Fact]
    public void A_taller_lot_rebuilds_the_rulers_at_once_while_shown_and_on_the_next_showing_while_hidden()
    {
        using var run = new PanelsGame();
        Lots.ShowLotDisplay(true);
        Lot.top += 2;
        // Changing Lot.top alone tells nobody, so the event is raised by hand. The counts are then
        // checked without a step, which requires the rebuild to happen inside the event.
        PanelsGame.Ctx.board!.space.onLotBoundsChanged.Invoke();
        Assert.Equal(Lot.height + 1, Rulers.hlines.Count);
        Assert.Equal(Lot.height, Rulers.floorlabels.Count);

        Lots.ShowLotDisplay(false);
        Lot.top += 3;
        PanelsGame.Ctx.board.space.onLotBoundsChanged.Invoke();
        // The lot has grown by 3 floors since the last rebuild, so the hidden rulers still hold 3
        // labels fewer than its height.
        Assert.Equal(Lot.height - 3, Rulers.floorlabels.Count);
        Lots.ShowLotDisplay(true);
        Assert.Equal(Lot.height, Rulers.floorlabels.Count);
        Assert.Equal((Lot.top - 1).ToString(), Rulers.floorlabels[^1].GetComponent<UILabel>()!.text);
        AssertOnTheLot();
    }

    [Fact]
    public void Asking_for_the_rulers_while_the_interface_is_hidden_changes_nothing()
    {
        using var run = new PanelsGame();
        var canvas = UIUtil.FindCanvas()!.GetComponent<Canvas>()!;
        canvas.Enabled = false;
        Lots.ShowLotDisplay(true);
        Assert.False(Lots.showing);
        Assert.False(Rulers.container!.ActiveSelf);
        canvas.Enabled = true;
        // Toggle turns the rulers on here only because the refused request left showing false; had
        // it been remembered, this would turn them off.
        Lots.Toggle();
        Assert.True(Lots.showing);
    }
}
