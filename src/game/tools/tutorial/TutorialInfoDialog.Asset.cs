using Game.UI;
using Talvoren.Engine.UI;
using static Talvoren.Engine.UI.UIKit;

namespace Game.Services.Tutorial;

public sealed partial class TutorialInfoDialog
{
    private const float WIDTH = 460f;
    private const float PORTRAIT = 96f;
    private const float MARGIN = 24f;

    [UIAssetSource(UIAsset.TutorialTopRightInfo)]
    private static UINode DescribeTopRight() => Describe("Top Right Info").Place(1f, 1f, -WIDTH * 0.5f - MARGIN, -110f - MARGIN);

    [UIAssetSource(UIAsset.TutorialTopCenterInfo)]
    private static UINode DescribeTopCenter() => Describe("Top Center Info").Place(0.5f, 1f, 0f, -110f - MARGIN);

    [UIAssetSource(UIAsset.TutorialMiddleCenterInfo)]
    private static UINode DescribeMiddleCenter() => Describe("Middle Center Info").Place(0.5f, 0.5f);

    /// <summary>The advisor's portrait beside the text, and a continue button below it when the step waits for it.</summary>
    private static UINode Describe(string name) =>
        Panel(name, WIDTH,
            Row("Panel", UITheme.Step * 2f,
                // Held at its size: a long text would otherwise squeeze the portrait to a thumbnail.
                new UINode("Images",
                        new UINode("Character").Fill().With<UIImage>(i => i.keepAspect = true))
                    .Size(PORTRAIT, PORTRAIT).With<UILayoutElement>(e => (e.minWidth, e.minHeight) = (PORTRAIT, PORTRAIT)),
                Paragraph("Text").Flexible()),
            ButtonRow(Button("Button", Emphasis.Primary)));
}
