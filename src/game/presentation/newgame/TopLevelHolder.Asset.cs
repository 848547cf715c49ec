/*
 * Builds the first menu page as a row of three choice cards and nothing more: the tree has no
 * click handling of its own. InitializeObject finds the cards again by the name constants declared
 * here and attaches what each one opens.
 */
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class TopLevelHolder
{
    /// <summary>
    /// Node names and lookup keys, not display text; what the player reads comes from the startmenu
    /// lockeys.
    /// </summary>
    public const string NEW_GAME_CARD = "New Game";
    public const string SCENARIOS_CARD = "Scenarios";
    public const string TUTORIALS_CARD = "Tutorials";

    /// <summary>
    /// A null from UIIcons.Get falls back to a menu icon, so the card still gets a shape.
    /// </summary>
    private static UIIconShape ScenarioIcon => UIIcons.Get("scenario") ?? MenuIcons.Tower;
    private static UIIconShape TutorialIcon => UIIcons.Get("tutorial") ?? MenuIcons.Play;

    /// <summary>A sandbox tower, the campaign's map and the lessons, side by side.</summary>
    [UIAssetSource(UIAsset.MenuTopLevel)]
    private static UINode Describe() =>
        ChoiceCardAsset.Page("Top Level",
            Title("Title", "").With<LocalizeText>(t => t.lockey = "newgame.toplevel.title"),
            ChoiceCardAsset.Card(NEW_GAME_CARD, MenuIcons.Tower, UITheme.Amber,
                "startmenu.newgame.title", "startmenu.newgame.desc"),
            ChoiceCardAsset.Card(SCENARIOS_CARD, ScenarioIcon, UITheme.Coral,
                "startmenu.scenarios.title", "startmenu.scenarios.desc"),
            ChoiceCardAsset.Card(TUTORIALS_CARD, TutorialIcon, UITheme.Teal,
                "startmenu.tutorials.title", "startmenu.tutorials.desc"));
}
