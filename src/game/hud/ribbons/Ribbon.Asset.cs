using System.Numerics;
using Talvoren.Engine.UI;
using static Game.UI.TileParts;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class Ribbon
{
    public const float BUTTON_WIDTH = 112f;

    /// <summary>The widest a build button grows for a long word of its name.</summary>
    public const float MAX_BUTTON_WIDTH = BUTTON_WIDTH * 1.5f;

    /// <summary>The room the label leaves at the button's sides, together.</summary>
    public const float LABEL_MARGIN = UITheme.Step * 1.5f;
    public const float BUTTON_HEIGHT = 76f;
    private const float ICON_SIDE = 28f;
    private const float INSET = 8f;

    /// <summary>Room on the right for ribbons stacked on top, each a little further right.</summary>
    private const float RIGHT_ROOM = 56f;

    /// <summary>
    /// A band along the bottom from the back button to the right edge: the buttons in a row that scrolls sideways,
    /// and the header above its left end.
    /// </summary>
    [UIAssetSource(UIAsset.Ribbon)]
    private static UINode Describe() =>
        new UINode("Ribbon",
                new UINode("Scroll View",
                        new UINode("Contents")
                            .With<UIRect>(r =>
                            {
                                r.anchorMin = new Vector2(0f, 0f);
                                r.anchorMax = new Vector2(0f, 1f);
                                r.pivot = new Vector2(0f, 0.5f);
                                r.sizeDelta = Vector2.Zero;
                            })
                            .With<UIHorizontalLayout>(l =>
                            {
                                l.spacing = UITheme.Step;
                                l.childPlacement = UIAlignment.Left;
                                l.sizeChildWidths = false;
                                l.sizeChildHeights = false;
                            })
                            .With<UIContentFitter>(f => f.fitWidth = UIFitMode.Preferred))
                    .Fill(INSET)
                    .With<UIImage>(i => i.color = Color.Clear)
                    .With<UIMask>()
                    .With<UIScrollView>(s =>
                    {
                        s.vertical = false;
                        s.edges = UIScrollMovement.Elastic;
                    })
                    .With<ScrollGradient>()
                    .Then(o => o.GetComponent<UIScrollView>()!.content = o.Find("Contents")!.GetComponent<UIRect>()),
                new UINode("Header",
                        Label("Text", "", UITheme.BodyFont, UITheme.CaptionSize + 1f, UITheme.Text)
                            .With<UILabel>(l =>
                            {
                                l.wrap = false;
                                l.lineSpacing = 1.15f;
                            }))
                    .With<UILayoutElement>(e => e.ignoreLayout = true)
                    .With<UIRect>(r =>
                    {
                        r.anchor = new Vector2(0f, 1f);
                        r.pivot = new Vector2(0f, 0f);
                        r.anchoredPosition = new Vector2(0f, UITheme.Step);
                    })
                    .With<UIImage>(PanelFace)
                    .With<UIVerticalLayout>(l => l.padding = new UIPadding(16f, 16f, 10f, 10f))
                    .With<UIContentFitter>(f =>
                    {
                        f.fitWidth = UIFitMode.Preferred;
                        f.fitHeight = UIFitMode.Preferred;
                    }))
            .With<UIRect>(r =>
            {
                r.anchorMin = new Vector2(0f, 0f);
                r.anchorMax = new Vector2(1f, 0f);
                r.pivot = new Vector2(0f, 0f);
                r.sizeDelta = new Vector2(-(BackButton.EDGE + BackButton.WIDTH + UITheme.Step * 1.5f + RIGHT_ROOM),
                    BackButton.HEIGHT);
                r.anchoredPosition = new Vector2(BackButton.EDGE + BackButton.WIDTH + UITheme.Step * 1.5f, BackButton.EDGE);
            })
            .With<UIImage>(PanelFace);

    /// <summary>
    /// Widens a build button past <see cref="BUTTON_WIDTH"/> when one word of its name is wider than the label, so the
    /// name wraps only between words and keeps the caption size.
    /// </summary>
    public static void FitTileToName(SceneObject tile, UILabel label, string name)
    {
        var widest = 0f;
        foreach (var word in name.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            label.text = word;
            widest = MathF.Max(widest, label.preferredWidth);
        }
        label.text = name;
        var width = Math.Clamp(MathF.Ceiling(widest) + LABEL_MARGIN + 2f, BUTTON_WIDTH, MAX_BUTTON_WIDTH);
        if (tile.GetComponent<UILayoutElement>() is { } element)
            element.preferredWidth = width;
        if (tile.GetComponent<UIRect>() is { } rect)
            rect.sizeDelta = new Vector2(width, rect.sizeDelta.Y);
    }

    /// <summary>A build button: its icon over its label of one or two lines, and the amber ring of the selected one.</summary>
    [UIAssetSource(UIAsset.BuildRibbonButton)]
    private static UINode DescribeButton()
    {
        var (face, _) = MenuTheme.ButtonColors(Emphasis.Secondary);
        return new UINode("Ribbon Button",
                Icon("Icon", null, ICON_SIDE).Place(0.5f, 1f, 0f, -8f).With<UIIcon>(i => i.color = Color.White),
                TileText(UITheme.CaptionSize, Color.White, rise: 4f, lines: 2),
                new UINode("Selected")
                    .Fill()
                    .With<UIImage>(i =>
                    {
                        i.color = Color.Clear;
                        i.cornerRadius = UITheme.ControlRadius;
                        i.outlineColor = UITheme.Amber;
                        i.outlineWidth = 2.5f;
                        i.catchesPointer = false;
                    })
                    .Hidden())
            .Size(BUTTON_WIDTH, BUTTON_HEIGHT)
            .With<UIRect>(r => r.sizeDelta = new Vector2(BUTTON_WIDTH, BUTTON_HEIGHT))
            .With<UIImage>(i => i.cornerRadius = UITheme.ControlRadius)
            .With<UIButton>(b => b.colors = face);
    }
}
