/*
 * Builds the panel that PeepInfoDialog fills: rows for the name and the place, then the thought
 * and the mood, in a stack whose height follows its text. The dialog finds its parts by the names
 * given here, through paths such as "Name/Text" and "Location/Button", so a renamed node needs the
 * same change there.
 */
using System.Numerics;
using Talvoren.Engine.UI;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class PeepInfoDialog
{
    public const float WIDTH = 300f;

    /// <summary>A small card over a person's head, with a pointer down to them.</summary>
    [UIAssetSource(UIAsset.InfoPeeps)]
    private static UINode Describe() =>
        new UINode("Peep Info",
                Row("Name",
                        TextField("Text").Flexible().With<UITextField>(f => f.maxLength = 32),
                        IconButton("Button", UIIcons.Get("edit"), Emphasis.Quiet, UITheme.ControlHeight))
                    .With<UILayoutElement>(e => e.preferredHeight = UITheme.ControlHeight)
                    .With<UIHorizontalLayout>(l => l.padding = new UIPadding(0f, 34f, 0f, 0f)),
                Row("Location",
                        Paragraph("Contents").Flexible().With<UILabel>(l =>
                        {
                            l.fontSize = UITheme.CaptionSize;
                            l.verticalAlignment = UITextVerticalAlign.Middle;
                        }),
                        IconButton("Button", UIIcons.Get("search"), Emphasis.Secondary, 32f))
                    .With<UIHorizontalLayout>(l => l.childPlacement = UIAlignment.Left),
                Paragraph("Thought").With<UILabel>(l => l.color = UITheme.Paper),
                Caption("Satisfaction"),
                UnitInfoDialogAsset.CloseButton().With<UIRect>(r => r.anchoredPosition = new Vector2(-4f, -4f)))
            .With(_ => InfoGlyphs.Provide())
            .With<UIImage>(PanelFace)
            .With<UIVerticalLayout>(l =>
            {
                l.padding = new UIPadding(UITheme.Padding - 6f);
                l.spacing = UITheme.Step;
                l.stretchChildWidths = true;
            })
            .With<UIContentFitter>(f => f.fitHeight = UIFitMode.Preferred)
            .With<UIRect>(r =>
            {
                // With the anchor at the canvas's lower left corner and the pivot at the panel's
                // bottom centre, UpdateScreenPos can assign a screen point directly as the
                // position, and the panel grows upwards from it, away from the head.
                r.anchor = Vector2.Zero;
                r.pivot = new Vector2(0.5f, 0f);
                // Only the width is fixed; the content fitter sets the height.
                r.sizeDelta = new Vector2(WIDTH, r.sizeDelta.Y);
            });
}
