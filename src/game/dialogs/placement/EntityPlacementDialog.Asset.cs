using System.Numerics;
using Talvoren.Engine.UI;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class EntityPlacementDialog
{
    private const float TAPE_HEIGHT = 6f;

    /// <summary>
    /// A panel at the bottom left, above the build bar (clear of the unit info panel at the top left): a coloured tape along its top edge (caution yellow while removing,
    /// white while building, grey for a locked button), the tool's texts, the description and the finish button.
    /// </summary>
    [UIAssetSource(UIAsset.HUDInfoPlacement)]
    private static UINode Describe() =>
        new UINode("Info Placement",
                Tape("BG Tape Yellow", UITheme.Amber),
                Tape("BG Tape White", UITheme.Paper),
                Tape("BG Tape Gray", UITheme.Muted),
                Column("PanelTop", UITheme.Step,
                    Title("Title").With<UILabel>(l => l.fontSize = 21f),
                    Paragraph("Body").With<UILabel>(l => l.color = UITheme.Muted)),
                Column("PanelBottom", UITheme.Step * 2f,
                    Paragraph("Text").With<UILabel>(l => l.fontSize = UITheme.CaptionSize + 1f),
                    new UINode("Button Panel",
                            Button("Cancel Button", Emphasis.Primary))
                        .With<UIVerticalLayout>(l => l.stretchChildWidths = true)))
            .With(_ => InfoGlyphs.Provide())
            .With<UIImage>(PanelFace)
            .With<UIMask>(m => m.cornerRadius = UITheme.CornerRadius)
            .With<UIVerticalLayout>(l =>
            {
                l.padding = new UIPadding(UITheme.Padding, UITheme.Padding, UITheme.Padding + TAPE_HEIGHT, UITheme.Padding);
                l.spacing = UITheme.Step * 2f;
                l.stretchChildWidths = true;
            })
            .With<UIContentFitter>(f => f.fitHeight = UIFitMode.Preferred)
            .Place(0f, 0f, 20f, UnitInfoDialogAsset.BOTTOM)
            .With<UIRect>(r => r.sizeDelta = new Vector2(UnitInfoDialogAsset.WIDTH, r.sizeDelta.Y));

    private static UINode Tape(string name, Color color) =>
        new UINode(name)
            .With<UILayoutElement>(e => e.ignoreLayout = true)
            .With<UIRect>(r =>
            {
                r.anchorMin = new Vector2(0f, 1f);
                r.anchorMax = Vector2.One;
                r.pivot = new Vector2(0.5f, 1f);
                r.sizeDelta = new Vector2(0f, TAPE_HEIGHT);
            })
            .With<UIImage>(i => i.color = color)
            .Hidden();
}
