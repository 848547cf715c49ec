/*
 * Builds the ratings window's node tree: a fixed panel whose parts are stacked by constants, each
 * offset derived from the one above. The popup's other half looks these parts up by path, such as
 * "Panel/Scroll View/Contents/Text", so a renamed node needs its path constant changed too. Both
 * toggles start on because the popup only ever narrows that state to the caller's filter when it
 * opens.
 */
using Talvoren.Engine.UI;
using static Game.UI.HotelParts;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class HotelRatingsPopup
{
    private const float WIDTH = 660f;
    private const float HEIGHT = 620f;
    private const float INNER = WIDTH - 2f * UITheme.Padding;
    private const float DESCRIPTION_HEIGHT = 48f;
    private const float TOGGLES_Y = TOP + DESCRIPTION_HEIGHT + UITheme.Step;
    /// <summary>
    /// The 28 is the toggles' height, repeated where they are placed; change them together or the
    /// list overlaps or drifts.
    /// </summary>
    private const float LIST_Y = TOGGLES_Y + 28f + UITheme.Step * 2f;

    /// <summary>The rating in a sentence, the two switches side by side, and the reviews as one text that scrolls.</summary>
    [UIAssetSource(UIAsset.HotelRatingsPopup)]
    private static UINode Describe() =>
        PopupParts.Modal("Hotel Ratings Popup",
            FixedPanel(WIDTH, HEIGHT, "ui.hotelratings.title",
                At(Paragraph("Description").With<UILabel>(l => l.wrap = true), UITheme.Padding, TOP, INNER, DESCRIPTION_HEIGHT),
                At(LocalizedToggle("Toggle Pos", "ui.hotelratings.toggle.pos", on: true), UITheme.Padding, TOGGLES_Y,
                    INNER / 2f - UITheme.Step, 28f),
                At(LocalizedToggle("Toggle Neg", "ui.hotelratings.toggle.neg", on: true), UITheme.Padding + INNER / 2f,
                    TOGGLES_Y, INNER / 2f, 28f),
                At(ReviewList(), UITheme.Padding, LIST_Y, INNER, HEIGHT - LIST_Y - UITheme.Padding)));

    /// <summary>
    /// Takes the same height here as in the placing call, what remains of 620 below LIST_Y less the
    /// bottom padding.
    /// </summary>
    private static UINode ReviewList() =>
        ScrollList("Scroll View", HEIGHT - LIST_Y - UITheme.Padding,
            Paragraph("Text").With<UILabel>(l =>
            {
                l.wrap = true;
                l.lineSpacing = 1.2f;
            }))
            .With<UIImage>(i =>
            {
                i.color = UITheme.Well;
                i.cornerRadius = UITheme.ControlRadius;
            })
            .Then(o =>
            {
                // The text sits inside the well with room around it.
                var contents = o.Find("Contents")!;
                // Without a vertical layout the padding is skipped.
                if (contents.GetComponent<UIVerticalLayout>() is { } layout)
                    layout.padding = new UIPadding(UITheme.Step * 2f, UITheme.Step, UITheme.Step * 2f, UITheme.Step * 2f);
            });
}
