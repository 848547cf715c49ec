using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class LotSizeHolder
{
    /// <summary>The cards of the lots, each with the position of its lot in the settings' list.</summary>
    public static readonly (string Card, int Board)[] Cards = [("Standard", 0), ("Narrow", 1), ("Short and Wide", 2)];

    [UIAssetSource(UIAsset.MenuLotSize)]
    private static UINode Describe() =>
        ChoiceCardAsset.Page("Lot Size",
            Title("Title", "").With<LocalizeText>(t => t.lockey = "newgame.lot.title"),
            ChoiceCardAsset.Card(Cards[0].Card, NewGameIcons.LotStandard, UITheme.Teal),
            ChoiceCardAsset.Card(Cards[1].Card, NewGameIcons.LotNarrow, UITheme.Teal),
            ChoiceCardAsset.Card(Cards[2].Card, NewGameIcons.LotWide, UITheme.Teal));
}
