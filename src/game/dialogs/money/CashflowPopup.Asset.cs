using Talvoren.Engine.UI;
using static Game.UI.MoneyParts;
using static Game.UI.PopupParts;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class CashflowPopup
{
    private const float WIDTH = 520f;

    /// <summary>Today's money line by line, the daily switch, and the same two buttons as the daily budget.</summary>
    [UIAssetSource(UIAsset.CashflowTodayPopup)]
    private static UINode Describe() =>
        Modal("Cashflow Today",
            Window("Panel", WIDTH,
                [
                    .. Heading(),
                    Paragraph("Budget Text").With<UILabel>(l => l.wrap = true),
                    UIKit.Toggle("Toggle"),
                ],
                LocalizedButton(Button("Explain Button"), "budget.explain"),
                LocalizedButton(Button("More Button", Emphasis.Primary), "budget.more")));
}
