using Talvoren.Engine.UI;
using static Game.UI.PopupParts;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class OkPopup
{
    public const float WIDTH = 480f;

    /// <summary>A message and the button that acknowledges it.</summary>
    [UIAssetSource(UIAsset.OKPopup)]
    private static UINode Describe() =>
        Modal("Ok Popup",
            Window("Panel", WIDTH, [Paragraph("Body")],
                Button("Ok Button", Emphasis.Primary)));
}
