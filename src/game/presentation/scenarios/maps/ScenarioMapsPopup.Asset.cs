using System.Numerics;
using Talvoren.Engine.UI;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class ScenarioMapsPopup
{
    public const string CLOSE_BUTTON = "Panel/Button";
    public const string CONTAINER = "Panel/Maps Container";
    public const string CURRENT_MAP = "Current Map";
    public const string PENDING_MAP = "Pending Map";

    public const string MAP_CLOSE_BUTTON = "Close Button";
    public const string MAP_IMAGES = "Images";
    public const string MAP_TITLE = "Title";
    public const string MAP_TITLE_TEXT = "Title/Text";
    public const string MAP_PINS = "Pins";
    public const string ARROW_TEXT = "Text";

    public const string PIN_BUTTON = "Button";
    public const string PIN_BLDG = "Button/Bldg";
    public const string PIN_MEDALS = "Button/Medals";
    public const string PIN_NAME = "Button/Tag/Name";
    public const string PIN_LOCK = "Button/Lock";

    /// <summary>The arrows a page may have, by name, with the way each points.</summary>
    public static readonly (string Name, MoveDirection Dir)[] ARROWS =
        [("Left Arrow", MoveDirection.Left), ("Right Arrow", MoveDirection.Right)];

    /// <summary>The pictures of the pages that ship; a page naming another gets a picture made for it when shown.</summary>
    public static readonly string[] MAP_IMAGE_NAMES = ["map-harbour", "map-oldtown"];

    public const string PIN_SPRITE = "scenario-pin";

    /// <summary>A page's size in canvas units: the map pictures are drawn in these units, pins placed in them.</summary>
    public static readonly Vector2 MAP_SIZE = new(1280f, 720f);

    private const float FRAME = 8f;
    private const float CLOSE_SIDE = 48f;
    private const float ARROW_HEIGHT = 52f;
    private const float INFO_WIDTH = 380f;
    private const float PIN_WIDTH = 72f;
    private const float PIN_HEIGHT = 96f;
    private const float TAG_WIDTH = 156f;
    private const float TAG_HEIGHT = 56f;
    private const float MEDAL_WIDTH = 21f;
    private const float MEDAL_HEIGHT = 28f;
    private const float MEDAL_GAP = 28f;

    private static readonly Color OnMap = UITheme.Ink.WithAlpha(0.9f);
    private static readonly Color MapGround = Color.FromHex("d9d2c3");

    /// <summary>The framed map over the dimmed menu, with the way back beside its lower left corner.</summary>
    [UIAssetSource(UIAsset.ScenarioMapsPopup)]
    private static UINode Describe() =>
        Backdrop("Scenario Maps Popup",
            new UINode("Panel",
                    new UINode("Maps Container")
                        .Fill(FRAME)
                        .With<UIImage>(i =>
                        {
                            i.color = MapGround;
                            i.cornerRadius = UITheme.ControlRadius;
                        })
                        .With<UIMask>(m => m.cornerRadius = UITheme.ControlRadius),
                    CloseButton("Button").Place(1f, 1f, -FRAME - UITheme.Padding * 0.75f, -FRAME - UITheme.Padding * 0.75f))
                .Place(0.5f, 0.5f)
                .Size(MAP_SIZE.X + FRAME * 2f, MAP_SIZE.Y + FRAME * 2f)
                .With<UIImage>(PanelFace));

    /// <summary>
    /// One page: its picture, the region's box in the top left, the pins, an arrow at each side and a close button
    /// in the top right corner.
    /// </summary>
    [UIAssetSource(UIAsset.ScenarioMap)]
    private static UINode Page() =>
        new UINode("Scenario Map",
                new UINode(MAP_IMAGES, [.. MAP_IMAGE_NAMES.Select(MapPicture)]).Fill(),
                InfoBox(),
                new UINode(MAP_PINS).Fill().With<UIRect>(r => r.pivot = new Vector2(0f, 1f)),
                Arrow(ARROWS[0].Name, "left", 0f),
                Arrow(ARROWS[1].Name, "right", 1f),
                // The popup's own close button stays put while pages slide, so the page keeps its one hidden.
                CloseButton(MAP_CLOSE_BUTTON).Place(1f, 1f, -UITheme.Padding * 0.75f, -UITheme.Padding * 0.75f).Hidden())
            .Place(0.5f, 0.5f)
            .Size(MAP_SIZE.X, MAP_SIZE.Y);

    /// <summary>A round dark button with a cross, standing out on the map.</summary>
    private static UINode CloseButton(string name) =>
        IconButton(name, UIKitIcons.Close, Emphasis.Quiet, CLOSE_SIDE)
            .With<UIButton>(b => b.colors = new UIStateColors(OnMap, UITheme.Lighten(UITheme.Ink, 0.12f),
                UITheme.Lighten(UITheme.Ink, -0.04f), OnMap.WithAlpha(0.5f)))
            .With<UIImage>(i =>
            {
                i.cornerRadius = CLOSE_SIDE / 2f;
                i.shadowColor = UITheme.Shadow;
            });

    /// <summary>A page's picture, filling the page, shown only on the page that names it.</summary>
    public static UINode MapPicture(string image) =>
        new UINode(image).Fill().Hidden().With<UIImage>(i =>
        {
            i.sprite = MenuAtlas.Get(MenuTheme.UI_SHEET)?.Sprite(image);
            // Without its picture the page shows the plain ground of the frame.
            if (i.sprite == null)
                i.color = Color.Clear;
            i.catchesPointer = true;
        });

    /// <summary>The region's name over a line about it, on a dark card hanging from its top left corner.</summary>
    private static UINode InfoBox() =>
        new UINode(MAP_TITLE,
                Paragraph("Text").With<UILabel>(l =>
                {
                    l.wrap = true;
                    l.lineSpacing = 1.2f;
                }))
            .Hidden()
            .With<UIRect>(r =>
            {
                r.anchor = new Vector2(0f, 1f);
                r.pivot = new Vector2(0f, 1f);
                r.sizeDelta = new Vector2(INFO_WIDTH, 0f);
            })
            .With<UILayoutElement>(e => e.preferredWidth = INFO_WIDTH)
            .With<UIImage>(i =>
            {
                i.color = OnMap;
                i.cornerRadius = UITheme.CornerRadius;
                i.shadowColor = UITheme.Shadow;
                i.catchesPointer = false;
            })
            .With<UIVerticalLayout>(l =>
            {
                l.padding = new UIPadding(UITheme.Padding - 4f, UITheme.Padding - 4f, 14f, 16f);
                l.stretchChildWidths = true;
            })
            .With<UIContentFitter>(f => f.fitHeight = UIFitMode.Preferred);

    /// <summary>A dark pill at the middle of one side: a chevron and the short name of the page it leads to.</summary>
    private static UINode Arrow(string name, string icon, float side)
    {
        var chevron = Icon("Icon", UIIcons.Get(icon), 22f).With<UIIcon>(i => i.color = UITheme.Amber);
        var text = Label(ARROW_TEXT, "", UITheme.StrongFont, UITheme.BodySize, UITheme.Text)
            .With<UILabel>(l =>
            {
                l.wrap = false;
                l.verticalAlignment = UITextVerticalAlign.Middle;
            })
            .Size(-1f, 24f);
        return new UINode(name, side == 0f ? [chevron, text] : [text, chevron])
            .Hidden()
            .Place(side, 0.5f, side == 0f ? UITheme.Padding : -UITheme.Padding, 0f)
            .Size(-1f, ARROW_HEIGHT)
            .With<UIImage>(i =>
            {
                i.cornerRadius = ARROW_HEIGHT / 2f;
                i.shadowColor = UITheme.Shadow;
            })
            .With<UIButton>(b =>
            {
                b.colors = new UIStateColors(OnMap, UITheme.Lighten(UITheme.Ink, 0.12f),
                    UITheme.Lighten(UITheme.Ink, -0.04f), OnMap.WithAlpha(0.5f));
                b.contentColors = new UIStateColors(UITheme.Text, Color.White, UITheme.Muted, UITheme.Muted);
            })
            .With<UIHorizontalLayout>(l =>
            {
                l.padding = side == 0f ? new UIPadding(16f, 22f, 0f, 0f) : new UIPadding(22f, 16f, 0f, 0f);
                l.spacing = UITheme.Step;
                l.childPlacement = UIAlignment.Center;
                l.sizeChildWidths = true;
                l.sizeChildHeights = false;
            })
            .With<UIContentFitter>(f => f.fitWidth = UIFitMode.Preferred)
            .Then(o => o.GetComponent<UIButton>()!.contentGraphic = o.Find(ARROW_TEXT)?.GetComponent<UILabel>());
    }

    /// <summary>
    /// A scenario's pin, standing on its foot: the marker with its tower, and below the foot a tag with the
    /// scenario's name over three slots that fill with the medals won, bronze, silver and gold.
    /// </summary>
    [UIAssetSource(UIAsset.ScenarioPin)]
    private static UINode Pin() =>
        new UINode("Scenario Pin",
                new UINode(PIN_BUTTON,
                        new UINode("Bldg").Fill().With<UIImage>(i =>
                        {
                            i.sprite = MenuAtlas.Get(MenuTheme.UI_SHEET)?.Sprite(PIN_SPRITE);
                            i.keepAspect = true;
                            i.catchesPointer = false;
                        }),
                        Tag(),
                        Medals(),
                        new UINode("Lock",
                                Icon("Icon", UIIcons.Get("lock"), 15f).Place(0.5f, 0.5f)
                                    .With<UIIcon>(i => i.color = UITheme.Muted))
                            .Hidden()
                            .Place(1f, 1f, 4f, 2f)
                            .Size(26f, 26f)
                            .With<UIImage>(i =>
                            {
                                i.color = UITheme.Ink;
                                i.cornerRadius = 13f;
                                i.catchesPointer = false;
                            }))
                    .Fill()
                    .With<UIImage>(i => i.color = Color.Clear)
                    .With<UIButton>(b =>
                    {
                        b.colors = UIStateColors.Same(Color.Clear);
                        b.contentColors = PinColors(startable: true);
                    })
                    .Then(o => o.GetComponent<UIButton>()!.contentGraphic = o.Find("Bldg")!.GetComponent<UIImage>()))
            .With<UIRect>(r =>
            {
                r.anchor = new Vector2(0f, 1f);
                r.pivot = new Vector2(0.5f, 0f);
                r.sizeDelta = new Vector2(PIN_WIDTH, PIN_HEIGHT);
            });

    /// <summary>The marker's tints: its own colours, lit under the pointer; dimmed for a scenario not open yet.</summary>
    public static UIStateColors PinColors(bool startable) => startable
        ? new UIStateColors(Color.White, new Color(1f, 0.96f, 0.88f, 1f), new Color(0.88f, 0.84f, 0.78f, 1f), Color.White)
        : new UIStateColors(new Color(0.62f, 0.66f, 0.7f, 1f), new Color(0.72f, 0.76f, 0.8f, 1f),
            new Color(0.55f, 0.58f, 0.62f, 1f), new Color(0.62f, 0.66f, 0.7f, 1f));

    private static UINode Tag() =>
        new UINode("Tag",
                Label("Name", "", UITheme.StrongFont, UITheme.CaptionSize, Color.White, UITextAlign.Center)
                    .With<UILabel>(l =>
                    {
                        l.wrap = false;
                        l.overflow = UITextOverflow.Shrink;
                        l.minFontSize = 11f;
                    })
                    .Place(0.5f, 1f, 0f, -6f)
                    .Size(TAG_WIDTH - 16f, 20f),
                Row("Slots", 0f, [.. Enumerable.Range(0, 3).Select(k => Slot(k))])
                    .With<UILayoutElement>(e => e.ignoreLayout = true)
                    .Place(0.5f, 0f, 0f, 6f)
                    .Size(MEDAL_GAP * 2f + MEDAL_WIDTH, MEDAL_HEIGHT))
            .With<UIRect>(r =>
            {
                r.anchor = new Vector2(0.5f, 0f);
                r.pivot = new Vector2(0.5f, 1f);
                r.anchoredPosition = new Vector2(0f, -2f);
                r.sizeDelta = new Vector2(TAG_WIDTH, TAG_HEIGHT);
            })
            .With<UIImage>(i =>
            {
                i.color = OnMap;
                i.cornerRadius = UITheme.ControlRadius;
                i.shadowColor = UITheme.Shadow;
            });

    /// <summary>An empty place for a medal: a dim ring.</summary>
    private static UINode Slot(int k) =>
        new UINode("Slot " + k)
            .With<UILayoutElement>(e => e.ignoreLayout = true)
            .Place(0.5f, 0.5f, (k - 1) * MEDAL_GAP, -3f)
            .Size(16f, 16f)
            .With<UIImage>(i =>
            {
                i.color = UITheme.Well;
                i.cornerRadius = 8f;
                i.outlineColor = UITheme.Muted.WithAlpha(0.55f);
                i.outlineWidth = 1.5f;
                i.catchesPointer = false;
            });

    /// <summary>The three medals, each over its slot, hidden until won.</summary>
    private static UINode Medals() =>
        new UINode("Medals", [.. MedalsPopup.MEDAL_SPRITES.Select((sprite, k) =>
                new UINode(sprite)
                    .Place(0.5f, 0f, (k - 1) * MEDAL_GAP, 3f)
                    .Size(MEDAL_WIDTH, MEDAL_HEIGHT)
                    .Hidden()
                    .With<UIImage>(i =>
                    {
                        i.sprite = MenuAtlas.Get(MenuTheme.UI_SHEET)?.Sprite(sprite);
                        i.keepAspect = true;
                        i.catchesPointer = false;
                    }))])
            .With<UIRect>(r =>
            {
                r.anchor = new Vector2(0.5f, 0f);
                r.pivot = new Vector2(0.5f, 1f);
                r.anchoredPosition = new Vector2(0f, -2f);
                r.sizeDelta = new Vector2(TAG_WIDTH, TAG_HEIGHT);
            });
}
