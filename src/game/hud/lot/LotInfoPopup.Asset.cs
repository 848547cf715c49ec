/*
 * Builds the node tree behind UIAsset.LotInfoDialog: a closable modal panel with one block of
 * absolutely placed labels above a separator and one below it. Header, Names and Numbers make the
 * labels empty; InitializeObject later writes the fixed texts and Refresh the figures. Both find a
 * label by its path of node names, so a node renamed here needs the same change in the path
 * constants.
 */
using Talvoren.Engine.UI;
using static Game.UI.MoneyParts;
using static Game.UI.PopupParts;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class LotInfoPopup
{
    /// <summary>
    /// The upper block's columns take 190 + 180 + 180 = 550 of this width, which leaves 50 for the
    /// panel's padding on both sides.
    /// </summary>
    private const float WIDTH = 600f;
    private const float NAME_COLUMN = 190f;
    /// <summary>
    /// In the upper block the right column starts at 190 + 180 = 370. In the lower one it starts
    /// half a number column in, at 190 + 90 = 280, so the height class gets 600 - 280 = 320 less
    /// both paddings.
    /// </summary>
    private const float NUMBER_COLUMN = 180f;
    private const float HEADER_HEIGHT = 24f;
    private const float ROW_GAP = 8f;
    /// <summary>
    /// A block holds the three lines that Refresh joins, 24 for each; a fourth row needs more
    /// height here. With its heading and gap the upper block is 24 + 8 + 72 = 104 high.
    /// </summary>
    private const float LINES_HEIGHT = 72f;

    /// <summary>
    /// Two tables: the building's figures against the lot's limits in two columns under their headings, and below a
    /// line the basement, the plaza and the height class. Names and numbers are separate texts in one font and size,
    /// each line at the same height, so every name stands level with its numbers.
    /// </summary>
    [UIAssetSource(UIAsset.LotInfoDialog)]
    private static UINode Describe() =>
        Modal("Lot Info",
            ClosablePanel(WIDTH,
                new UINode("Height Details",
                        At(Header("Header Left"), NAME_COLUMN, 0f, NUMBER_COLUMN, HEADER_HEIGHT),
                        At(Header("Header Right"), NAME_COLUMN + NUMBER_COLUMN, 0f, NUMBER_COLUMN, HEADER_HEIGHT),
                        At(Names("Preprint Left"), 0f, HEADER_HEIGHT + ROW_GAP, NAME_COLUMN, LINES_HEIGHT),
                        At(Names("Preprint Right"), NAME_COLUMN + NUMBER_COLUMN, HEADER_HEIGHT + ROW_GAP, NUMBER_COLUMN, LINES_HEIGHT),
                        At(Numbers("Numbers Left"), NAME_COLUMN, HEADER_HEIGHT + ROW_GAP, NUMBER_COLUMN, LINES_HEIGHT),
                        At(Numbers("Numbers Right"), NAME_COLUMN + NUMBER_COLUMN, HEADER_HEIGHT + ROW_GAP, NUMBER_COLUMN, LINES_HEIGHT))
                    .Size(-1f, HEADER_HEIGHT + ROW_GAP + LINES_HEIGHT),
                Separator(),
                new UINode("Details",
                        At(Names("Preprint Left"), 0f, 0f, NAME_COLUMN, LINES_HEIGHT),
                        At(Numbers("Numbers Left"), NAME_COLUMN, 0f, NUMBER_COLUMN, LINES_HEIGHT),
                        At(Names("Preprint Right"), NAME_COLUMN + NUMBER_COLUMN * 0.5f, 0f, WIDTH, LINES_HEIGHT)
                            .With<UIRect>(r => r.sizeDelta = new(WIDTH - 2f * UITheme.Padding - NAME_COLUMN - NUMBER_COLUMN * 0.5f, LINES_HEIGHT)),
                        At(Numbers("Numbers Right"), NAME_COLUMN + NUMBER_COLUMN * 0.5f, 0f, WIDTH, LINES_HEIGHT)
                            .With<UIRect>(r => r.sizeDelta = new(WIDTH - 2f * UITheme.Padding - NAME_COLUMN - NUMBER_COLUMN * 0.5f, LINES_HEIGHT)))
                    .Size(-1f, LINES_HEIGHT)));

    private static UINode Header(string name) =>
        Label(name, "", UITheme.StrongFont, UITheme.CaptionSize, UITheme.Muted)
            .With<UILabel>(l => l.verticalAlignment = UITextVerticalAlign.Middle);

    /// <summary>
    /// The size and line spacing must equal those in Numbers: names and figures are separate
    /// multi-line texts, and only equal line steps keep row two or three level across them.
    /// </summary>
    private static UINode Names(string name) =>
        Label(name, "", UITheme.BodyFont, UITheme.BodySize, UITheme.Muted).With<UILabel>(l => l.lineSpacing = 1.2f);

    /// <summary>
    /// Shares its rectangle with the names in the right columns, so the text written here must
    /// leave blank the lines that the names use.
    /// </summary>
    private static UINode Numbers(string name) =>
        Label(name, "", UITheme.StrongFont, UITheme.BodySize, Color.White).With<UILabel>(l => l.lineSpacing = 1.2f);
}
