/*
 * Lays out the summary page and names the paths by which the page's logic finds its nodes.
 * Describe builds a centred panel, with the choices, name row and toggle in a "Scroll View" column
 * and the OK row beneath it, plus a back button outside the panel. The paths repeat the node names
 * used in Describe, so a renamed or moved node needs its path changed too.
 */
using System.Numerics;
using Talvoren.Engine.UI;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class SummaryCard
{
    /// <summary>
    /// Starts at the page's root; the name and unlimited paths below start at the node this one
    /// finds.
    /// </summary>
    public const string PANEL = "Container/Scroll View";
    public const string NAME_FIELD = "Name Panel/Name Text";
    public const string RANDOMIZE_BUTTON = "Name Panel/Randomize Button";
    public const string EDIT_BUTTON = "Name Panel/Edit Button";
    /// <summary>
    /// Resolved from the container rather than from PANEL, because "Ok Panel" is a sibling of
    /// "Scroll View".
    /// </summary>
    public const string OK_BUTTON = "Ok Panel/Ok Button";
    public const string UNLIMITED_TOGGLE = "Unlimited/Unlimited Toggle";
    public const string UNLIMITED_LABEL = UNLIMITED_TOGGLE + "/Label";

    private const float CARD_WIDTH = 620f;
    /// <summary>
    /// Side and margin equal those in MenuPageAsset, which this page does not use; change both
    /// together, or the back button shifts from page to page.
    /// </summary>
    private const float BACK_SIDE = 76f;
    private const float EDGE_MARGIN = 28f;
    private const float FIELD_BUTTON = 42f;

    /// <summary>
    /// A 14-unit square with five pips, each drawn as a stroke half a unit long.
    /// </summary>
    private static readonly UIIconShape s_dice = new("randomize",
        "M5 5h14v14H5zM9 9h.5M14.5 9h.5M12 12h.5M9 15h.5M14.5 15h.5");

    private static readonly UIIconShape s_pencil = new("edit", "M5 19l1-4 9.5-9.5 3 3L9 18zM13.5 7.5l3 3");

    /// <summary>The last card before a game starts: what was chosen, the tower's name, unlimited money and OK.</summary>
    [UIAssetSource(UIAsset.MenuSummary)]
    private static UINode Describe() =>
        new UINode("Summary",
                Panel(CONTAINER, CARD_WIDTH,
                        Title("Title").With<LocalizeText>(t => t.lockey = "newgame.summary.title"),
                        Column("Scroll View", UITheme.Step * 2f,
                            Paragraph("Description"),
                            Separator(),
                            Fact("Difficulty"),
                            Fact("Lot Size"),
                            Separator(),
                            Caption("Name Title").With<LocalizeText>(t => t.lockey = "newgame.name"),
                            Row("Name Panel", UITheme.Step,
                                TextField("Name Text").Flexible(),
                                IconButton("Randomize Button", s_dice, Emphasis.Secondary, FIELD_BUTTON),
                                IconButton("Edit Button", s_pencil, Emphasis.Secondary, FIELD_BUTTON)),
                            Column("Unlimited", UIKit.Toggle("Unlimited Toggle"))),
                        Row("Ok Panel", Button("Ok Button", Emphasis.Primary).Flexible()
                            .Then(o => o.Find("Text")!.AddComponent<LocalizeText>().lockey = "newgame.start")))
                    .Place(0.5f, 0.5f, 0f, 40f),
                IconButton(BACK_BUTTON, MenuIcons.Back, Emphasis.Secondary, BACK_SIDE)
                    .Place(0f, 0f, EDGE_MARGIN, EDGE_MARGIN))
            .Fill();

    /// <summary>One line of the summary: a muted "Title" on the left, the chosen "Field" on the right.</summary>
    private static UINode Fact(string name) =>
        Row(name,
            Label("Title", "", UITheme.BodyFont, UITheme.BodySize, UITheme.Muted).Flexible(),
            Label("Field", "", UITheme.StrongFont, UITheme.BodySize, Color.White, UITextAlign.Right).Flexible())
            .With<UIRect>(r => r.sizeDelta = new Vector2(r.sizeDelta.X, 24f))
            .Size(-1f, 24f);
}
