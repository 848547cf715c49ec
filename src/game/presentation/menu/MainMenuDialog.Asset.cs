/*
 * Builds the node tree of the main menu as plain description, with no behaviour of its own:
 * Describe is tagged as the source of UIAsset.MenuMain, the asset that CreateObject asks UIUtil to
 * make. The logo, version and ribbon parts each go through Wrapper, which turns margins into part
 * of the part's own rectangle, and Transition later slides those rectangles. Clicks, visibility
 * and the version text are set afterwards by InitializeObject, which finds nodes by path. Node
 * names and nesting are therefore a contract with the path constants and s_links, and renaming or
 * re-parenting a node means changing those too.
 */
using System.Numerics;
using static Game.UI.TileParts;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class MainMenuDialog
{
    /// <summary>
    /// Every ribbon tile has this fixed size whatever its label, so a longer translation doesn't
    /// widen the tile.
    /// </summary>
    private const float TILE_WIDTH = 124f;
    private const float TILE_HEIGHT = 84f;
    private const float TILE_ICON = 30f;
    private const float EDGE_MARGIN = 28f;

    /// <summary>Room for a panel's shadow on the side that leads a slide, so that none of it is left behind.</summary>
    private const float SHADOW_ROOM = 16f;
    private const float LOGO_WIDTH = 380f;
    private const float SYMBOL_SIDE = 148f;
    private const float WORDMARK_SIZE = 58f;
    private const float LINK_SIDE = 34f;
    /// <summary>
    /// Space between the version panel's background and its content, sideways here and vertically
    /// in VERSION_INSET; both are added on top of the outer margins.
    /// </summary>
    private const float VERSION_PAD = 16f;
    private const float VERSION_INSET = 10f;

    /// <summary>
    /// The menu over the harbour: the game's mark on the left, the version at the top right and the ribbon of buttons
    /// along the bottom. The ribbon, logo and version slide off their own edges while a menu page is open.
    /// </summary>
    [UIAssetSource(UIAsset.MenuMain)]
    private static UINode Describe() =>
        new UINode("Main Menu",
                Backdrop("Panel Background").Hidden(),
                LogoPanel(),
                VersionPanel(),
                Ribbon())
            .Fill();

    // Each of the three parts keeps its margin to the screen's edge inside its own rectangle, so that sliding it by its
    // own size takes it wholly off screen.
    private static UINode Ribbon() =>
        Wrapper("Main Ribbon", new UIPadding(0f, 0f, SHADOW_ROOM, EDGE_MARGIN),
                Row("Buttons", UITheme.Step,
                        RibbonButton("Continue", MenuIcons.Continue, "startmenu.continue", Emphasis.Primary),
                        RibbonButton("Start", MenuIcons.Play, "startmenu.start"),
                        RibbonButton("Load", MenuIcons.Load, "startmenu.load"),
                        RibbonButton("Leaderboard", MenuIcons.Achievements, "startmenu.achievements"),
                        RibbonButton("Sign In", MenuIcons.SignIn, "startmenu.signin"),
                        RibbonButton("Options", MenuIcons.Options, "startmenu.options"),
                        RibbonButton("Quit", MenuIcons.Quit, "startmenu.quit"))
                    .With<UIImage>(PanelFace)
                    .With<UIHorizontalLayout>(l =>
                    {
                        l.padding = new UIPadding(UITheme.Step * 1.5f);
                        // The row must leave child sizes alone, or the tiles would lose the
                        // TILE_WIDTH by TILE_HEIGHT given to them in RibbonButton.
                        l.sizeChildHeights = false;
                        l.sizeChildWidths = false;
                    }))
            .Place(0.5f, 0f);

    /// <summary>A clear box around one part of the menu, as large as the part and its margins.</summary>
    private static UINode Wrapper(string name, UIPadding margins, params UINode[] children) =>
        new UINode(name, children)
            .With<UIHorizontalLayout>(l => l.padding = margins)
            .With<UIContentFitter>(f =>
            {
                // The box grows from its content plus margins, so a slide by its own size also
                // covers the margins. The logo's box, for example, is 56 + 380 + 16 = 452 wide.
                f.fitWidth = UIFitMode.Preferred;
                f.fitHeight = UIFitMode.Preferred;
            });

    /// <summary>A tall button of the ribbon: an icon over a one-line "Text".</summary>
    private static UINode RibbonButton(string name, UIIconShape icon, string lockey, Emphasis emphasis = Emphasis.Secondary)
    {
        // The first set colours the button's face, the second its icon and text. InitializeButton
        // later reads the second back through contentColors to pick the label's normal or disabled
        // colour.
        var (face, ink) = MenuTheme.ButtonColors(emphasis);
        return new UINode(name,
                Icon("Icon", icon, TILE_ICON)
                    .Place(0.5f, 1f, 0f, -14f)
                    .With<UIIcon>(i => i.color = ink.normal),
                TileText(UITheme.ButtonTextSize, ink.normal, rise: 11f)
                    .With<LocalizeText>(t => t.lockey = lockey))
            .Size(TILE_WIDTH, TILE_HEIGHT)
            .With<UIImage>(i => i.cornerRadius = UITheme.ControlRadius)
            .With<UIButton>(b =>
            {
                b.colors = face;
                // These colours act on the single contentGraphic, which is assigned in Then
                // because the "Text" child can only be looked up once the object exists. The icon
                // isn't that graphic and keeps the colour set above.
                b.contentColors = ink;
            })
            .Then(o => o.GetComponent<UIButton>()!.contentGraphic = o.Find("Text")!.GetComponent<UILabel>());
    }

    /// <summary>
    /// The card has a fixed width and a height of -1, which leaves the height to the content
    /// fitter, so a tagline that needs more lines makes the card taller. The title and tagline
    /// start empty and get their text from their LocalizeText keys.
    /// </summary>
    private static UINode LogoPanel() =>
        Wrapper("Logo Panel", new UIPadding(EDGE_MARGIN * 2f, SHADOW_ROOM, 0f, 0f),
                new UINode("Card",
                        new UINode("Symbol")
                            .Size(SYMBOL_SIDE, SYMBOL_SIDE)
                            .With<UIImage>(i =>
                            {
                                // If the atlas can't be had, the sprite is null and the rest of
                                // the card is still built.
                                i.sprite = MenuAtlas.Get(MenuTheme.UI_SHEET)?.Sprite(MenuTheme.SYMBOL_FRAME);
                                // Needed because the card's layout stretches this node beyond its
                                // 148 units of width; without it the mark would be drawn wide.
                                i.keepAspect = true;
                                i.catchesPointer = false;
                            }),
                        Label("Title", "", UITheme.TitleFont, WORDMARK_SIZE, Color.White, UITextAlign.Center)
                            .With<LocalizeText>(t => t.lockey = "app.title"),
                        Label("Tagline", "", UITheme.BodyFont, UITheme.BodySize, UITheme.Muted, UITextAlign.Center)
                            .With<LocalizeText>(t => t.lockey = "app.tagline"))
                    .Size(LOGO_WIDTH, -1f)
                    .With<UIImage>(PanelFace)
                    .With<UIVerticalLayout>(l =>
                    {
                        l.padding = new UIPadding(UITheme.Padding * 1.5f);
                        l.spacing = UITheme.Step;
                        l.childPlacement = UIAlignment.Top;
                        // Everything spans the card; the mark keeps its square inside its row.
                        l.stretchChildWidths = true;
                    })
                    .With<UIContentFitter>(f => f.fitHeight = UIFitMode.Preferred))
            .Place(0f, 0.5f, 0f, 40f);

    /// <summary>
    /// The background is a child that ignores the layout and stretches behind the row, so its
    /// offsets must agree with the wrapper's padding. On the right, padding of 28 + 16 less the
    /// offset of 28 leaves 16 inside the background; at the top, 28 + 10 less 28 leaves 10.
    /// </summary>
    private static UINode VersionPanel() =>
        Wrapper("Version Panel",
                new UIPadding(VERSION_PAD, EDGE_MARGIN + VERSION_PAD, EDGE_MARGIN + VERSION_INSET, SHADOW_ROOM + VERSION_INSET),
                new UINode("Background")
                    .With<UILayoutElement>(e => e.ignoreLayout = true)
                    .With<UIRect>(r =>
                    {
                        r.Stretch();
                        // Keeps the bottom SHADOW_ROOM strip of the wrapper free for the shadow;
                        // the next line holds back the screen margin at the right and top.
                        r.offsetMin = new Vector2(0f, SHADOW_ROOM);
                        r.offsetMax = new Vector2(-EDGE_MARGIN, -EDGE_MARGIN);
                    })
                    .With<UIImage>(PanelFace),
                Spacer(UITheme.Step).Named("Left Padding").Size(UITheme.Step, 0f),
                Caption("Version").With<UILabel>(l =>
                {
                    // Lines break only at the newline that RefreshVersionString puts before a
                    // notification, so the panel widens with its longest line.
                    l.wrap = false;
                    l.alignment = UITextAlign.Right;
                    l.lineSpacing = 1.2f;
                }),
                LinkButton("Quarnel Button", MenuIcons.Studio),
                LinkButton("Vornik Button", MenuIcons.Label),
                Row("Social", UITheme.Step / 2f,
                        LinkButton("Link 1", MenuIcons.Chat),
                        LinkButton("Link 2", MenuIcons.Video),
                        LinkButton("Email", MenuIcons.Web))
                    .With<UIContentFitter>(f =>
                    {
                        // The row takes its width from its links, which InitializeLinks may hide
                        // one by one.
                        f.fitWidth = UIFitMode.Preferred;
                        f.fitHeight = UIFitMode.Preferred;
                    }))
            .With<UIHorizontalLayout>(l =>
            {
                l.spacing = UITheme.Step;
                l.childPlacement = UIAlignment.Right;
            })
            .Place(1f, 1f);

    private static UINode LinkButton(string name, UIIconShape icon) =>
        IconButton(name, icon, Emphasis.Quiet, LINK_SIDE);
}
