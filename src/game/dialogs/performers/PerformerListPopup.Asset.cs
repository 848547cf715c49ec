/*
 * Builds the performer list window and the card that stands for one performer. Describe stacks the
 * row of filters, the scrolling list and a hidden notice that shares the list's rectangle. Filters
 * turns FILTER_TOGGLES into captions and toggles, each toggle carrying a
 * PerformerListFilterContext from which the other half of the class reads what it filters. Card is
 * an asset of its own: MakeCard creates instances of it in the list, and FillCard sets their name,
 * state and picture.
 */
using Talvoren.Engine.UI;
using static Game.UI.HotelParts;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class PerformerListPopup
{
    private const float WIDTH = 680f;
    private const float HEIGHT = 620f;
    private const float INNER = WIDTH - 2f * UITheme.Padding;
    private const float FILTERS_HEIGHT = 28f;
    /// <summary>
    /// The list begins two steps below the filters and, through LIST_HEIGHT, runs down to the
    /// bottom padding, so taller filters shorten the list and the window keeps its size.
    /// </summary>
    private const float LIST_Y = TOP + FILTERS_HEIGHT + UITheme.Step * 2f;
    private const float LIST_HEIGHT = HEIGHT - LIST_Y - UITheme.Padding;
    /// <summary>
    /// Room for the 60 unit portrait with 8 above and 8 below; change it together with PORTRAIT.
    /// </summary>
    private const float CARD_HEIGHT = 76f;
    private const float PORTRAIT = 60f;
    /// <summary>
    /// Taken off the name's width too, so the two texts keep apart. The name starts at 84 and gets
    /// INNER less 292, which is 18 + 60 + 24 + 150 + 40.
    /// </summary>
    private const float STATE_WIDTH = 150f;

    /// <summary>The filters of each group, with the performer tag each lets through, in the order shown.</summary>
    public static readonly (PerformerListFilterContext.Group Group, string Tag, string Key)[] FILTER_TOGGLES =
    [
        (PerformerListFilterContext.Group.Type, PerformerDef.ENTERTAINMENT_TAG, "ui.performerlist.filter.shows"),
        (PerformerListFilterContext.Group.Type, "business", "ui.performerlist.filter.business"),
        (PerformerListFilterContext.Group.Size, "small", "ui.performerlist.filter.small"),
        (PerformerListFilterContext.Group.Size, "large", "ui.performerlist.filter.large"),
    ];

    /// <summary>The filters in a row across the top, the cards below, and a word in their place when none is listed.</summary>
    [UIAssetSource(UIAsset.HotelPerformerListPopup)]
    private static UINode Describe() =>
        PopupParts.Modal("Performer List Popup",
            FixedPanel(WIDTH, HEIGHT, "ui.performerlist.title",
                At(Filters(), UITheme.Padding, TOP, INNER, FILTERS_HEIGHT),
                At(ScrollList("Scroll View", LIST_HEIGHT), UITheme.Padding, LIST_Y, INNER, LIST_HEIGHT),
                At(Extras(), UITheme.Padding, LIST_Y, INNER, LIST_HEIGHT).Hidden()));

    private static UINode Filters()
    {
        var parts = new List<UINode>();
        // The group of the previous toggle, null before the first. A caption is added each time
        // the group changes, so entries of one group must stand together in FILTER_TOGGLES, or its
        // caption would appear twice.
        PerformerListFilterContext.Group? last = null;
        foreach (var (group, tag, key) in FILTER_TOGGLES)
        {
            if (group != last)
            {
                // The gap separates groups, so none goes before the first. The four entries give
                // caption, two toggles, gap, caption, two toggles.
                if (last != null)
                    parts.Add(new UINode("Gap").Size(UITheme.Step * 2f, FILTERS_HEIGHT));
                parts.Add(PopupParts.Localized(Label(group + " Label", "", UITheme.StrongFont, UITheme.CaptionSize,
                        UITheme.Muted), PerformerListFilterContext.GroupKey(group))
                    .With<UILabel>(l =>
                    {
                        // The row sizes its children by their words, so a caption has to stay on
                        // one line to be measured at its full width.
                        l.wrap = false;
                        l.verticalAlignment = UITextVerticalAlign.Middle;
                    })
                    .Size(-1f, FILTERS_HEIGHT));
                last = group;
            }
            // Starting on is only the built state. InitializeFilters sets each toggle from the
            // remembered choices, and on the first opening it remembers the tag of every filter,
            // which leaves them all on.
            parts.Add(LocalizedToggle(tag, key, on: true).Size(-1f, FILTERS_HEIGHT)
                .Then(o => UIUtil.GetLabel(o, "Label").wrap = false)
                .With<PerformerListFilterContext>(c =>
                {
                    // InitializeFilters picks out children by this component, which is how it
                    // passes over the captions and gaps in the same row. Toggles of one group
                    // widen each other's results, while a performer has to pass both groups.
                    c.group = group;
                    c.tagname = tag;
                }));
        }
        // Each name and filter as wide as its words in the language shown, so none wraps or shrinks.
        return Row("Filters", UITheme.Step, [.. parts]).With<UIHorizontalLayout>(l => l.sizeChildWidths = true);
    }

    /// <summary>
    /// Lies over the list area and is built hidden. RefreshCards shows it only when no record
    /// passes the filters, which is also the case when one group has all its toggles off.
    /// </summary>
    private static UINode Extras() =>
        new UINode("Extras",
            Icon("Icon", UIIcons.Get("performer"), 40f).Place(0.5f, 0.5f, 0f, 40f).With<UIIcon>(i => i.color = UITheme.Muted),
            PopupParts.Localized(Paragraph("Text").With<UILabel>(l =>
                {
                    // The sentence may take several lines in a box 80 narrower than the list,
                    // centred below the icon.
                    l.wrap = true;
                    l.alignment = UITextAlign.Center;
                    l.color = UITheme.Muted;
                }), "ui.performerlist.none")
                .Place(0.5f, 0.5f, 0f, -24f)
                .With<UIRect>(r => r.sizeDelta = new System.Numerics.Vector2(INNER - 80f, 72f)))
            .With<UIImage>(i =>
            {
                i.color = UITheme.Well;
                i.cornerRadius = UITheme.ControlRadius;
            });

    /// <summary>A performer: the portrait, name and kind of act, and at the right whether it is booked, open or locked.</summary>
    [UIAssetSource(UIAsset.HotelPerformerListCard)]
    private static UINode Card() =>
        new UINode("Performer List Card",
                At(Pictures(CARD_IMAGES, PORTRAITS), 8f, 8f, PORTRAIT, PORTRAIT),
                At(Label(CARD_NAME, "", UITheme.BodyFont, UITheme.BodySize, Color.White).With<UILabel>(l =>
                    {
                        // A long title takes a second line before its size steps down, and never below captions.
                        l.wrap = true;
                        l.overflow = UITextOverflow.Shrink;
                        // The lower limit for shrinking; the name starts at body size.
                        l.minFontSize = UITheme.CaptionSize;
                        l.verticalAlignment = UITextVerticalAlign.Middle;
                        l.lineSpacing = 1.1f;
                    }), PORTRAIT + 24f, 8f, INNER - 18f - PORTRAIT - 24f - STATE_WIDTH - 40f, PORTRAIT),
                AtRight(OneLine(Label(CARD_ICON, "", UITheme.StrongFont, UITheme.CaptionSize + 1f, UITheme.Text,
                    UITextAlign.Right)), 16f, 8f, STATE_WIDTH, PORTRAIT))
            .Size(-1f, CARD_HEIGHT)
            .With(_ => Provide())
            .With<UIImage>(i => i.cornerRadius = UITheme.ControlRadius)
            .With<UIButton>(b => b.colors = new UIStateColors(CollapsingParts.CardColor,
                UITheme.Lighten(CollapsingParts.CardColor, 0.06f), UITheme.Lighten(CollapsingParts.CardColor, -0.06f),
                CollapsingParts.CardColor));
}
