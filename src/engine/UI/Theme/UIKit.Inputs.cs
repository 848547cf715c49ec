/*
 * Builds the parts that hold a value: check box, slider, dropdown and one-line text field, plus a
 * progress bar that is a slider without a knob. Each method nests named child nodes, styles them
 * in With callbacks, then looks them up by path in a Then step and hands them to the controlling
 * component. The child names are therefore a contract with the Find calls and must change together
 * with them. Slider and ProgressBar share Bar, where withKnob decides the thickness, the height,
 * the input and whether a knob exists.
 */
using System.Numerics;

namespace Talvoren.Engine.UI;

public static partial class UIKit
{
    private const float ToggleBox = 22f;
    private const float TrackHeight = 6f;
    /// <summary>
    /// Half of this, 10, is also the inset at each end of the slider's track and of the knob's
    /// area, so resizing the knob keeps the two lined up.
    /// </summary>
    private const float KnobSize = 20f;

    /// <summary>A check box with a "Label" beside it; "Box" holds the box and "Box/Tick" the tick.</summary>
    public static UINode Toggle(string name, string text = "") =>
        new UINode(name,
                new UINode("Box",
                        new UINode("Tick").Fill(3f).With<UIIcon>(i =>
                        {
                            i.shape = UIKitIcons.Check;
                            // The tick belongs to the "on" state, when the box is amber, so it
                            // uses the dark ink that primary buttons use for their letters.
                            i.color = UITheme.Ink;
                        }))
                    .Size(ToggleBox, ToggleBox)
                    .With<UIImage>(i =>
                    {
                        i.cornerRadius = 6f;
                        i.outlineColor = UITheme.Muted.WithAlpha(0.5f);
                        i.outlineWidth = 1.5f;
                    }),
                Label("Label", text, UITheme.BodyFont, UITheme.BodySize, UITheme.Text).Flexible())
            .Size(-1f, 28f)
            .With<UIHorizontalLayout>(l =>
            {
                l.spacing = UITheme.Step * 1.5f;
                l.childPlacement = UIAlignment.Left;
                l.sizeChildHeights = true;
            })
            .With<UIImage>(i => i.color = Color.Clear)
            .With<UIToggle>()
            .Then(o =>
            {
                var toggle = o.GetComponent<UIToggle>()!;
                // The box shows the state; the toggle's own image only catches the pointer over the label too.
                toggle.targetGraphic = o.Find("Box")!.GetComponent<UIImage>();
                // Cleared again now that the box is the target graphic, so no tint the toggle may
                // have put on its own image stays visible behind the label.
                o.GetComponent<UIImage>()!.color = Color.Clear;
                toggle.colors = new UIStateColors(UITheme.Well, UITheme.Lighten(UITheme.Well, 0.1f), UITheme.Well, UITheme.Well.WithAlpha(0.4f));
                // A ticked box has its own set of colours: amber shades while usable, plain slab
                // when disabled.
                toggle.onColors = States(UITheme.Amber, UITheme.Slab);
                toggle.mark = o.Find("Box/Tick");
                // Matches the tick to the starting state at once, so a toggle that begins off does
                // not show one before its first change.
                toggle.mark!.SetActive(toggle.isOn);
            });

    /// <summary>A slider: an amber "Track/Fill" along a dark "Track", with a white "Knob Area/Knob".</summary>
    public static UINode Slider(string name) => Bar(name, UITheme.Amber, withKnob: true);

    /// <summary>A bar that shows progress in the colour of good news; the player does not move it.</summary>
    public static UINode ProgressBar(string name, Color? color = null) => Bar(name, color ?? UITheme.Good, withKnob: false);

    /// <summary>
    /// Makes both kinds of bar. With a knob, a track 6 thick lies in a node 24 high, which leaves
    /// room for the 20-high knob; without one, the track is 8 thick and the node is exactly as
    /// high.
    /// </summary>
    private static UINode Bar(string name, Color fill, bool withKnob)
    {
        var thickness = withKnob ? TrackHeight : 8f;
        var node = new UINode(name,
                new UINode("Track",
                        new UINode("Fill").With<UIRect>(r =>
                        {
                            // Covers the whole track to begin with; the slider receives this rect
                            // as its fillBar in the Then step.
                            r.anchorMin = Vector2.Zero;
                            r.anchorMax = Vector2.One;
                            r.sizeDelta = Vector2.Zero;
                        }).With<UIImage>(i =>
                        {
                            i.color = fill;
                            // Half the thickness makes the ends fully round: 3 for the slider, 4
                            // for the progress bar. The track uses the same radius, so the two
                            // outlines agree.
                            i.cornerRadius = thickness * 0.5f;
                        }))
                    .With<UIRect>(r => Band(r, thickness, withKnob ? KnobSize * 0.5f : 0f))
                    .With<UIImage>(i =>
                    {
                        i.color = UITheme.Slab;
                        i.cornerRadius = thickness * 0.5f;
                    }))
            .Size(-1f, withKnob ? 24f : thickness)
            .With<UIImage>(i => i.color = Color.Clear)
            .With<UISlider>(s =>
            {
                s.transition = false;
                // A progress bar is a UISlider that takes no input, so code sets its value the
                // same way as a slider's.
                s.interactable = withKnob;
            });
        if (withKnob)
        {
            node.Add(new UINode("Knob Area",
                    new UINode("Knob").With<UIRect>(r =>
                    {
                        // Both anchors sit on one point, so sizeDelta is the knob's real size, 20
                        // by 20, and not a difference from the parent's.
                        r.anchorMin = new Vector2(0f, 0.5f);
                        r.anchorMax = new Vector2(0f, 0.5f);
                        r.sizeDelta = new Vector2(KnobSize, KnobSize);
                    }).With<UIImage>(i =>
                    {
                        i.color = Color.White;
                        i.cornerRadius = KnobSize * 0.5f;
                        i.shadowColor = new Color(0f, 0f, 0f, 0.25f);
                        i.shadowOffset = 1f;
                        i.shadowBlur = 4f;
                    }))
                .With<UIRect>(r =>
                {
                    // The knob's centre travels between the track's ends, so the knob stays inside the slider.
                    r.Stretch();
                    // In a slider 200 wide the area runs from 10 to 190. A knob centred at 10
                    // covers 0 to 20, so it just touches the slider's edge, and its centre lies
                    // over the end of the track.
                    r.offsetMin = new Vector2(KnobSize * 0.5f, 0f);
                    r.offsetMax = new Vector2(-KnobSize * 0.5f, 0f);
                }));
        }
        return node.Then(o =>
        {
            var slider = o.GetComponent<UISlider>()!;
            slider.fillBar = o.Find("Track/Fill")?.GetComponent<UIRect>();
            // Null for a progress bar, which has no "Knob Area"; the conditional access lets both
            // kinds share this step.
            slider.grip = o.Find("Knob Area/Knob")?.GetComponent<UIRect>();
            // Writes the value back to itself once both rects are assigned, so the slider can
            // place them for its starting value. Done any earlier, it would have no parts to move.
            slider.SetValueQuietly(slider.value);
        });
    }

    /// <summary>A strip across the parent's middle, of a given thickness.</summary>
    private static void Band(UIRect r, float thickness, float endInset = 0f)
    {
        r.anchorMin = new Vector2(0f, 0.5f);
        r.anchorMax = new Vector2(1f, 0.5f);
        // The anchors span the parent's width, so the x part is a difference: an inset of 10 gives
        // -20, and a parent 200 wide holds a strip of 180. Vertically the anchors meet, so the
        // thickness is the real height.
        r.sizeDelta = new Vector2(-2f * endInset, thickness);
    }

    /// <summary>A box showing the chosen option in "Label", with an "Arrow"; clicking opens the list.</summary>
    public static UINode Dropdown(string name) =>
        new UINode(name,
                Label("Label", "", UITheme.BodyFont, UITheme.BodySize, UITheme.Text).With<UIRect>(r =>
                {
                    r.Stretch();
                    r.offsetMin = new Vector2(14f, 0f);
                    // The right margin is wider than the left to leave room for the arrow, which
                    // is 20 wide and shifted 12 in from that edge.
                    r.offsetMax = new Vector2(-40f, 0f);
                }).With<UILabel>(l =>
                {
                    l.verticalAlignment = UITextVerticalAlign.Middle;
                    l.wrap = false;
                    // A long option ends in an ellipsis instead of running under the arrow.
                    l.overflow = UITextOverflow.Ellipsis;
                }),
                Icon("Arrow", UIKitIcons.ChevronDown, 20f).Place(1f, 0.5f, -12f))
            .Size(-1f, UITheme.ControlHeight)
            .With<UIImage>(i => i.cornerRadius = UITheme.ControlRadius)
            .With<UIDropdown>(d => d.colors = States(UITheme.Slab, UITheme.Slab.WithAlpha(0.45f)))
            .Then(o => o.GetComponent<UIDropdown>()!.shownLabel = o.Find("Label")?.GetComponent<UILabel>());

    /// <summary>A one-line box to type in: "Text" shows what is typed, "Placeholder" a hint while it is empty.</summary>
    public static UINode TextField(string name, string placeholder = "") =>
        new UINode(name,
                Label("Placeholder", placeholder, UITheme.BodyFont, UITheme.BodySize, UITheme.Muted.WithAlpha(0.7f)),
                Label("Text", "", UITheme.BodyFont, UITheme.BodySize, Color.White))
            .Size(-1f, UITheme.ControlHeight)
            .With<UIImage>(i =>
            {
                i.cornerRadius = UITheme.ControlRadius;
                i.outlineWidth = 1f;
                i.outlineColor = UITheme.Slab;
            })
            .With<UIMask>(m => m.cornerRadius = UITheme.ControlRadius)
            .With<UITextField>(f =>
            {
                f.colors = new UIStateColors(UITheme.Well, UITheme.Lighten(UITheme.Well, 0.06f), UITheme.Well, UITheme.Well.WithAlpha(0.5f));
                f.caretColor = UITheme.Amber;
            })
            .Then(o =>
            {
                // Both labels get the same rect and alignment, so typed text begins exactly where
                // the hint stood. The names must match the two nodes created above, because a
                // failed Find is not handled here.
                foreach (var part in new[] { "Placeholder", "Text" })
                {
                    var rect = o.Find(part)!.GetComponent<UIRect>()!;
                    rect.Stretch();
                    rect.offsetMin = new Vector2(14f, 0f);
                    rect.offsetMax = new Vector2(-14f, 0f);
                    var label = o.Find(part)!.GetComponent<UILabel>()!;
                    label.verticalAlignment = UITextVerticalAlign.Middle;
                    // Keeps the text on one line however long it grows; the mask on the box bounds
                    // what is drawn.
                    label.wrap = false;
                }
                var field = o.GetComponent<UITextField>()!;
                field.textLabel = o.Find("Text")!.GetComponent<UILabel>();
                // The field takes the hint as a whole object, but the typed text as its label
                // component.
                field.placeholder = o.Find("Placeholder");
            });
}
