/*
 * Exercises the UI helpers for child lists, tree searches, directions, placement, previews, scroll
 * fades, slides and event handlers. Pure tree and direction cases work on loose objects, while
 * cases that need a canvas or passing time start a game and advance it by steps or seconds. Box
 * makes nearly all the objects, giving each a UIRect of known size so that expected positions can
 * be worked out by hand. Slides are checked by where a panel is at a chosen moment, so durations
 * and stepped times belong together.
 */
using System.Numerics;
using Talvoren.Engine.UI;
using static Talvoren.Engine.UI.UIKit;

namespace Game.Tests.Presentation.UI;

public class UIUtilTests
{
    /// <summary>
    /// Makes an object with a sized rectangle; a null parent leaves it a root. Children keep the
    /// order in which they are made, which the list and search tests rely on.
    /// </summary>
    private static SceneObject Box(string name, SceneObject? parent, float width = 100f, float height = 100f)
    {
        var o = new SceneObject(name, parent);
        o.AddComponent<UIRect>().sizeDelta = new Vector2(width, height);
        return o;
    }

    [Fact]
    public void Entries_are_kept_in_step_with_a_count_and_only_real_changes_are_reported()
    {
        var list = Box("List", null);
        for (var i = 0; i < 3; i++)
            Box("Old " + i, list);
        var made = 0;
        // The factory must add the child to the container itself. The running number in the name
        // shows which entries were newly made.
        void Factory(SceneObject container) => Box("New " + made++, container);

        // Going from three to one removes from the end, so the oldest entry survives. The children
        // are read straight afterwards, so removal has to take effect at once, without a frame
        // passing.
        Assert.True(UIUtil.EnsureEntryCount(list, 1, Factory));
        Assert.Equal(["Old 0"], list.Children.Select(c => c.Name));
        Assert.True(UIUtil.EnsureEntryCount(list, 3, Factory));
        Assert.Equal(["Old 0", "New 0", "New 1"], list.Children.Select(c => c.Name));
        Assert.False(UIUtil.EnsureEntryCount(list, 3, Factory));
        Assert.True(UIUtil.EnsureEntryCount(list, 0, Factory));
        Assert.Empty(list.Children);
        Assert.False(UIUtil.EnsureEntryCount(list, 0, Factory));
        // A factory that adds nothing would never reach the count, so it throws instead of looping
        // on.
        Assert.Throws<InvalidOperationException>(() => UIUtil.EnsureEntryCount(list, 1, _ => { }));
    }

    [Fact]
    public void Children_are_walked_and_searched_depth_first_in_order_inactive_ones_included()
    {
        var root = Box("Root", null);
        var a = Box("A", root);
        Box("A1", a);
        Box("Target", a).SetActive(false);
        var b = Box("B", root);
        // The inner call runs first and makes B1 under B. The tree then holds two objects named
        // Target: an inactive one under A and this deeper one under B.
        var deep = Box("Target", Box("B1", b));
        var walked = new List<string>();

        UIUtil.WalkChildren(root, o => walked.Add(o.Name), recursive: true);
        Assert.Equal(["A", "A1", "Target", "B", "B1", "Target"], walked);
        walked.Clear();
        UIUtil.WalkChildren(root, o => walked.Add(o.Name), recursive: false);
        Assert.Equal(["A", "B"], walked);

        // A path with slashes is followed level by level even without recursion; a plain name then
        // matches direct children alone.
        Assert.Same(deep, UIUtil.FindChild(root, "B/B1/Target", recursive: false));
        Assert.Null(UIUtil.FindChild(root, "Target", recursive: false));
        // Depth-first order reaches the inactive Target under A before the one under B1.
        Assert.Same(a.Children[1], UIUtil.FindChild(root, "Target", recursive: true));
        Assert.Same(a.Children[1], UIUtil.FindChild(root, o => o.Name == "Target", recursive: true));
        Assert.Null(UIUtil.FindChild(root, o => o.Name == "Target", recursive: false));
        // The search for a parent begins with the object itself, so B, which has the component, is
        // its own answer.
        Assert.Same(b, UIUtil.FindUIParentWithComponent<UIRect>(b));
        // GetChild throws for a missing path, where FindChild returns null.
        Assert.Throws<InvalidOperationException>(() => UIUtil.GetChild(root, "A/Missing"));
    }

    /// <summary>
    /// Any horizontal part decides, however small: (-0.2, 5) is Left although it points mostly up.
    /// The vertical part counts when x is zero, and the zero vector maps to None, which also
    /// survives the round trip and the double opposite.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, MoveDirection.Right)]
    [InlineData(-0.2f, 5f, MoveDirection.Left)]
    [InlineData(0f, 0.3f, MoveDirection.Up)]
    [InlineData(0f, -1f, MoveDirection.Down)]
    [InlineData(0f, 0f, MoveDirection.None)]
    public void A_vector_names_its_direction_the_horizontal_part_first(float x, float y, MoveDirection expected)
    {
        var direction = UIUtil.NormalizedVectorToMoveDirection(new Vector2(x, y));
        Assert.Equal(expected, direction);
        var back = UIUtil.NormalizedVectorToMoveDirection(UIUtil.MoveDirectionToNormalizedVector(direction));
        Assert.Equal(direction, back);
        Assert.Equal(direction, UIUtil.GetOppositeDirection(UIUtil.GetOppositeDirection(direction)));
    }

    [Fact]
    public void Stacked_entries_hang_from_the_top_odd_ones_shifted_and_the_container_grows_to_fit()
    {
        using var game = GameDriver.Start();
        var container = Box("Container", UIUtil.FindCanvas());
        var first = Box("First", container, 50f, 30f);
        var second = Box("Second", container, 50f, 40f);
        foreach (var entry in new[] { first, second })
        {
            var rect = entry.GetComponent<UIRect>()!;
            // With anchor and pivot at the top left, the offsets read as distances from the
            // container's top left corner, with y negative downwards.
            rect.anchor = new Vector2(0f, 1f);
            rect.pivot = new Vector2(0f, 1f);
        }

        // 10 is the gap and 20 the sideways shift of every odd entry. The first spans 0 to 30
        // below the top; the second starts at 30 + 10 = 40, ends at 80 and moves right by 20. The
        // container's height of 90 includes a gap after the last entry.
        UIUtil.RepositionScrolledContainerEntries(container, 10, 20);

        Assert.Equal((new Vector2(0f, -30f), new Vector2(50f, 0f)), Offsets(first));
        Assert.Equal((new Vector2(20f, -80f), new Vector2(70f, -40f)), Offsets(second));
        Assert.Equal(90f, container.GetComponent<UIRect>()!.height);
    }

    /// <summary>
    /// Returns the lower left corner first, then the upper right.
    /// </summary>
    private static (Vector2, Vector2) Offsets(SceneObject o)
    {
        var rect = o.GetComponent<UIRect>()!;
        return (rect.offsetMin, rect.offsetMax);
    }

    /// <summary>
    /// The bubble is 200 wide, so a left edge at 1400 puts its right edge at 1600. Negative
    /// coordinates come back to 0, while y = 880 stays although the bubble reaches up to 980.
    /// </summary>
    [Theory]
    [InlineData(1500f, -20f, 1400f, 0f)]
    [InlineData(-30f, 300f, 0f, 300f)]
    [InlineData(100f, 880f, 100f, 880f)]
    public void A_placed_object_is_pulled_back_inside_on_the_right_left_and_bottom_but_not_the_top(
        float x, float y, float placedX, float placedY)
    {
        using var game = GameDriver.Start();
        var bubble = Box("Bubble", UIUtil.FindCanvas(), 200f, 100f);
        var rect = bubble.GetComponent<UIRect>()!;
        // A zero anchor and pivot make anchoredPosition the bubble's lower left corner, measured
        // from the canvas's lower left.
        rect.anchor = Vector2.Zero;
        rect.pivot = Vector2.Zero;

        UIUtil.PlaceUIObjectInsideCanvas(bubble, new Vector2(x, y));

        Assert.Equal(new Vector2(placedX, placedY), rect.anchoredPosition);
    }

    [Fact]
    public void A_preview_covers_its_mask_and_hiding_it_can_let_go_of_the_texture()
    {
        using var game = GameDriver.Start();
        var mask = Box("Mask", UIUtil.FindCanvas(), 300f, 200f);
        var image = Box("Preview", mask).AddComponent<UIRawImage>();
        var texture = new WritableTexture(400, 400);

        // To cover a 300 by 200 mask, the square texture is scaled to the longer side, giving 300
        // by 300. It keeps its proportions and overhangs the mask vertically.
        PreviewImageUtils.ShowPreview(texture, image, mask.GetComponent<UIRect>()!);
        Assert.Equal(new Vector2(300f, 300f), image.Rect.size);
        Assert.Same(texture, image.texture);

        // With deleteOldTexture the texture itself is disposed, so a caller must not use it
        // elsewhere afterwards. The image is also made fully transparent.
        PreviewImageUtils.HidePreview(image, deleteOldTexture: true);
        Assert.Null(image.texture);
        Assert.Equal(0f, image.color.a);
        Assert.True(texture.IsDisposed);
    }

    [Fact]
    public void Fades_show_only_where_a_list_can_scroll_and_a_list_that_fits_sleeps()
    {
        using var game = GameDriver.Start();
        var list = ScrollList("List", 200f).Build(UIUtil.FindCanvas());
        var view = list.GetComponent<UIScrollView>()!;
        var contents = view.content!;
        var filler = Box("Filler", contents.Owner, 100f, 200f);
        var gradient = list.AddComponent<ScrollGradient>();
        gradient.initial = Box("Initial", list);
        gradient.final = Box("Final", list);
        gradient.Initialize(view);

        // The fades are brought up to date as frames pass, so each change below needs a step
        // before it is checked. Here the filler is exactly as tall as the 200 pixel list: neither
        // fade shows, but the gradient is still awake.
        game.Step();
        Assert.False(gradient.asleep);
        Assert.False(gradient.initial.ActiveSelf);
        Assert.False(gradient.final.ActiveSelf);

        // At 150 the contents are shorter than the list, so the gradient sleeps and switches the
        // scroll view off too.
        filler.GetComponent<UIRect>()!.sizeDelta = new Vector2(100f, 150f);
        game.Step();
        Assert.True(gradient.asleep);
        Assert.False(view.Enabled);

        // Growing past the list must wake both again. The list stands at its top, so just the
        // final fade shows that more follows.
        filler.GetComponent<UIRect>()!.sizeDelta = new Vector2(100f, 500f);
        game.Step();
        Assert.False(gradient.asleep);
        Assert.True(view.Enabled);
        Assert.False(gradient.initial.ActiveSelf);
        Assert.True(gradient.final.ActiveSelf);

        // Zero is the bottom end of the scroll range, so the two fades swap.
        view.verticalNormalizedPosition = 0f;
        game.Step();
        Assert.True(gradient.initial.ActiveSelf);
        Assert.False(gradient.final.ActiveSelf);
    }

    [Fact]
    public void A_slide_interrupted_and_turned_back_ends_where_the_panel_rests()
    {
        using var game = GameDriver.Start();
        var logo = Box("Logo", UIUtil.FindCanvas(), 300f, 100f);
        var rest = logo.LocalPosition;

        UIUtil.TweenAway(logo, MoveDirection.Left, null, 0.2f);
        game.Host.StepSecondsOf(0.1);
        Assert.InRange(logo.LocalPosition.X, rest.X - 299f, rest.X - 1f);
        // Sliding right while the slide left is half done ends at the resting place, not a panel's
        // width to the right of it.
        UIUtil.TweenAway(logo, MoveDirection.Right, null, 0.2f);
        game.Host.StepSecondsOf(0.3);
        Assert.Equal(rest, logo.LocalPosition);

        var finished = 0;
        UIUtil.MoveAndTweenBack(logo, MoveDirection.Up, () => finished++, 0.4f);
        game.Host.StepSecondsOf(0.1);
        // Both callbacks raise the same counter. The first slide is cut short after 0.1 of its 0.4
        // seconds, and a final count of one shows that the pair reports a single finish.
        UIUtil.TweenAway(logo, MoveDirection.Up, () => finished++, 0.4f);
        game.Host.StepSecondsOf(0.5);
        Assert.Equal(rest + new Vector3(0f, 100f, 0f), logo.LocalPosition);
        Assert.Equal(1, finished);
    }

    /// <summary>
    /// The times all lie within the 0.4 second slide, so the panel is caught on its way early,
    /// halfway and late.
    /// </summary>
    [Theory]
    [InlineData(0.05)]
    [InlineData(0.2)]
    [InlineData(0.3)]
    public void A_panel_called_back_while_it_slides_away_returns_to_where_it_started(double seconds)
    {
        using var game = GameDriver.Start();
        var page = Box("Page", UIUtil.FindCanvas(), 300f, 100f);
        var rest = page.LocalPosition;

        UIUtil.TweenAway(page, MoveDirection.Up, null, 0.4f);
        game.Host.StepSecondsOf(seconds);
        Assert.NotEqual(rest, page.LocalPosition);
        UIUtil.MoveAndTweenBack(page, MoveDirection.Up, null, 0.4f);
        // The way back starts at once from the full distance, 100 above rest, wherever the panel
        // was caught. Measuring from the caught position instead would leave it off its place at
        // the end.
        Assert.Equal(rest + new Vector3(0f, 100f, 0f), page.LocalPosition);
        game.Host.StepSecondsOf(0.5);
        Assert.Equal(rest, page.LocalPosition);

        // Once at rest again, a fresh slide in measures from where the panel now is.
        UIUtil.MoveAndTweenBack(page, MoveDirection.Left, null, 0.2f);
        game.Host.StepSecondsOf(0.3);
        Assert.Equal(rest, page.LocalPosition);
    }

    /// <summary>
    /// Code that sets its listener again, say each time a window opens, therefore doesn't pile up
    /// calls.
    /// </summary>
    [Fact]
    public void A_listener_set_from_code_replaces_the_earlier_ones()
    {
        var button = new SceneObject("Button").AddComponent<UIButton>();
        var calls = new List<string>();
        button.onClick.SetListener(() => calls.Add("first"));
        button.onClick.SetListener(() => calls.Add("second"));
        button.onClick.Invoke();
        Assert.Equal(["second"], calls);
    }

    [Fact]
    public void Pointer_handlers_need_an_event_trigger_and_say_so_when_there_is_none()
    {
        using var log = new Foundation.LogCapture();
        var bare = Box("Bare", null);
        var hits = 0;
        // Without a trigger the handler is dropped, not kept for later: the final count stays at
        // one although a trigger is added next.
        UIUtil.AddEventHandler(bare, UIPointerEventType.PointerClick, _ => hits++);
        Assert.Equal(["No event trigger on UI object Bare"], log.Errors);

        var trigger = bare.AddComponent<UIEventTrigger>();
        UIUtil.AddEventHandler(bare, UIPointerEventType.PointerClick, _ => hits++);
        trigger.OnPointerClick(new UIPointerEvent());
        // The second click comes after removal and must not count.
        UIUtil.RemoveAllEventHandlers(bare, UIPointerEventType.PointerClick);
        trigger.OnPointerClick(new UIPointerEvent());
        Assert.Equal(1, hits);
    }
}
