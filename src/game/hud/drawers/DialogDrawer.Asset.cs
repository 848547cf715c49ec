using Talvoren.Engine.UI;
using static Game.UI.DrawerParts;

namespace Game.UI;

public sealed partial class DialogDrawer
{
    /// <summary>Just above the build bar.</summary>
    private const float FROM_BOTTOM = 104f;

    /// <summary>The books' drawer: contracts, the Advisor, hotels, performers and the building's figures.</summary>
    [UIAssetSource(UIAsset.DrawerDialogs)]
    private static UINode Describe() =>
        Drawer("DialogDrawer", FROM_BOTTOM, "report",
            [
                StripButton("Contracts", "quest", "ui.drawer.contracts"),
                StripButton("Advisor", "consultant", "ui.drawer.advisor"),
                StripButton("Hotels", "hotel", "ui.drawer.hotels"),
                StripButton("Performers", "performer", "ui.drawer.performers"),
                StripButton("Building Stats", "chart", "ui.drawer.stats"),
            ]);
}
