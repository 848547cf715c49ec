using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class TopLevelHolder
{
    // TODO(unbuilt): the cards of the three choices; until then the page is its frame with a title.
    [UIAssetSource(UIAsset.MenuTopLevel)]
    private static UINode Describe() =>
        MenuPageAsset.Page("Top Level",
            Title("Title", "").With<LocalizeText>(t => t.lockey = "startmenu.start"));
}
