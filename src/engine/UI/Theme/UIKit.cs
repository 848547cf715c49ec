using System.Numerics;

namespace Talvoren.Engine.UI;

/// <summary>
/// The themed parts every window is made of, as short functions that return nodes (use with
/// <c>using static Talvoren.Engine.UI.UIKit;</c>). Names given to parts are the names of their objects, so code finds
/// them by path ("Panel/Ok Button/Text"); texts are usually set by code afterwards.
/// </summary>
public static partial class UIKit
{
    /// <summary>Dims what lies behind a modal window and catches the pointer; its children sit in the middle.</summary>
    public static UINode Backdrop(string name, params UINode[] children) =>
        new UINode(name, children).Fill().With<UIImage>(i => i.color = UITheme.BackdropColor);

    /// <summary>
    /// A dark panel with rounded corners: its children stacked top to bottom inside the padding, as wide as the panel
    /// (a width of 0 fits the content), as tall as they need.
    /// </summary>
    public static UINode Panel(string name, float width = 0f, params UINode[] children) =>
        new UINode(name, children)
            .With<UIImage>(PanelFace)
            .With<UIVerticalLayout>(l =>
            {
                l.padding = new UIPadding(UITheme.Padding);
                l.spacing = UITheme.Step * 2f;
                l.stretchChildWidths = true;
            })
            .With<UIContentFitter>(f =>
            {
                f.fitHeight = UIFitMode.Preferred;
                f.fitWidth = width > 0f ? UIFitMode.None : UIFitMode.Preferred;
            })
            .With<UIRect>(r =>
            {
                if (width > 0f)
                    r.sizeDelta = new Vector2(width, r.sizeDelta.Y);
            })
            .With<UILayoutElement>(e =>
            {
                if (width > 0f)
                    e.preferredWidth = width;
            });

    /// <summary>The look of a panel, for parts that lay themselves out in their own way.</summary>
    public static void PanelFace(UIImage i)
    {
        i.color = UITheme.PanelColor;
        i.cornerRadius = UITheme.CornerRadius;
        i.shadowColor = UITheme.Shadow;
        i.shadowOffset = 3f;
        i.shadowBlur = 10f;
    }

    /// <summary>Children side by side, spaced by a step, their heights matched to the row.</summary>
    public static UINode Row(string name, params UINode[] children) => Row(name, UITheme.Step, children);

    public static UINode Row(string name, float spacing, params UINode[] children) =>
        new UINode(name, children).With<UIHorizontalLayout>(l =>
        {
            l.spacing = spacing;
            l.childPlacement = UIAlignment.Left;
            l.sizeChildHeights = true;
        });

    /// <summary>Children stacked, spaced by a step, as wide as the column.</summary>
    public static UINode Column(string name, params UINode[] children) => Column(name, UITheme.Step, children);

    public static UINode Column(string name, float spacing, params UINode[] children) =>
        new UINode(name, children).With<UIVerticalLayout>(l =>
        {
            l.spacing = spacing;
            l.stretchChildWidths = true;
        });

    /// <summary>Buttons of equal width filling the row, spaced by a step; the row is called "Buttons".</summary>
    public static UINode ButtonRow(params UINode[] buttons) => ButtonRow("Buttons", buttons);

    public static UINode ButtonRow(string name, params UINode[] buttons) =>
        new UINode(name, buttons)
            .With<UIHorizontalLayout>(l =>
            {
                l.spacing = UITheme.Step;
                l.stretchChildWidths = true;
                l.sizeChildHeights = true;
                l.padding = new UIPadding(0f, 0f, UITheme.Step, 0f);
            });

    /// <summary>Empty room: a fixed height, or, with none, whatever the group has spare.</summary>
    public static UINode Spacer(float height = -1f) => height >= 0f
        ? new UINode("Spacer").Size(0f, height)
        : new UINode("Spacer").Size(0f, 0f).Flexible(1f, 1f);

    /// <summary>A thin line across a panel.</summary>
    public static UINode Separator(string name = "Separator") =>
        new UINode(name).Size(-1f, 1f).With<UIImage>(i => i.color = UITheme.Slab);
}
