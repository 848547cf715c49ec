namespace Game.UI;

public sealed partial class ConsultantPopup
{
    /// <summary>The consultants' offer: a line on Favors over the row of upgrade cards.</summary>
    [UIAssetSource(UIAsset.ConsultantPopup)]
    private static UINode Describe() => CardPopupParts.CardWindow("Consultant Popup");
}
