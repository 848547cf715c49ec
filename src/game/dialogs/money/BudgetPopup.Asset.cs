/*
 * Builds the node tree of the daily budget window: yesterday's text, the chart in its well, the
 * legend, the daily switch and two buttons. Describe is tied to UIAsset.BudgetPopup, which the
 * other half of the class instantiates and then searches by path, such as "Panel/Chart/Image", so
 * a node renamed here needs its path constant changed too. Swatch and Legend make the squares and
 * words of the legend row, and the squares take the same colour constants that draw the chart's
 * lines.
 */
using System.Numerics;
using Talvoren.Engine.UI;
using static Game.UI.MoneyParts;
using static Game.UI.PopupParts;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class BudgetPopup
{
    private const float WIDTH = 560f;
    /// <summary>
    /// Height left for the chart image alone. The well is 220 + 20 + Step + 2 * INSET tall; the
    /// image's offsets take INSET + 20 + Step from the bottom and INSET from the top, which leaves
    /// 220.
    /// </summary>
    private const float CHART_HEIGHT = 220f;
    private const float SWATCH = 12f;
    private const float INSET = UITheme.Step * 2f;
    private const float LABEL_HEIGHT = 20f;

    /// <summary>
    /// Yesterday's sums above a chart of the days the ledger keeps (drawn into a texture, on a dark well), with a
    /// legend; the daily switch; the Advisor's budget on the left and the rents, the main action, on the right.
    /// </summary>
    [UIAssetSource(UIAsset.BudgetPopup)]
    private static UINode Describe() =>
        Modal("Budget Dialog",
            Window("Panel", WIDTH,
                [
                    .. Heading(),
                    Paragraph("Budget Text"),
                    new UINode("Chart",
                            new UINode("Image").With<UIRawImage>(i => i.catchesPointer = false).With<UIRect>(r =>
                            {
                                r.Stretch();
                                // Keeps the image above the two captions, which sit INSET from the
                                // bottom and are LABEL_HEIGHT tall, with one Step between. The
                                // same terms are in the well's Size, so change both together or
                                // the image loses height.
                                r.offsetMin = new Vector2(INSET, INSET + LABEL_HEIGHT + UITheme.Step);
                                r.offsetMax = new Vector2(-INSET, -INSET);
                            }),
                            Caption("Left Text").Place(0f, 0f, INSET, INSET).With<UIRect>(r => r.sizeDelta = new Vector2(240f, LABEL_HEIGHT)),
                            Caption("Right Text").With<UILabel>(l => l.alignment = UITextAlign.Right)
                                .Place(1f, 0f, -INSET, INSET).With<UIRect>(r => r.sizeDelta = new Vector2(200f, LABEL_HEIGHT)))
                        .Size(-1f, CHART_HEIGHT + LABEL_HEIGHT + UITheme.Step + 2f * INSET)
                        .With<UIImage>(i =>
                        {
                            i.color = UITheme.Well;
                            i.cornerRadius = UITheme.ControlRadius;
                        }),
                    Row("Legend", UITheme.Step,
                            Swatch("Revenues Swatch", REVENUE_COLOR),
                            Localized(Legend("Revenues"), "budget.legend.revs"),
                            new UINode("Gap").Size(UITheme.Step * 2f, 0f),
                            Swatch("Expenses Swatch", EXPENSE_COLOR),
                            Localized(Legend("Expenses"), "budget.legend.exps"))
                        .Size(-1f, 20f),
                    UIKit.Toggle("Toggle"),
                ],
                LocalizedButton(Button("Explain Button"), "budget.explain"),
                LocalizedButton(Button("More Button", Emphasis.Primary), "budget.more")));

    /// <summary>A small square of the line's colour, in the middle of the legend's height.</summary>
    private static UINode Swatch(string name, Color32 color) =>
        new UINode(name,
                new UINode("Square").Place(0.5f, 0.5f).With<UIRect>(r => r.sizeDelta = new Vector2(SWATCH, SWATCH))
                    .With<UIImage>(i =>
                    {
                        i.color = color;
                        i.cornerRadius = 3f;
                    }))
            .Size(SWATCH, -1f);

    /// <summary>
    /// One word of the legend, kept to a single line and centred vertically so that it lines up
    /// with the square beside it.
    /// </summary>
    private static UINode Legend(string name) =>
        Caption(name).With<UILabel>(l =>
        {
            l.verticalAlignment = UITextVerticalAlign.Middle;
            l.wrap = false;
        });
}
