using Talvoren.Engine.UI;
using static Game.UI.HotelParts;
using static Game.UI.PopupParts;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class HotelRoomsPopup
{
    private const float WIDTH = 980f;
    private const float HEIGHT = 600f;
    private const float SIDE_WIDTH = 300f;
    private const float GAP = UITheme.Step * 3f;
    private const float BODY_HEIGHT = HEIGHT - TOP - UITheme.Padding;
    private const float LIST_X = UITheme.Padding + SIDE_WIDTH + GAP;
    private const float LIST_WIDTH = WIDTH - LIST_X - UITheme.Padding;

    // The cards: the list is as wide as the panel leaves, less the room of its scrollbar.
    private const float CARD_WIDTH = LIST_WIDTH - 18f;
    private const float CARD_HEIGHT = 108f;
    private const float CARD_PAD = 12f;
    private const float PICTURE_WIDTH = 120f;
    private const float PICTURE_HEIGHT = 84f;
    private const float CARD_TEXT_X = CARD_PAD + PICTURE_WIDTH + UITheme.Step * 2f;
    private const float CARD_TEXT_WIDTH = CARD_WIDTH - CARD_TEXT_X - CARD_PAD;
    private const float RATE_WIDTH = 170f;
    private const float SMALL_BUTTON = 32f;
    private const float LINE = 22f;

    /// <summary>The ratings and totals, or the price sliders, on the left; the kinds of room as cards on the right.</summary>
    [UIAssetSource(UIAsset.HotelRoomsPopup)]
    private static UINode Describe() =>
        Modal("Hotel Rooms Popup",
            FixedPanel(WIDTH, HEIGHT, "ui.hotelrooms.title",
                At(DetailsPanel(), UITheme.Padding, TOP, SIDE_WIDTH, BODY_HEIGHT),
                At(SlidersPanel(), UITheme.Padding, TOP, SIDE_WIDTH, BODY_HEIGHT).Hidden(),
                At(ScrollList("Scroll View", BODY_HEIGHT), LIST_X, TOP, LIST_WIDTH, BODY_HEIGHT)));

    /// <summary>The ratings of the last two days and of all time, then the rooms and tonight's takings.</summary>
    private static UINode DetailsPanel() =>
        new UINode("Left Panel Details",
        [
            Heading("Ratings Heading", "ui.hotelrooms.details.ratingshead", 0f),
            At(Column(RATINGS_L, UITheme.Text), 0f, 30f, 120f, 2f * LINE + 4f),
            At(Column(RATINGS_M, UITheme.Amber, UITextAlign.Right, strong: true), 120f, 30f, 64f, 2f * LINE + 4f),
            At(Column(RATINGS_R, UITheme.Muted, UITextAlign.Right), 190f, 30f, SIDE_WIDTH - 190f, 2f * LINE + 4f),
            At(LocalizedButton(Button(RATINGS_BUTTON), "ui.hotelrooms.details.ratingsbutton"), 0f, 94f, SIDE_WIDTH,
                UITheme.ControlHeight),
            At(Separator(), 0f, 158f, SIDE_WIDTH, 1f),
            Heading("Rooms Heading", "ui.hotelrooms.details.roomshead", 176f),
            At(Column(STATS_L, UITheme.Text), 0f, 206f, 180f, 4f * LINE + 8f),
            At(Column(STATS_R, Color.White, UITextAlign.Right, strong: true), 180f, 206f, SIDE_WIDTH - 180f, 4f * LINE + 8f),
            .. Footer("ui.hotelrooms.details.more"),
        ]);

    /// <summary>What the prices do, the slider for every room, and a word on the cards' own sliders.</summary>
    private static UINode SlidersPanel() =>
        new UINode("Left Panel Sliders",
        [
            Heading("Prices Heading", "ui.hotelrooms.sliders.head", 0f),
            At(Localized(Paragraph("Sliders Text").With<UILabel>(l => l.wrap = true), "ui.hotelrooms.sliders.desc"),
                0f, 30f, SIDE_WIDTH, 100f),
            At(new UINode("Global Slider",
                    At(OneLine(Localized(Label("Text Left", "", UITheme.StrongFont, UITheme.BodySize, UITheme.Text),
                        "ui.hotelrooms.sliders.global")), 0f, 0f, SIDE_WIDTH - 70f, 26f),
                    AtRight(OneLine(Label("Text Right", "", UITheme.StrongFont, UITheme.BodySize, UITheme.Amber,
                        UITextAlign.Right)), 0f, 0f, 70f, 26f),
                    At(Slider("Slider"), 0f, 32f, SIDE_WIDTH, 24f)),
                0f, 146f, SIDE_WIDTH, 60f),
            At(Localized(Caption("Cards Text").With<UILabel>(l => l.wrap = true), "ui.hotelrooms.sliders.cards"),
                0f, 226f, SIDE_WIDTH, 80f),
            .. Footer("ui.hotelrooms.sliders.more"),
        ]);

    private static UINode Heading(string name, string key, float y) =>
        At(OneLine(Localized(Label(name, "", UITheme.StrongFont, UITheme.CaptionSize, UITheme.Muted), key)), 0f, y,
            SIDE_WIDTH, 22f);

    /// <summary>A column of a small table, a line a figure; the columns side by side line up row by row.</summary>
    private static UINode Column(string name, Color color, UITextAlign align = UITextAlign.Left, bool strong = false) =>
        Label(name, "", strong ? UITheme.StrongFont : UITheme.BodyFont, UITheme.BodySize, color, align)
            .With<UILabel>(l =>
            {
                l.wrap = false;
                l.overflow = UITextOverflow.Shrink;
                l.minFontSize = 11f;
                l.lineSpacing = 1.3f;
            });

    /// <summary>The Explain button, and the switch to the other mode as the panel's main action.</summary>
    private static UINode[] Footer(string moreKey) =>
    [
        At(LocalizedButton(Button(EXPLAIN_BUTTON), "ui.hotelrooms.explain"), 0f, BODY_HEIGHT - UITheme.ControlHeight,
            110f, UITheme.ControlHeight),
        At(LocalizedButton(Button(MORE_BUTTON, Emphasis.Primary), moreKey), 110f + UITheme.Step,
            BODY_HEIGHT - UITheme.ControlHeight, SIDE_WIDTH - 110f - UITheme.Step, UITheme.ControlHeight),
    ];

    /// <summary>
    /// A kind of room: its picture, its name and count, the nightly rate at the top right, and below either its
    /// occupancy and cleanliness or its price slider, with a small button that switches between them.
    /// </summary>
    [UIAssetSource(UIAsset.HotelRoomsCard)]
    private static UINode Card() =>
        new UINode("Hotel Rooms Card",
                At(Pictures(CARD_IMAGES, ROOM_PICTURES), CARD_PAD, CARD_PAD, PICTURE_WIDTH, PICTURE_HEIGHT),
                At(OneLine(Label(CARD_NAME, "", UITheme.StrongFont, 19f, Color.White)), CARD_TEXT_X, CARD_PAD,
                    CARD_TEXT_WIDTH - RATE_WIDTH - UITheme.Step, 26f),
                AtRight(OneLine(Label(CARD_RATE, "", UITheme.StrongFont, UITheme.BodySize, UITheme.Amber, UITextAlign.Right)),
                    CARD_PAD, CARD_PAD, RATE_WIDTH, 26f),
                At(OneLine(Caption(CARD_COUNT)), CARD_TEXT_X, CARD_PAD + 28f, CARD_TEXT_WIDTH, LINE),
                At(StatsPanel(), CARD_TEXT_X, CARD_HEIGHT - CARD_PAD - SMALL_BUTTON, CARD_TEXT_WIDTH, SMALL_BUTTON),
                At(SliderPanel(), CARD_TEXT_X, CARD_HEIGHT - CARD_PAD - SMALL_BUTTON, CARD_TEXT_WIDTH, SMALL_BUTTON).Hidden())
            .Size(CARD_WIDTH, CARD_HEIGHT)
            .With<UIImage>(i =>
            {
                i.color = CollapsingParts.CardColor;
                i.cornerRadius = UITheme.ControlRadius;
            });

    private static UINode StatsPanel() =>
        new UINode(CARD_STATS_PANEL,
            At(OneLine(Label("Occupancy", "", UITheme.BodyFont, UITheme.CaptionSize + 1f, UITheme.Text)), 0f, 0f, 160f, SMALL_BUTTON),
            At(OneLine(Label("Cleanness", "", UITheme.BodyFont, UITheme.CaptionSize + 1f, UITheme.Text)), 168f, 0f, 160f, SMALL_BUTTON),
            AtRight(IconButton(MORE_BUTTON, UIIcons.Get("edit"), Emphasis.Secondary, SMALL_BUTTON), 0f, 0f, SMALL_BUTTON, SMALL_BUTTON));

    private static UINode SliderPanel() =>
        new UINode(CARD_SLIDER_PANEL,
            At(new UINode("Slider",
                    At(Slider("Slider"), 0f, 4f, CARD_TEXT_WIDTH - SMALL_BUTTON - UITheme.Step * 2f - 64f, 24f),
                    AtRight(OneLine(Label("Text Right", "", UITheme.StrongFont, UITheme.BodySize, UITheme.Amber, UITextAlign.Right)),
                        0f, 0f, 60f, SMALL_BUTTON)),
                0f, 0f, CARD_TEXT_WIDTH - SMALL_BUTTON - UITheme.Step, SMALL_BUTTON),
            AtRight(IconButton(MORE_BUTTON, UIKitIcons.Check, Emphasis.Secondary, SMALL_BUTTON), 0f, 0f, SMALL_BUTTON, SMALL_BUTTON));
}
