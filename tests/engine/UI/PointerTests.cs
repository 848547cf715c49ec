/*
 * Checks how pointer input travels from the host's event queue to the objects of the UI. Tests
 * either use the click and move helpers or push raw events and step the host, which delivers them.
 * Counters, event triggers and button listeners record who was reached, while UIPointer reports
 * capture, hover and raycast results. Several tests destroy or disable the target on the way, to
 * pin down what the pointer state must be afterwards.
 */
using System.Numerics;
using Talvoren.Engine.UI;
using static Talvoren.Engine.UI.UIKit;

namespace Talvoren.Engine.Tests.UI;

/// <summary>Where clicks, presses and drags go, and what the frame knows about the pointer being over the UI.</summary>
public sealed class PointerTests : UITest
{
    /// <summary>Counts clicks on its object.</summary>
    private sealed class ClickCounter : Component, IUIPointerClickHandler
    {
        public int Clicks;
        public void OnPointerClick(UIPointerEvent e) => Clicks++;
    }

    /// <summary>Writes down, every frame, what the game would see.</summary>
    private sealed class OverUIWatcher : Component, IUpdatable
    {
        public readonly List<bool> Seen = [];
        /// <summary>
        /// Samples the flag from inside the update loop, where game code would read it. That can
        /// differ from what a test reads after the step.
        /// </summary>
        public void Update() => Seen.Add(UIPointer.IsOverUI);
    }

    private static UINode Box(string name, float size, params UINode[] children) =>
        new UINode(name, children).Size(size, size).With<UIImage>(i => i.color = Color.White);

    [Fact]
    public void A_click_goes_to_the_nearest_parent_with_a_handler_and_runs_all_its_handlers()
    {
        var outer = Box("Outer", 400f, Box("Middle", 200f, Box("Inner", 100f))).Build(CanvasObject);
        var outerCounter = outer.AddComponent<ClickCounter>();
        var middle = outer.Find("Middle")!;
        var first = middle.AddComponent<ClickCounter>();
        var second = middle.AddComponent<ClickCounter>();
        var trigger = middle.AddComponent<UIEventTrigger>();
        var triggered = 0;
        trigger.AddListener(UIPointerEventType.PointerClick, _ => triggered++);

        // Inner has no handler, so the click climbs to Middle. Both counters and the trigger there
        // run, and the climb ends before Outer.
        Click(outer.Find("Middle/Inner")!);

        Assert.Equal((1, 1, 1, 0), (first.Clicks, second.Clicks, triggered, outerCounter.Clicks));
        // 150 to the right of the centre is beyond Middle's half width of 100 but within Outer's
        // 200, so Outer gets this click.
        ClickAt(CenterOf(outer) + new Vector2(150f, 0f));
        Assert.Equal((1, 1), (first.Clicks, outerCounter.Clicks));
    }

    [Fact]
    public void An_event_trigger_answers_only_the_kinds_it_has_entries_for()
    {
        var outer = Box("Outer", 400f, Box("Inner", 100f)).Build(CanvasObject);
        var outerCounter = outer.AddComponent<ClickCounter>();
        var downs = 0;
        // The trigger has an entry for presses only. It must not swallow the click, which climbs
        // on to Outer.
        outer.Find("Inner")!.AddComponent<UIEventTrigger>().AddListener(UIPointerEventType.PointerDown, _ => downs++);

        Click(outer.Find("Inner")!);

        Assert.Equal(1, downs);
        Assert.Equal(1, outerCounter.Clicks);
    }

    [Fact]
    public void A_button_may_destroy_itself_in_its_own_click()
    {
        var panel = Panel("Panel", 300f, Button("Ok Button", Emphasis.Primary, "OK")).Build(CanvasObject);
        var button = panel.Find("Ok Button")!.GetComponent<UIButton>()!;
        var after = 0;
        // The first listener destroys the button's own panel, and the second must still run, so
        // the list of listeners has to survive the destruction.
        button.onClick.AddListener(() => SceneObject.Destroy(panel));
        button.onClick.AddListener(() => after++);

        Click(button.Owner);
        // Further steps would bring up errors from a pointer still tied to the destroyed button.
        Host.Step(3);

        Assert.True(panel.IsDestroyed);
        Assert.Equal(1, after);
        Assert.False(UIPointer.IsCaptured);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Over_the_ui_holds_for_the_whole_frame_in_which_a_click_destroys_the_panel()
    {
        var watcher = new SceneObject("Game").AddComponent<OverUIWatcher>();
        var panel = Panel("Panel", 300f, Button("Close Button", text: "Close")).Build(CanvasObject);
        var button = panel.Find("Close Button")!;
        var seenInClick = new List<bool>();
        button.GetComponent<UIButton>()!.onClick.AddListener(() =>
        {
            SceneObject.Destroy(panel);
            // Read after the panel is gone but within the same frame, so the flag must come from
            // the start of the frame and not from a new raycast.
            seenInClick.Add(UIPointer.IsOverUI);
        });
        var where = CenterOf(button);
        MoveTo(where);

        ClickAt(where);
        // Read before the next step, so it still belongs to the frame of the click.
        var afterTheClick = UIPointer.IsOverUI;
        Host.Step();

        Assert.True(panel.IsDestroyed);
        Assert.Equal([true], seenInClick);
        Assert.True(afterTheClick);
        // The last entry comes from the extra step after the click. In the click's own frame the
        // game still sees the pointer over the UI, so it can tell that the click was not meant for
        // the world beneath.
        Assert.Equal([true, true, false], watcher.Seen.TakeLast(3));
        Assert.False(UIPointer.IsOverUI);
    }

    [Fact]
    public void Press_drag_and_release_reach_the_pressed_object_and_a_drag_is_no_click()
    {
        var box = Box("Handle", 200f).Build(CanvasObject);
        var counter = box.AddComponent<ClickCounter>();
        var trigger = box.AddComponent<UIEventTrigger>();
        var seen = new List<string>();
        foreach (var type in new[] { UIPointerEventType.PointerDown, UIPointerEventType.BeginDrag, UIPointerEventType.Drag,
                     UIPointerEventType.EndDrag, UIPointerEventType.PointerUp })
            trigger.AddListener(type, e => seen.Add(type.ToString()));
        var start = CenterOf(box);

        // Both events are queued before one step, which handles them in order.
        Host.Push(InputEvent.PointerMove(start));
        Host.Push(InputEvent.PointerDown(PointerButton.Left, start));
        Host.Step();
        Assert.True(UIPointer.IsCaptured);
        Assert.Same(box, UIPointer.CapturedObject);
        Host.Push(InputEvent.PointerMove(start + new Vector2(30f, 0f)));
        Host.Step();
        // The box reaches only 100 from its centre, so this move and the release lie outside it.
        // They still arrive because the press captured the pointer.
        Host.Push(InputEvent.PointerMove(start + new Vector2(400f, 0f)));
        Host.Step();
        Host.Push(InputEvent.PointerUp(PointerButton.Left, start + new Vector2(400f, 0f)));
        Host.Step();

        // Two moves give one BeginDrag and a single Drag. On release, PointerUp comes before
        // EndDrag.
        Assert.Equal(["PointerDown", "BeginDrag", "Drag", "PointerUp", "EndDrag"], seen);
        Assert.Equal(0, counter.Clicks);
        Assert.False(UIPointer.IsCaptured);
    }

    [Fact]
    public void A_press_released_elsewhere_is_no_click_and_a_disabled_button_ignores_the_pointer()
    {
        var row = Row("Row", Button("A", text: "A").Size(100f, 40f), Button("B", text: "B").Size(100f, 40f)).Build(CanvasObject);
        var a = row.Find("A")!.GetComponent<UIButton>()!;
        var b = row.Find("B")!.GetComponent<UIButton>()!;
        var clicks = 0;
        a.onClick.AddListener(() => clicks++);
        // Adding 10 for B and 1 for A lets a failing total show which button fired.
        b.onClick.AddListener(() => clicks += 10);

        Host.Push(InputEvent.PointerDown(PointerButton.Left, CenterOf(a.Owner)));
        Host.Step();
        // Press and release hit different buttons, so neither may count a click.
        Host.Push(InputEvent.PointerUp(PointerButton.Left, CenterOf(b.Owner)));
        Host.Step();
        b.interactable = false;
        Click(b.Owner);

        Assert.Equal(0, clicks);
        Assert.Equal(UIControlState.Disabled, b.State);
        // A button built without an emphasis uses the Secondary colours, so its disabled colour is
        // looked up there.
        Assert.Equal(UIKit.ButtonColors(Emphasis.Secondary).disabled, b.Owner.GetComponent<UIImage>()!.color);
    }

    [Fact]
    public void Hover_and_press_colour_a_button_and_the_raycast_finds_the_top_most_object()
    {
        var under = Box("Under", 300f).Build(CanvasObject);
        var button = Button("Top", text: "Top").Size(120f, 40f).Build(CanvasObject).GetComponent<UIButton>()!;
        var colours = UIKit.ButtonColors(Emphasis.Secondary);
        var image = button.Owner.GetComponent<UIImage>()!;
        Host.Step();
        // The colour is compared after a step, before the pointer has touched the button.
        Assert.Equal(colours.normal, image.color);

        MoveTo(CenterOf(button.Owner));
        Assert.Equal(colours.hover, image.color);
        Host.Push(InputEvent.PointerDown(PointerButton.Left, CenterOf(button.Owner)));
        Host.Step();
        Assert.Equal(colours.pressed, image.color);

        // Both objects share the canvas centre, and the button was built later, so it lies on top.
        Assert.Same(button.Owner, UIPointer.Raycast(CenterOf(button.Owner)));
        // 130 is past the button's half width of 60 but inside the 150 of the box under it.
        Assert.Same(under, UIPointer.Raycast(CenterOf(under) + new Vector2(130f, 0f)));
        Assert.Null(UIPointer.Raycast(new Vector2(5f, 5f)));
        Canvas.Enabled = false;
        // With the canvas disabled its objects no longer take part in the raycast, even at a point
        // that hit the button a moment ago.
        Assert.Null(UIPointer.Raycast(CenterOf(button.Owner)));
    }
}
