using Talvoren.Engine.UI;
using static Game.UI.PopupParts;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class OneTimeHintPanel
{
    private const float WIDTH = 560f;

    /// <summary>
    /// A tip in the middle of the screen: a heading with the info mark, the text, the "don't show" tick box and the two
    /// buttons, the one that closes on the right. Only the panel takes the pointer; the tower around it stays in view.
    /// </summary>
    [UIAssetSource(UIAsset.OneTimeHintPanel)]
    private static UINode Describe() =>
        new UINode("One Time Hint Panel",
                Panel("Panel", WIDTH,
                        Row("Heading", UITheme.Step * 1.5f,
                                Icon("Icon", UIIcons.Get("info"), 26f).With<UIIcon>(i => i.color = UITheme.Amber),
                                Localized(Title("Title"), "ui.hints.title").Flexible()
                                    .With<UILabel>(l => l.verticalAlignment = UITextVerticalAlign.Middle))
                            .Size(-1f, 30f),
                        Paragraph("Text").With<UILabel>(l => l.wrap = true),
                        UIKit.Toggle("Toggle"),
                        ButtonRow(Button("Goto"), Button("Close", Emphasis.Primary)))
                    .Place(0.5f, 0.5f, dy: 60f))
            .Fill();
}
