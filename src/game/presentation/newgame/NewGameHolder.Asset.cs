/*
 * Lays out the starting-condition page as three fixed cards, which MakeCard later finds by
 * CardNames and fills, or hides where the settings offer fewer.
 */
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class NewGameHolder
{
    /// <summary>The cards of the first, second and third starting conditions, in that order.</summary>
    public static readonly string[] CardNames = ["1", "2", "3"];

    /// <summary>
    /// Card titles and descriptions stay empty here, since MakeCard sets them.
    /// </summary>
    [UIAssetSource(UIAsset.MenuNewGame)]
    private static UINode Describe() =>
        ChoiceCardAsset.Page("New Game",
            Title("Title", "").With<LocalizeText>(t => t.lockey = "newgame.startup.title"),
            ChoiceCardAsset.Card(CardNames[0], NewGameIcons.Relaxed, UITheme.Good),
            ChoiceCardAsset.Card(CardNames[1], MenuIcons.Tower, UITheme.Amber),
            ChoiceCardAsset.Card(CardNames[2], NewGameIcons.Lean, UITheme.Coral));
}
