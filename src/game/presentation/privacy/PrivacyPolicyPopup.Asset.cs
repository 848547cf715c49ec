using Talvoren.Engine.UI;
using static Game.UI.PopupParts;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class PrivacyPolicyPopup
{
    public const float WIDTH = 640f;
    private const float TEXT_HEIGHT = 420f;

    /// <summary>The policy in both languages, one after the other, and the button that accepts it.</summary>
    [UIAssetSource(UIAsset.PrivacyPolicyPopup)]
    private static UINode Describe() =>
        Modal("Privacy Policy Popup",
            Window("Panel", WIDTH,
                [
                    Localized(Title("Title"), "privacy.title"),
                    ScrollList("Scroll View", TEXT_HEIGHT, Paragraph("Text EN"), Paragraph("Text DE")),
                ],
                LocalizedButton(Button("Ok Button", Emphasis.Primary), "privacy.accept")));
}
