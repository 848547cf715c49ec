/*
 * Builds two separate trees: the tutorials page with its sideways row, and the template of a
 * single lesson card. InitializeObject fills the row by calling MakeCard for each tutorial the
 * player may see; MakeCard makes one template, finds its parts through the path constants and sets
 * texts, button, picture and badge. Pictures, badge and end signs therefore start hidden and are
 * switched on at run time. The page's two end signs are handed to a ScrollGradient, which
 * InitializeObject then connects to the scroll view.
 */
using System.Numerics;
using Talvoren.Engine.UI;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class TutorialsHolder
{
    /// <summary>
    /// The paths start from different nodes: this one from the page's root, CARD from the root of a
    /// lesson card, and the ones from TITLE to DONE from the CARD node. A node renamed or moved in
    /// the trees below needs its path changed here too.
    /// </summary>
    public const string SCROLL_VIEW = "Container/Scroll View";
    public const string CARD = "Card";
    public const string TITLE = "Title";
    public const string TEXT = "Contents/Text";
    public const string BUTTON = "Button";
    public const string IMAGES = "Images";
    /// <summary>
    /// DoneBadge writes this name as a literal instead of using the constant, so the two must be
    /// changed together.
    /// </summary>
    public const string DONE = "Done";
    /// <summary>
    /// The signs are created under these names and found again by them when the gradient is set up.
    /// </summary>
    public const string FADE_START = "Fade Start";
    public const string FADE_END = "Fade End";

    /// <summary>The pictures of the cards, by the card's place in the list.</summary>
    public static readonly string[] PICTURES =
        ["tutorial-1", "tutorial-2", "tutorial-3", "tutorial-4", "tutorial-5", "tutorial-6"];

    private const float CARD_WIDTH = 268f;
    private const float CARD_HEIGHT = 416f;
    /// <summary>
    /// Used twice: as the card's inner padding and in the offset of the played badge. The badge
    /// lies one Step inside the picture's corner only while both use the same value.
    /// </summary>
    private const float CARD_PADDING = UITheme.Step * 2f;
    private const float PICTURE_HEIGHT = 132f;
    /// <summary>
    /// Diameter of an end sign. The chevron is half of it, 22, and the corner radius is also half,
    /// which turns the square into a disc.
    /// </summary>
    private const float FADE_SIDE = 44f;

    private static readonly Color CardColor = UITheme.Lighten(UITheme.Ink, 0.07f);

    /// <summary>The lessons in a row that scrolls sideways, with a sign at either end while more lies that way.</summary>
    [UIAssetSource(UIAsset.MenuTutorials)]
    private static UINode Describe()
    {
        // The shared page already contains the nodes named Cards and Scroll View; the steps below
        // adjust them in place instead of building new ones, and depend on those names.
        var page = MenuPageAsset.Page("Tutorials",
            Title("Title", "").With<LocalizeText>(t => t.lockey = "tutorials.title"));
        ChoiceCardAsset.Find(page, "Cards")!
            .With<UIRect>(r =>
            {
                // Both horizontal anchors sit at the middle, so the row takes no width from its
                // parent, while the vertical anchors make it as tall as the parent. The width is
                // left to the content fitter below.
                r.anchorMin = new Vector2(0.5f, 0f);
                r.anchorMax = new Vector2(0.5f, 1f);
                r.pivot = new Vector2(0.5f, 0.5f);
                r.sizeDelta = Vector2.Zero;
                r.anchoredPosition = Vector2.Zero;
            })
            .With<UIHorizontalLayout>(l =>
            {
                // Cards keep their own 268 width. Three of them give a row of 804 plus the gaps
                // and the padding at both ends, and a longer row simply scrolls.
                l.sizeChildWidths = false;
                l.padding = new UIPadding(UITheme.Step, UITheme.Step, 0f, 0f);
            })
            .With<UIContentFitter>(f => f.fitWidth = UIFitMode.Preferred);
        // Both signs exist as children before the Then step looks them up by name. Side 0 is the
        // left end of the row and side 1 the right end.
        ChoiceCardAsset.Find(page, "Scroll View")!
            .Add(Fade(FADE_START, 0f, "left"), Fade(FADE_END, 1f, "right"))
            .With<ScrollGradient>()
            .Then(o =>
            {
                // The gradient needs references to real scene objects, so they are set in Then,
                // which receives the object, and not while the nodes are being described.
                var gradient = o.GetComponent<ScrollGradient>()!;
                gradient.initial = o.Find(FADE_START);
                gradient.final = o.Find(FADE_END);
            });
        return page;
    }

    /// <summary>A dark disc with a chevron at one end of the row: there are more lessons that way.</summary>
    private static UINode Fade(string name, float side, string icon) =>
        new UINode(name,
                Icon("Icon", UIIcons.Get(icon), FADE_SIDE * 0.5f).Place(0.5f, 0.5f)
                    .With<UIIcon>(i => i.color = UITheme.Text))
            .With<UILayoutElement>(e => e.ignoreLayout = true)
            .Place(side, 0.5f, side == 0f ? UITheme.Step : -UITheme.Step, 0f)
            .Size(FADE_SIDE, FADE_SIDE)
            .Hidden()
            .With<UIImage>(i =>
            {
                i.color = UITheme.Ink.WithAlpha(0.92f);
                i.cornerRadius = FADE_SIDE / 2f;
                i.shadowColor = UITheme.Shadow;
                // The disc lies over the row, so it lets the pointer through to the card beneath
                // it.
                i.catchesPointer = false;
            });

    /// <summary>
    /// One lesson: its picture (one of the set, by its place in the list), its name, what it teaches and Play. A
    /// lesson already played carries a check on its picture.
    /// </summary>
    [UIAssetSource(UIAsset.CollapsingTutorialCard)]
    private static UINode Card() =>
        new UINode("Tutorial Card",
                new UINode(CARD,
                        Pictures(),
                        Title(TITLE).With<UILabel>(l =>
                        {
                            // Long names wrap onto a second line; the room comes out of the
                            // flexible Contents node below, because the picture has a fixed
                            // minimum height.
                            l.fontSize = 19f;
                            l.wrap = true;
                        }),
                        new UINode("Contents",
                                Paragraph("Text").With<UILabel>(l =>
                                {
                                    l.wrap = true;
                                    l.fontSize = UITheme.CaptionSize + 1f;
                                    l.color = UITheme.Muted;
                                }))
                            .Flexible(1f, 1f)
                            .With<UIVerticalLayout>(l => l.stretchChildWidths = true),
                        Button(BUTTON, Emphasis.Secondary),
                        DoneBadge())
                    .Fill()
                    .With<UIImage>(i =>
                    {
                        i.color = CardColor;
                        i.cornerRadius = UITheme.CornerRadius;
                        i.shadowColor = UITheme.Shadow;
                    })
                    .With<UIVerticalLayout>(l =>
                    {
                        l.padding = new UIPadding(CARD_PADDING);
                        l.spacing = UITheme.Step * 1.5f;
                        l.stretchChildWidths = true;
                        l.childPlacement = UIAlignment.Top;
                    }))
            .Size(CARD_WIDTH, CARD_HEIGHT);

    /// <summary>
    /// Stacks the pictures on top of one another, each filling the frame and hidden. MakeCard shows
    /// the child at index modulo the child count: with six pictures, the card at index 7 gets child
    /// 1, tutorial-2. Another child added to this node would join that rotation.
    /// </summary>
    private static UINode Pictures() =>
        new UINode(IMAGES, [
                .. PICTURES.Select(name => new UINode(name).Fill().Hidden().With<UIImage>(i =>
                {
                    // A sheet that is not found leaves the sprite null instead of throwing.
                    i.sprite = MenuAtlas.Get(MenuTheme.UI_SHEET)?.Sprite(name);
                    i.cornerRadius = UITheme.ControlRadius;
                    i.catchesPointer = false;
                }))])
            .Size(-1f, PICTURE_HEIGHT)
            // A title on two lines takes its room from the text below, never from the picture.
            .With<UILayoutElement>(e => e.minHeight = PICTURE_HEIGHT)
            .With<UIImage>(i =>
            {
                // The frame has a colour of its own behind the pictures, and the mask below clips
                // them to the same corner radius.
                i.color = UITheme.Well;
                i.cornerRadius = UITheme.ControlRadius;
                i.catchesPointer = false;
            })
            .With<UIMask>(m => m.cornerRadius = UITheme.ControlRadius);

    /// <summary>A check and "Played" in a pill over the picture's corner.</summary>
    private static UINode DoneBadge() =>
        Row("Done", UITheme.Step * 0.5f,
                Icon("Icon", UIKitIcons.Check, 16f).With<UIIcon>(i => i.color = UITheme.Ink),
                Label("Text", "", UITheme.StrongFont, UITheme.CaptionSize, UITheme.Ink)
                    .With<LocalizeText>(t => t.lockey = "tutorials.completed"))
            .With<UILayoutElement>(e => e.ignoreLayout = true)
            .Place(1f, 1f, -CARD_PADDING - UITheme.Step, -CARD_PADDING - UITheme.Step)
            .Hidden()
            .With<UIImage>(i =>
            {
                i.color = UITheme.Good;
                // The 16 high icon with 4 above and below makes a pill 24 high when the icon is
                // the tallest part, so a radius of 12 rounds the ends fully.
                i.cornerRadius = 12f;
                i.catchesPointer = false;
            })
            .With<UIHorizontalLayout>(l =>
            {
                l.padding = new UIPadding(10f, 12f, 4f, 4f);
                l.childPlacement = UIAlignment.Center;
            })
            .With<UIContentFitter>(f =>
            {
                // The badge is outside the card's layout, so nothing else gives it a size; it fits
                // itself to the icon and the translated word.
                f.fitWidth = UIFitMode.Preferred;
                f.fitHeight = UIFitMode.Preferred;
            });
}
