using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class TopLevelHolder
{
    public const string NEW_GAME_CARD = "New Game";

    // Scenarios and tutorials get their cards here once the game has them.
    [UIAssetSource(UIAsset.MenuTopLevel)]
    private static UINode Describe() =>
        ChoiceCardAsset.Page("Top Level",
            Title("Title", "").With<LocalizeText>(t => t.lockey = "newgame.toplevel.title"),
            ChoiceCardAsset.Card(NEW_GAME_CARD, MenuIcons.Tower, UITheme.Amber,
                "startmenu.newgame.title", "startmenu.newgame.desc"));
}
