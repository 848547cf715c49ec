/*
 * Builds the kit's clickable parts, text buttons and icon buttons, as nodes whose callbacks style
 * the components. Both take their box colours from ButtonColors and their content colours from
 * ButtonTextColors, so one Emphasis value decides the whole look. The content is a child named
 * "Text" or "Icon"; the Then step finds it by that name and hands it to the UIButton as
 * contentGraphic, so renaming the child leaves that link null.
 */
using System.Numerics;

namespace Talvoren.Engine.UI;

public static partial class UIKit
{
    /// <summary>A button with a "Text" label: amber for the window's main action, dark slab otherwise.</summary>
    public static UINode Button(string name, Emphasis emphasis = Emphasis.Secondary, string text = "") =>
        new UINode(name, ButtonText(emphasis, text))
            .Size(-1f, UITheme.ControlHeight)
            .With<UIImage>(i => i.cornerRadius = UITheme.ControlRadius)
            .With<UIButton>(b =>
            {
                b.colors = ButtonColors(emphasis);
                b.contentColors = ButtonTextColors(emphasis);
            })
            .Then(o => o.GetComponent<UIButton>()!.contentGraphic = o.Find("Text")?.GetComponent<UILabel>());

    /// <summary>A square button with an "Icon".</summary>
    public static UINode IconButton(string name, UIIconShape? icon, Emphasis emphasis = Emphasis.Quiet,
        float side = UITheme.ControlHeight) =>
        new UINode(name, Icon("Icon", icon, side * 0.55f).Place(0.5f, 0.5f))
            .Size(side, side)
            .With<UIImage>(i => i.cornerRadius = UITheme.ControlRadius)
            .With<UIButton>(b =>
            {
                b.colors = ButtonColors(emphasis);
                b.contentColors = ButtonTextColors(emphasis);
            })
            .Then(o => o.GetComponent<UIButton>()!.contentGraphic = o.Find("Icon")?.GetComponent<UIIcon>());

    /// <summary>An icon of a given side, in the body text's colour.</summary>
    public static UINode Icon(string name, UIIconShape? icon, float side = 20f) =>
        new UINode(name).Size(side, side).With<UIIcon>(i =>
        {
            i.shape = icon;
            i.color = UITheme.Text;
        });

    private static UINode ButtonText(Emphasis emphasis, string text) =>
        new UINode("Text").Fill().With<UIRect>(r =>
        {
            r.offsetMin = new Vector2(UITheme.Step * 2f, 0f);
            // The right inset is negative because offsets count from the stretched edges, and two
            // steps inwards from the right edge is a move to the left.
            r.offsetMax = new Vector2(-UITheme.Step * 2f, 0f);
        }).With<UILabel>(l =>
        {
            // Dark letters on amber read thinner than light ones on slab: give them the heavier face.
            l.font = emphasis == Emphasis.Primary ? UITheme.TitleFont : UITheme.StrongFont;
            l.fontSize = UITheme.ButtonTextSize;
            l.alignment = UITextAlign.Center;
            l.verticalAlignment = UITextVerticalAlign.Middle;
            l.wrap = false;
            l.overflow = UITextOverflow.Shrink;
            l.minFontSize = 11f;
            // Taken from the same function that fills the button's contentColors, so the label
            // starts in the colour of the button's normal state.
            l.color = ButtonTextColors(emphasis).normal;
            l.text = text;
        });

    /// <summary>
    /// Secondary has no arm of its own and takes the default one. Quiet is spelled out because its
    /// box is clear both at rest and when disabled, which States could not derive from a single
    /// base colour.
    /// </summary>
    internal static UIStateColors ButtonColors(Emphasis emphasis)
    {
        var disabled = UITheme.Slab.WithAlpha(0.45f);
        return emphasis switch
        {
            Emphasis.Primary => States(UITheme.Amber, disabled),
            Emphasis.Danger => States(UITheme.Coral, disabled),
            Emphasis.Quiet => new UIStateColors(Color.Clear, UITheme.Slab, UITheme.Lighten(UITheme.Slab, 0.1f), Color.Clear),
            _ => States(UITheme.Slab, disabled),
        };
    }

    internal static UIStateColors ButtonTextColors(Emphasis emphasis)
    {
        var disabled = UITheme.Muted.WithAlpha(0.6f);
        // White serves coral as well as slab; amber alone gets the dark ink.
        var c = emphasis is Emphasis.Primary ? UITheme.Ink : Color.White;
        return new UIStateColors(c, c, c, disabled);
    }

    /// <summary>
    /// Derives the two middle states from one base colour, 0.12 lighter and then 0.12 the other
    /// way. The disabled colour is passed in because it does not follow from the base. Toggles,
    /// dropdowns and scrollbars use this too, so a change here reaches beyond buttons.
    /// </summary>
    private static UIStateColors States(Color c, Color disabled) =>
        new(c, UITheme.Lighten(c, 0.12f), UITheme.Lighten(c, -0.12f), disabled);
}
