using Talvoren.Engine.UI;
using static Game.UI.PopupParts;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class MoveInTenantsDialog
{
    /// <summary>The answers to an advert, with the way back to the adverts and the button that turns them all down.</summary>
    [UIAssetSource(UIAsset.MoveInsTenantsDialog)]
    private static UINode Describe() => MoveInParts.Dialog("Move In Dialog", ["HotelRoom", "Residential", "Office"],
        ButtonRow("Buttons",
            LocalizedButton(Button("Back Button", Emphasis.Secondary), "ui.moveins.back"),
            LocalizedButton(Button("Decline Button", Emphasis.Secondary), "ui.moveins.decline")))
        .Then(o => UIUtil.ShowOnlyNamedChild(o.Find("Images")!, "Office"));

    /// <summary>The households or guests a flat or a hotel room can take at once.</summary>
    [UIAssetSource(UIAsset.MoveInsTenantsDialogResidential)]
    private static UINode DescribeResidential() =>
        MoveInParts.Dialog("Move In Dialog Residential", ["HotelRoom", "Residential"],
                new UINode("Buttons",
                    Button("Back Button").Hidden(),
                    Button("Decline Button").Hidden()).Size(-1f, 0f))
            .Then(o => UIUtil.ShowOnlyNamedChild(o.Find("Images")!, "Residential"));

    [UIAssetSource(UIAsset.MoveInsTenantEntry)]
    private static UINode DescribeEntry() => Entry("Move In Entry");

    [UIAssetSource(UIAsset.MoveInsTenantEntryResidential)]
    private static UINode DescribeEntryResidential() => Entry("Move In Entry Residential");

    /// <summary>A candidate: its name, a one-line verdict, the rent it would pay, or a cross when it cannot come.</summary>
    private static UINode Entry(string name) =>
        MoveInParts.Card(name, 44f,
            Label("Name", "", UITheme.StrongFont, UITheme.BodySize, Color.White),
            Paragraph("Description").With<UILabel>(l =>
            {
                l.fontSize = UITheme.CaptionSize;
                l.color = UITheme.Muted;
            }),
            Label("Cost", "", UITheme.StrongFont, UITheme.CaptionSize + 1f, UITheme.GoodText),
            MoveInParts.Corner(Icon("Cross", UIKitIcons.Cross, 22f).With<UIIcon>(i => i.color = UITheme.Coral), 22f, 22f));
}
