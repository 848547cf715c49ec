using Talvoren.Engine.UI;
using static Game.UI.PopupParts;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class LoadingPopup
{
    public const float WIDTH = 440f;

    /// <summary>What the player reads while the game is being built: how far it has got, and a line to smile at.</summary>
    [UIAssetSource(UIAsset.LoadingPopup)]
    private static UINode Describe() =>
        Cover("Loading Popup",
            Window("Panel", WIDTH,
                [Title("Title"), ProgressBar("Progress"), Caption("Body")]));
}
