/*
 * Checks that controls raise their change notice only for real changes, and that pointer input
 * moves the value as code does. Controls supplies one case per kind of control, each hiding its
 * own value type behind integer setters and a notice counter, so a single theory covers them. The
 * other tests build toggles, a slider and a dropdown under the canvas, click on them and compare
 * the recorded notices with the state the control shows.
 */
using Talvoren.Engine.UI;
using static Talvoren.Engine.UI.UIKit;

namespace Talvoren.Engine.Tests.UI;

/// <summary>Values of controls set from code and by the player, and who hears of them.</summary>
public sealed class ControlValueTests : UITest
{
    /// <summary>One control: how to set its value from code, without notice, and count its notices.</summary>
    public sealed record Case(string Name, Func<SceneObject, (Action<int> Set, Action<int> SetQuietly, Func<int> Notices)> Bind)
    {
        /// <summary>
        /// The test runner uses this text to name the theory's cases. The text a record generates
        /// would list the delegate as well.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// The theory passes 1, 2 and 3, so each case must turn these into values its control accepts,
    /// with neighbours that differ. Every Bind call makes a new control and a new counter, so cases
    /// share nothing.
    /// </summary>
    public static TheoryData<Case> Controls() =>
    [
        new Case("toggle", o =>
        {
            var t = o.AddComponent<UIToggle>();
            var n = 0;
            t.onValueChanged.AddListener(_ => n++);
            // Odd numbers mean on: 1 turns the toggle on, 2 turns it off and 3 turns it on again.
            return (v => t.isOn = v % 2 == 1, v => t.SetOnQuietly(v % 2 == 1), () => n);
        }),
        new Case("slider", o =>
        {
            var s = o.AddComponent<UISlider>();
            s.maximum = 10f;
            var n = 0;
            s.onValueChanged.AddListener(_ => n++);
            return (v => s.value = v, v => s.SetValueQuietly(v), () => n);
        }),
        new Case("dropdown", o =>
        {
            var d = o.AddComponent<UIDropdown>();
            // Four options make 1, 2 and 3 valid indexes. They are added before the listener, so
            // filling the list cannot count as a notice.
            d.AddOptions(["a", "b", "c", "d"]);
            var n = 0;
            d.onValueChanged.AddListener(_ => n++);
            return (v => d.value = v, v => d.SetValueQuietly(v), () => n);
        }),
        new Case("text field", o =>
        {
            var f = o.AddComponent<UITextField>();
            var n = 0;
            f.onValueChanged.AddListener(_ => n++);
            return (v => f.text = v.ToString(System.Globalization.CultureInfo.InvariantCulture),
                v => f.SetTextQuietly(v.ToString(System.Globalization.CultureInfo.InvariantCulture)), () => n);
        }),
        new Case("scrollbar", o =>
        {
            var b = o.AddComponent<UIScrollbar>();
            var n = 0;
            b.onValueChanged.AddListener(_ => n++);
            // Gives 0.25, 0.5 and 0.75, which a float holds exactly, so setting the same number
            // twice really is no change.
            return (v => b.value = v / 4f, v => b.SetValueQuietly(v / 4f), () => n);
        }),
    ];

    [Theory]
    [MemberData(nameof(Controls))]
    public void Setting_a_value_from_code_notifies_only_when_it_changes(Case control)
    {
        var (set, setQuietly, notices) = control.Bind(new UINode(control.Name).With<UIImage>().Build(CanvasObject));

        set(1);
        set(1);
        // The second set(1) changes nothing and must stay silent.
        Assert.Equal(1, notices());
        set(2);
        Assert.Equal(2, notices());
        // The quiet setter has to store 3 without a notice. The ordinary set(3) after it then
        // finds no change, so the count stays at 2. If the quiet call had not stored the value, it
        // would be 3.
        setQuietly(3);
        set(3);
        Assert.Equal(2, notices());
    }

    [Fact]
    public void Turning_one_toggle_of_a_group_on_turns_the_other_off_and_a_click_cannot_turn_the_last_off()
    {
        var row = Row("Row", Toggle("A", "A").Size(150f, 28f), Toggle("B", "B").Size(150f, 28f)).Build(CanvasObject);
        var group = row.AddComponent<UIToggleGroup>();
        var a = row.Find("A")!.GetComponent<UIToggle>()!;
        var b = row.Find("B")!.GetComponent<UIToggle>()!;
        // Both toggles join the group before the listeners are added, so the list holds only what
        // happens from here on.
        a.group = group;
        b.group = group;
        var changes = new List<string>();
        a.onValueChanged.AddListener(v => changes.Add($"a {v}"));
        b.onValueChanged.AddListener(v => changes.Add($"b {v}"));

        a.isOn = true;
        // Turning b on first switches a off, which is why "a False" comes before "b True".
        Click(b.Owner);
        // b is now the only toggle on, so this click leaves it on and adds no entry.
        Click(b.Owner);

        Assert.Equal(["a True", "a False", "b True"], changes);
        Assert.Same(b, group.ToggleOn());
        Assert.True(b.mark!.ActiveSelf);
        Assert.False(a.mark!.ActiveSelf);
    }

    [Fact]
    public void Dragging_a_slider_sets_its_value_from_the_pointer()
    {
        var slider = Slider("Slider").Size(400f, 24f).Build(CanvasObject).GetComponent<UISlider>()!;
        slider.maximum = 100f;
        var values = new List<float>();
        slider.onValueChanged.AddListener(values.Add);
        // The knob travels between the track's ends, which sit half a knob inside the slider.
        var track = RectOf(slider.Owner.Find("Track")!).ScreenRect;

        // A quarter of the way along the track, with the maximum at 100, must give 25.
        ClickAt(new System.Numerics.Vector2(track.xMin + track.width * 0.25f, track.center.Y));

        Assert.Equal(25f, slider.value, 2);
        // Assert.Single also shows that the whole click raised one notice, not one for the press
        // and another for the release.
        Assert.Equal(slider.value, Assert.Single(values));
        var handle = RectOf(slider.Owner.Find("Knob Area/Knob")!).ScreenRect.center;
        Assert.Equal(track.xMin + track.width * 0.25f, handle.X, 1);
    }

    [Fact]
    public void A_dropdown_opens_on_top_chooses_an_option_and_closes()
    {
        var dropdown = Dropdown("Language").Size(240f, 42f).Build(CanvasObject).GetComponent<UIDropdown>()!;
        dropdown.AddOptions(["English", "Deutsch", "Fran\u00e7ais"]);
        dropdown.SetValueQuietly(0);
        var chosen = new List<int>();
        dropdown.onValueChanged.AddListener(chosen.Add);
        Host.Step();

        Click(dropdown.Owner);
        Assert.True(dropdown.IsExpanded);
        // The last sibling is drawn over the ones before it, so the open list must be the canvas's
        // last child.
        Assert.Equal(CanvasObject.Children.Count - 1, dropdown.ListObject!.SiblingIndex);
        // Option names count from zero, so Option 2 is the third entry.
        Click(dropdown.ListObject.Find("Options/Option 2")!);

        Assert.Equal([2], chosen);
        Assert.False(dropdown.IsExpanded);
        Assert.Equal("Fran\u00e7ais", dropdown.shownLabel!.text);

        Click(dropdown.Owner);
        // A click far from the list closes it without choosing anything.
        ClickAt(new System.Numerics.Vector2(5f, 5f));
        Assert.False(dropdown.IsExpanded);
        Click(dropdown.Owner);
        dropdown.ForceHide();
        // Hiding a list that is already closed must do nothing.
        dropdown.ForceHide();
        Assert.False(dropdown.IsExpanded);
        // Neither way of closing the list has added a choice.
        Assert.Equal([2], chosen);
    }
}
