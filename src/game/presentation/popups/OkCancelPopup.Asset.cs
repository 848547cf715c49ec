using Talvoren.Engine.UI;
using static Game.UI.PopupParts;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class OkCancelPopup
{
    public const float WIDTH = 520f;

    /// <summary>A question with two answers, the one that goes ahead on the right.</summary>
    [UIAssetSource(UIAsset.OKCancelPopup)]
    private static UINode Describe() =>
        Modal("Ok Cancel Popup",
            Window("Panel", WIDTH, [Paragraph("Body")],
                Button("Cancel Button"),
                Button("Ok Button", Emphasis.Primary)));
}
