namespace Game.UI;

/// <summary>The catalogue of vending machines.</summary>
public static class VendingPopup
{
    // TODO(unbuilt): the popup; until then the build menu's vending button opens nothing.
    public static void Show() { }
}
