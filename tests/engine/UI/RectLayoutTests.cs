/*
 * Checks the arithmetic that turns anchors, pivot, anchored position and size delta into
 * rectangles, and the moments at which that result is refreshed. Most tests hang a child from a
 * 400 by 200 parent made by the two helpers, set a few properties and compare the outcome with
 * sums done by hand. Others resize the host window, where the canvas scale comes into play.
 * Several read results straight after a change with no Host.Step between, so they fail if a
 * refresh waits for the next frame.
 */
using System.Numerics;
using Talvoren.Engine.UI;

namespace Talvoren.Engine.Tests.UI;

/// <summary>The maths of anchors, pivots, positions and corner offsets, and when the layout is brought up to date.</summary>
public sealed class RectLayoutTests : UITest
{
    /// <summary>
    /// Sets nothing but the size, so the parent keeps its default anchors and pivot; the expected
    /// numbers in the tests count on that pivot being central.
    /// </summary>
    private UIRect Parent(float width = 400f, float height = 200f)
    {
        var o = new SceneObject("Parent", CanvasObject);
        var r = o.AddComponent<UIRect>();
        r.sizeDelta = new Vector2(width, height);
        return r;
    }

    private static UIRect Child(UIRect parent)
    {
        var o = new SceneObject("Child", parent.Owner);
        return o.AddComponent<UIRect>();
    }

    // Parent 400 x 200 with its pivot in the middle: its rectangle runs from (-200, -100) to (200, 100).
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f, 100f, 50f, 0f, 0f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 100f, 50f, 100f, 50f, -190f, -80f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -10f, 30f, 30f, 30f, 30f, 190f, 90f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -40f, 380f, 160f, 0f, 0f)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, -5f, 0f, 40f, 400f, 40f, 0f, 95f)]
    [InlineData(0.25f, 0f, 0.75f, 1f, 0f, 0f, 5f, 0f, 10f, 0f, 210f, 200f, -95f, -100f)]
    public void Size_and_position_follow_from_anchors_pivot_and_offsets(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float posX, float posY,
        float deltaX, float deltaY, float width, float height, float localX, float localY)
    {
        // Size is the delta plus the parent's span between the anchors, and position is the anchor
        // point picked by the pivot plus the anchored position. In the last row the anchors span
        // 0.25 to 0.75 of 400, so the width is 200 + 10 = 210. The left anchor lies at -200 + 100
        // = -100, and adding 5 gives the local x of -95.
        var child = Child(Parent());
        child.anchorMin = new Vector2(minX, minY);
        child.anchorMax = new Vector2(maxX, maxY);
        child.pivot = new Vector2(pivotX, pivotY);
        child.anchoredPosition = new Vector2(posX, posY);
        child.sizeDelta = new Vector2(deltaX, deltaY);

        Assert.Equal(new Vector2(width, height), child.rect.size);
        // A rectangle is measured from its own pivot, so its lower left corner is minus the pivot
        // times the size, wherever the child stands in the parent.
        Assert.Equal(new Vector2(-pivotX * width, -pivotY * height), child.rect.position);
        Assert.Equal(new Vector3(localX, localY, 0f), child.Owner.LocalPosition);
    }

    [Fact]
    public void Corner_offsets_move_the_edges_and_keep_the_other_corner()
    {
        var child = Child(Parent());
        // With the anchors on the parent's corners, the offsets are plain insets: the width is 400
        // - 10 - 30 = 360 and the height 200 - 20 - 40 = 140. Reading offsetMin after offsetMax
        // was set shows that the second write left the first corner alone.
        child.Stretch();
        child.offsetMin = new Vector2(10f, 20f);
        child.offsetMax = new Vector2(-30f, -40f);

        Assert.Equal(new Vector2(10f, 20f), child.offsetMin);
        Assert.Equal(new Vector2(-30f, -40f), child.offsetMax);
        Assert.Equal(new Vector2(360f, 140f), child.rect.size);
        // Edges: left at -200 + 10, right at 200 - 30, bottom at -100 + 20, top at 100 - 40.
        var canvas = child.CanvasRect;
        Assert.Equal(-190f, canvas.xMin, 3);
        Assert.Equal(170f, canvas.xMax, 3);
        Assert.Equal(-80f, canvas.yMin, 3);
        Assert.Equal(60f, canvas.yMax, 3);
    }

    [Fact]
    public void A_size_set_under_stretched_anchors_is_the_size_read_back()
    {
        var child = Child(Parent());
        child.anchorMin = new Vector2(0f, 0f);
        child.anchorMax = new Vector2(0.5f, 1f);
        // The requested size has to be turned into a delta by taking off the anchored span: 150 -
        // 0.5 x 400 = -50 across, and 60 - 200 = -140 up.
        child.SetSizeWithCurrentAnchors(UIAxis.Horizontal, 150f);
        child.SetSizeWithCurrentAnchors(UIAxis.Vertical, 60f);

        Assert.Equal(new Vector2(150f, 60f), child.rect.size);
        Assert.Equal(new Vector2(-50f, -140f), child.sizeDelta);
    }

    [Fact]
    public void A_parent_resized_moves_and_resizes_the_children_it_anchors()
    {
        var parent = Parent();
        var child = Child(parent);
        // Anchor and pivot both sit at the middle of the right edge, so the child's right side and
        // its local x are both half the parent's width: 200 at first, 300 once the parent is 600
        // wide.
        child.anchor = new Vector2(1f, 0.5f);
        child.pivot = new Vector2(1f, 0.5f);
        child.sizeDelta = new Vector2(50f, 50f);
        Assert.Equal(200f, child.CanvasRect.xMax);

        // No frame is stepped after this, so the child must already be right when it is read.
        parent.sizeDelta = new Vector2(600f, 200f);

        Assert.Equal(300f, child.CanvasRect.xMax);
        Assert.Equal(300f, child.Owner.LocalPosition.X);
    }

    [Fact]
    public void A_local_position_moved_from_elsewhere_becomes_the_anchored_position()
    {
        var child = Child(Parent());
        child.anchoredPosition = new Vector2(10f, 10f);
        // Writes the scene object's position behind the rectangle's back, as a tween would. The
        // move has to be taken over as 10 + 5 and 10 - 3; otherwise the layout in the following
        // step would put the child back at (10, 10).
        child.Owner.LocalPosition += new Vector3(5f, -3f, 0f);

        Assert.Equal(new Vector2(15f, 7f), child.anchoredPosition);
        Host.Step();
        Assert.Equal(new Vector3(15f, 7f, 0f), child.Owner.LocalPosition);
    }

    [Theory]
    [InlineData(1600, 900, 1f, 1600f, 900f)]
    [InlineData(1024, 640, 0.64f, 1600f, 1000f)]
    [InlineData(3840, 2160, 2.4f, 1600f, 900f)]
    [InlineData(1000, 1000, 0.625f, 1600f, 1600f)]
    public void The_canvas_scales_the_design_size_to_fit_the_window(int width, int height, float scale, float unitsW, float unitsH)
    {
        // The scale is the smaller of width / 1600 and height / 900, so the design size always
        // fits and the other side gains units. For 1024 x 640 that is the smaller of 0.64 and
        // 0.711, giving 1600 units across and 640 / 0.64 = 1000 up.
        Host.Resize(width, height);

        Assert.Equal(scale, Canvas.scaleFactor, 4);
        Assert.Equal(unitsW, Canvas.Rect.rect.width, 1);
        Assert.Equal(unitsH, Canvas.Rect.rect.height, 1);
    }

    [Fact]
    public void Resizing_the_window_re_lays_the_ui_at_once()
    {
        var corner = new SceneObject("Corner", CanvasObject).AddComponent<UIRect>();
        corner.anchor = Vector2.One;
        corner.pivot = Vector2.One;
        corner.sizeDelta = new Vector2(100f, 50f);
        // Relies on the host starting at 1600 by 900, where one canvas unit is one pixel.
        Assert.Equal(new Vector2(1600f, 900f), corner.ScreenRect.max);

        Host.Resize(1024, 640);

        Assert.Equal(1024f, corner.ScreenRect.xMax, 2);
        Assert.Equal(640f, corner.ScreenRect.yMax, 2);
    }

    [Fact]
    public void A_panel_slid_by_a_tween_stays_where_the_tween_left_it_when_the_layout_runs_again()
    {
        var panel = new UINode("Panel", new UINode("Title").With<UILabel>(l => l.text = "Menu"))
            .Size(300f, 200f).Place(0f, 0.5f, 40f).Build(CanvasObject);
        var rect = RectOf(panel);
        var home = panel.LocalPosition;
        // The canvas is 1600 units wide about its centre, so its left edge is at -800 and the
        // panel is placed 40 in from there.
        Assert.Equal(-800f + 40f, home.X);

        Tweens.MoveLocal(panel, home + new Vector3(-rect.rect.width, 0f, 0f), 0.2f);
        // Half a second is longer than the tween's 0.2, so the tween has finished before the text
        // change gives the layout a reason to run again.
        Host.StepSecondsOf(0.5);
        panel.Find("Title")!.GetComponent<UILabel>()!.text = "Menu, changed";
        Host.Step();

        Assert.Equal(home.X - 300f, panel.LocalPosition.X, 2);
        // The slide must also have reached the anchored position, 40 - 300 = -260, since that is
        // what a later layout works from.
        Assert.Equal(40f - 300f, rect.anchoredPosition.X, 2);
    }
}
