namespace Game.UI;

public sealed partial class GoldenAgePopup
{
    /// <summary>The campaigns: a line on the Buzz in hand and how long a campaign runs, over the row of cards.</summary>
    [UIAssetSource(UIAsset.GoldenAgePopup)]
    private static UINode Describe() => CardPopupParts.CardWindow("Golden Age Popup");
}
