/*
 * Builds the rent window: a description, four slider rows and a line about the economy. RentPopup
 * finds these nodes by name, so a renamed node must be renamed in its path constants too. Rows are
 * matched by position, so their order must stay that of RentPopup.ROWS.
 */
using Talvoren.Engine.UI;
using static Game.UI.MoneyParts;
using static Game.UI.PopupParts;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class RentPopup
{
    private const float WIDTH = 580f;
    private const float NAME_WIDTH = 150f;
    private const float LEVEL_WIDTH = 64f;

    /// <summary>The four rent levels, one slider to a row with the kind on the left and the level on the right.</summary>
    [UIAssetSource(UIAsset.RentPopup)]
    private static UINode Describe() =>
        Modal("Rent Dialog",
            ClosablePanel(WIDTH,
                Paragraph("Description").With<UILabel>(l => l.wrap = true),
                Column("Sliders", UITheme.Step * 1.5f, SliderRow("Offices"), SliderRow("Restaurants"),
                    SliderRow("Retail"), SliderRow("Apartments")),
                Separator(),
                Caption("Economy Text").With<UILabel>(l => l.wrap = true)));

    /// <summary>
    /// The name and level columns have fixed widths, 150 and 64, and the slider takes what remains,
    /// so the sliders line up from row to row.
    /// </summary>
    private static UINode SliderRow(string name) =>
        Row(name, UITheme.Step * 2f,
                Label("Text Left", "", UITheme.StrongFont, UITheme.BodySize, UITheme.Text)
                    .Size(NAME_WIDTH, 32f)
                    .With<UILabel>(l => l.verticalAlignment = UITextVerticalAlign.Middle),
                Slider("Slider").Flexible(1f, -1f).Size(-1f, 32f),
                Label("Text Right", "", UITheme.StrongFont, UITheme.BodySize, UITheme.Amber, UITextAlign.Right)
                    .Size(LEVEL_WIDTH, 32f)
                    .With<UILabel>(l => l.verticalAlignment = UITextVerticalAlign.Middle))
            .Size(-1f, 32f);
}
