/*
 * Checks the placement bubble: its text, cost and OK button, its pinning to a point on the board,
 * and its place near the window's edges. Most tests call ShowPlacement directly with a screen
 * point; the pinning test lets a floor strip open the bubble, because there the point belongs to
 * the board and must be followed through zoom and resize. Layout is read from the bubble's
 * ScreenRect only after a game step, so a step has to follow each change.
 */
using System.Numerics;
using Game.Tests.Presentation;

namespace Game.Tests.Tools;

public class PlacementBubbleTests
{
    [Fact]
    public void The_bubble_shows_only_what_it_is_given_and_its_OK_runs_once_then_hides_it()
    {
        using var t = new ToolsGame();
        var bubble = t.Bubble;
        var okays = 0;

        // A cost of 0 still shows the cost panel, with the word for free, while a null cost, as in
        // the next call, leaves that panel hidden and CostText empty.
        bubble.ShowPlacement(new Vector2(800f, 450f), null, 0, null, () => okays++, finger: false);
        t.game.Step();
        Assert.Equal("", t.BubbleText);
        Assert.Equal(ToolsGame.Text("ui.withicon.free"), t.CostText);
        Assert.True(t.game.IsShowing("Placement Confirmation/Ok Button"));

        // Shown again while showing: the content changes in place, and without an action there is no OK.
        var go = bubble.go;
        bubble.ShowPlacement(new Vector2(700f, 450f), "A message", null, null, null, finger: true);
        t.game.Step();
        Assert.Same(go, bubble.go);
        Assert.Equal("A message", t.BubbleText);
        Assert.Equal("", t.CostText);
        Assert.False(t.game.IsShowing("Placement Confirmation/Ok Button"));
        Assert.True(t.game.IsShowing("Placement Confirmation/Finger Swipe"));

        bubble.Hide();
        bubble.ShowPlacement(new Vector2(800f, 450f), "Build here?", -2500, null, () => okays++, finger: false);
        t.game.Step();
        // The cost goes in as a negative amount and is shown without its sign: -2500 reads as
        // 2500.
        Assert.Equal(Loc.Money(2500), t.CostText);
        t.ClickOk();
        // The first bubble had the same action but was replaced without a click, so the count is 1
        // and not 2.
        Assert.Equal(1, okays);
        Assert.False(bubble.showing);
        // Hiding a bubble that OK has already hidden must do no harm.
        bubble.ResetButtonsAndHide();
        Assert.False(bubble.showing);
    }

    [Fact]
    public void The_bubble_keeps_to_its_point_on_the_board_when_the_view_zooms_or_the_window_changes_size()
    {
        using var t = new ToolsGame();
        var mode = t.Start(new AddFloorInputMode(BuildMode.Default));
        t.Drag(new GridPos(-4, 1), new GridPos(-2, 1));
        Assert.True(t.Bubble.showing);
        // The middle of the lower edge of cell (-2, 1), where the drag ended: column -2 runs from
        // -2 to -1, so its middle is -1.5.
        var point = Grid.GridPosFToWorldPos(new GridPosF(-1.5f, 1f));

        void AssertPinnedThere()
        {
            t.game.Step(2);
            var rect = t.Bubble.go!.GetComponent<UIRect>()!.ScreenRect;
            // The screen position is worked out anew from the fixed world point on each call, so
            // the check holds for whatever zoom and window size apply by then.
            var screen = Game.serv!.camera.WorldToScreenPos(point);
            Assert.Equal(screen.X, rect.center.X, 1f);
            // PIN_GAP is in canvas units and needs the scale factor to become pixels. Screen y
            // grows upwards, so the bubble's top edge hangs that far below the point.
            var gap = HUDPlacementConfirm.PIN_GAP * UIUtil.FindCanvas()!.GetComponent<Canvas>()!.scaleFactor;
            Assert.Equal(screen.Y - gap, rect.yMax, 1f);
        }

        AssertPinnedThere();
        t.game.Wheel(1);
        t.game.Wait(0.5);
        AssertPinnedThere();
        t.game.Resize(1280, 800);
        AssertPinnedThere();
        Assert.True(mode.isConfirmShowing);
    }

    [Theory]
    [InlineData(1024, 640)]
    [InlineData(1600, 900)]
    [InlineData(3840, 2160)]
    public void Near_the_left_right_and_bottom_edges_the_bubble_stays_on_screen(int width, int height)
    {
        using var t = new ToolsGame();
        t.game.Resize(width, height);
        var text = ToolsGame.Text("ui.mohint.cost") + "\n"
            + ToolsGame.Text("ui.iconcostline", "text", "-3000", "icon", ToolsGame.Text("ui.icon.cross")) + "\n"
            + ToolsGame.Text("ui.mohint.floorneeded");
        // Two pixels from the left edge, two from the right, and four from the bottom, each too
        // near for a bubble centred below its point to fit unshifted.
        foreach (var point in new[] { new Vector2(2f, 300f), new Vector2(width - 2f, 300f), new Vector2(width / 2f, 4f) })
        {
            t.Bubble.Hide();
            t.Bubble.ShowPlacement(point, text, -3000, null, () => { }, finger: false);
            t.game.Step();
            var rect = t.Bubble.go!.GetComponent<UIRect>()!.ScreenRect;
            // Half a pixel of slack is allowed on each side for rounding.
            Assert.InRange(rect.xMin, -0.5f, width);
            Assert.InRange(rect.xMax, 0f, width + 0.5f);
            Assert.True(rect.yMin >= -0.5f, $"bottom {rect.yMin} at {point}");
        }
        t.Bubble.Hide();
        // From here on three variants go to PopupPictures under their own names: text with cost,
        // cost alone, and text with the finger.
        t.Bubble.ShowPlacement(new Vector2(width / 2f, height * 0.6f), text, -3000, null, () => { }, finger: false);
        PopupPictures.Take(t.game, "placement-refusal", width, height);
        t.Bubble.Hide();
        t.Bubble.ShowPlacement(new Vector2(width / 2f, height * 0.6f), null, -3000, null, () => { }, finger: false);
        PopupPictures.Take(t.game, "placement-confirm", width, height);
        t.Bubble.Hide();
        t.Bubble.ShowPlacement(new Vector2(width / 2f, height * 0.6f), ToolsGame.Text("ui.mode.fingercursor"), finger: true);
        PopupPictures.Take(t.game, "placement-finger", width, height);
    }
}
