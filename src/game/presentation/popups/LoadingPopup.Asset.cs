using Talvoren.Engine.UI;
using static Game.UI.PopupParts;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class LoadingPopup
{
    public const float WIDTH = 440f;
    private const float NAME_SIZE = 44f;
    private const float NAME_RISE = 120f;

    /// <summary>What the player sees while the game is being built: its name, how far it has got, a line to smile at.</summary>
    [UIAssetSource(UIAsset.LoadingPopup)]
    private static UINode Describe() =>
        Cover("Loading Popup",
                Window("Panel", WIDTH, [Title("Title"), ProgressBar("Progress"), Caption("Body")]))
            .Add(Localized(Label("Name", "", UITheme.TitleFont, NAME_SIZE, UITheme.Paper, UITextAlign.Center), "app.title")
                .Place(0.5f, 0.5f, 0f, NAME_RISE)
                .With<UIRect>(r => r.sizeDelta = new System.Numerics.Vector2(WIDTH, NAME_SIZE * 1.5f)));
}
