/*
 * Builds the fixed-size window of a performer's details as a tree of UI nodes. Describe places
 * every section at coordinates worked out from the constants, top to bottom: header, separator,
 * Details, Requirements and the button row. Details and Requirements each return one section. The
 * nodes start with empty texts, apart from the localized ones; RefreshContents in the other half
 * of the class finds them by path and fills them, so a renamed or moved node needs its path
 * constant changed too.
 */
using Talvoren.Engine.UI;
using static Game.UI.HotelParts;
using static Game.UI.PopupParts;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class PerformerDetailsPopup
{
    private const float WIDTH = 660f;
    private const float HEIGHT = 650f;
    /// <summary>
    /// The width between the left and right padding, shared by every section that spans the panel.
    /// </summary>
    private const float INNER = WIDTH - 2f * UITheme.Padding;
    private const float PORTRAIT = 104f;
    /// <summary>
    /// The text starts two steps to the right of the portrait. The name and availability widths
    /// subtract TEXT_X, so a larger portrait narrows them instead of pushing them out of the panel.
    /// </summary>
    private const float TEXT_X = UITheme.Padding + PORTRAIT + UITheme.Step * 2f;
    private const float SIDE_WIDTH = 190f;
    private const float DETAILS_Y = UITheme.Padding + PORTRAIT + UITheme.Step * 3f;
    private const float DETAILS_HEIGHT = 124f;
    private const float REQS_Y = DETAILS_Y + DETAILS_HEIGHT + UITheme.Step * 2f;
    private const float BUTTONS_Y = HEIGHT - UITheme.Padding - UITheme.ControlHeight;
    /// <summary>
    /// The list takes whatever is left between the details and the buttons. HEIGHT is fixed, so
    /// adding 10 to DETAILS_HEIGHT or PORTRAIT takes 10 from the list, and the result has to stay
    /// positive.
    /// </summary>
    private const float REQS_HEIGHT = BUTTONS_Y - UITheme.Step * 2f - REQS_Y;

    /// <summary>
    /// The portrait with the name, kind and date beside it and the state and costs at the right; the audience and the
    /// ticket slider; the needs in a list that scrolls; Back and Continue at the foot.
    /// </summary>
    [UIAssetSource(UIAsset.HotelPerformerDetailsPopup)]
    private static UINode Describe() =>
        Modal("Performer Details Popup",
            FixedPanel(WIDTH, HEIGHT, null,
                At(Pictures("Images", PORTRAITS), UITheme.Padding, UITheme.Padding, PORTRAIT, PORTRAIT),
                At(OneLine(Title("Name")), TEXT_X, UITheme.Padding, WIDTH - TEXT_X - UITheme.Padding - 48f, 30f),
                At(Caption("Available").With<UILabel>(l =>
                    {
                        // The text comes as two lines joined by a line break, category and
                        // schedule. With wrapping off a long one shrinks, down to 11, and the line
                        // count stays at two.
                        l.wrap = false;
                        l.overflow = UITextOverflow.Shrink;
                        l.minFontSize = 11f;
                        l.lineSpacing = 1.25f;
                        l.fontSize = UITheme.CaptionSize + 1f;
                    }), TEXT_X, UITheme.Padding + 40f, WIDTH - TEXT_X - UITheme.Padding - SIDE_WIDTH - UITheme.Step, 52f),
                AtRight(OneLine(Label("Icon", "", UITheme.StrongFont, UITheme.CaptionSize + 1f, UITheme.Text, UITextAlign.Right)),
                    UITheme.Padding, UITheme.Padding + 40f, SIDE_WIDTH, 24f),
                AtRight(Label("Cost", "", UITheme.StrongFont, UITheme.CaptionSize + 1f, Color.White, UITextAlign.Right)
                    .With<UILabel>(l =>
                    {
                        // The number of lines depends on the performer: one for cash and one more
                        // for each token cost. Shrinking fits a longer bill into the same 48
                        // units.
                        l.wrap = false;
                        l.overflow = UITextOverflow.Shrink;
                        l.lineSpacing = 1.25f;
                    }), UITheme.Padding, UITheme.Padding + 68f, SIDE_WIDTH, 48f),
                At(Separator(), UITheme.Padding, DETAILS_Y - UITheme.Step * 1.5f, INNER, 1f),
                At(Details(), UITheme.Padding, DETAILS_Y, INNER, DETAILS_HEIGHT),
                At(Requirements(), UITheme.Padding, REQS_Y, INNER, REQS_HEIGHT),
                At(ButtonRow("Buttons",
                        LocalizedButton(Button("Back Button"), "ui.performerdetails.back"),
                        LocalizedButton(Button("Ok Button", Emphasis.Primary), "ui.performerdetails.continue"))
                    .With<UIHorizontalLayout>(l => l.padding = new UIPadding(0f)),
                    UITheme.Padding, BUTTONS_Y, INNER, UITheme.ControlHeight)));

    /// <summary>The audience and its takings at the ticket price, and the slider that sets it.</summary>
    private static UINode Details() =>
        new UINode("Details",
            At(Paragraph("Attendees").With<UILabel>(l =>
            {
                // RefreshContents writes exactly three lines here. They get 74 units, and the
                // slider row runs from 84 to 116, inside the section's 124.
                l.wrap = false;
                l.overflow = UITextOverflow.Shrink;
                l.lineSpacing = 1.2f;
            }), 0f, 0f, INNER, 74f),
            At(Row("Slider", UITheme.Step * 2f,
                    OneLine(Localized(Label("Text Left", "", UITheme.StrongFont, UITheme.BodySize, UITheme.Text),
                        "ui.performerdetails.ticketprice")).Size(150f, 32f),
                    Slider("Slider").Flexible(1f, -1f).Size(-1f, 32f),
                    OneLine(Label("Text Right", "", UITheme.StrongFont, UITheme.BodySize, UITheme.Amber, UITextAlign.Right))
                        .Size(64f, 32f)),
                0f, 84f, INNER, 32f));

    /// <summary>
    /// This section scrolls because its length varies: a line for each event space and room
    /// template follows the requirements themselves.
    /// </summary>
    private static UINode Requirements() =>
        ScrollList("Scroll View", REQS_HEIGHT,
                Paragraph("Reqs").With<UILabel>(l =>
                {
                    // Wrapping is on here, unlike in the labels above, because extra lines only
                    // make the scrolled contents taller.
                    l.wrap = true;
                    l.fontSize = UITheme.CaptionSize + 1f;
                    l.lineSpacing = 1.25f;
                }))
            .With(_ => FeedbackGlyphs.Provide())
            .With<UIImage>(i =>
            {
                i.color = UITheme.Well;
                i.cornerRadius = UITheme.ControlRadius;
            })
            .Then(o =>
            {
                // The contents node is made by ScrollList, so its padding can only be set once the
                // list exists. If the node or its layout is absent, the padding is left as it was.
                if (o.Find("Contents")?.GetComponent<UIVerticalLayout>() is { } layout)
                    layout.padding = new UIPadding(UITheme.Step * 2f, UITheme.Step, UITheme.Step * 1.5f, UITheme.Step * 1.5f);
            });
}
