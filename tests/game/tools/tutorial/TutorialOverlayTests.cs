/*
 * Compares the canvas rectangles of the tutorial overlays with those of the things they point at.
 * One test puts a mask and an arrow on a button and resizes the window, the other puts a highlight
 * on grid cells and moves the camera. The overlays are created once through the service and read
 * back from its context, and a few frames are stepped after each change so that they can catch up
 * before they are measured.
 */
using System.Numerics;
using Game.AI.Actions.Tutorial;
using Game.Tests.Session.Context;
using Talvoren.Engine.UI;

namespace Game.Tests.Tools.Tutorial;

/// <summary>The overlays keep to what they point at while the window is resized and the camera moves.</summary>
public class TutorialOverlayTests
{
    private static TutorialService Service => TutorialStage.Service;

    private static Rect RectOf(SceneObject o) => o.GetComponent<UIRect>()!.CanvasRect;

    /// <summary>
    /// Position and size must each be within 1 canvas unit, so small layout differences pass; the
    /// label says which part and window size failed.
    /// </summary>
    private static void AssertNear(Rect expected, Rect actual, string what)
    {
        Assert.True(MathF.Abs(expected.x - actual.x) < 1f && MathF.Abs(expected.y - actual.y) < 1f
            && MathF.Abs(expected.width - actual.width) < 1f && MathF.Abs(expected.height - actual.height) < 1f,
            $"{what}: expected {expected}, got {actual}");
    }

    [Fact]
    public void A_mask_on_an_element_leaves_just_the_element_free_and_follows_it_when_the_window_is_resized()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game);
        var element = TutorialService.FindUIElementNamed(TutActionPause.BACKBUTTON_NAME)!;
        Service.ShowMaskOnUI(element);
        Service.ShowArrowOnUI(TutorialArrow.Type.Down, Vector2.Zero, element);
        // The overlays are not shown again inside the loop, so each size checks that the existing
        // ones follow the element.
        foreach (var (width, height) in new[] { (1600, 900), (1024, 768) })
        {
            game.Resize(width, height);
            game.Step(3);
            var mask = Service.ctx.mask!.go!;
            var free = RectOf(element);
            AssertNear(free, RectOf(mask.Find("Image")!), $"cut-out at {width}x{height}");
            // The sides meet the cut-out and reach the canvas edges.
            var canvas = RectOf(UIUtil.FindCanvas()!);
            AssertNear(Rect.MinMax(canvas.xMin, canvas.yMin, free.xMin, canvas.yMax), RectOf(mask.Find("Left")!), "left side");
            // The top side is only as wide as the cut-out. MinMax supplies its vertical span, from
            // the cut-out's top to the canvas top, and its horizontal span is then overwritten
            // with the cut-out's.
            AssertNear(Rect.MinMax(free.xMax, free.yMax, canvas.xMax, canvas.yMax) with { x = free.xMin, width = free.width },
                RectOf(mask.Find("Top")!), "top side");
            // The arrow's tip swings between the element's centre and 30 units above it.
            var tip = RectOf(Service.ctx.arrow!.go!);
            Assert.InRange(tip.center.X - free.center.X, -1f, 1f);
            Assert.InRange(tip.yMin - free.center.Y, -1f, TutorialArrow.SWING + 1f);
        }
    }

    [Fact]
    public void A_highlight_on_cells_moves_with_the_camera_and_a_new_one_replaces_it()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game);
        Service.ShowHighlight(new GridPos(-2, 0), new GridPos(4, 1));
        game.Step(2);
        var first = Service.ctx.highlight!.go!;
        var before = RectOf(first);
        // Moved at once, without animation, so two frames are enough. A camera going right shifts
        // the cells left on the canvas, while their width stays the same.
        Game.serv!.camera.SetPosition(Game.serv.camera.GetPosition() + new Vector2(200f, 0f), animate: false);
        game.Step(2);
        var after = RectOf(first);
        Assert.True(after.x < before.x - 10f, $"{before} then {after}");
        Assert.Equal(before.width, after.width, 1f);

        Service.ShowHighlight(new GridPos(0, 0), new GridPos(1, 1));
        game.Step(1);
        // The replaced highlight must be destroyed, not just hidden, or old ones would pile up on
        // the canvas.
        Assert.True(first.IsDestroyed);
        Assert.True(Service.IsShowingHighlight);
        Service.HideHighlight();
        Assert.False(Service.IsShowingHighlight);
    }
}
