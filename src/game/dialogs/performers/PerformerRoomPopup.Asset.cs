/*
 * Builds the window for choosing an event space and the card for one choice. Describe lays out the
 * heading, the description, the scrolling list and the buttons, and gives the list's contents a
 * toggle group for the cards, each of which is a toggle. The window's height is not fixed:
 * ListFitter sits on the root and keeps adjusting the list's preferred height to its contents.
 * Card joins the toggle to its background and amber mark, so choosing one shows without further
 * code here.
 */
using System.Numerics;
using Talvoren.Engine.UI;
using static Game.UI.PopupParts;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class PerformerRoomPopup
{
    private const float WIDTH = 560f;
    /// <summary>
    /// The tallest the list may grow; beyond it the contents scroll.
    /// </summary>
    private const float LIST_HEIGHT = 300f;
    /// <summary>
    /// Also the least height of the list, so an empty one still takes the room of a single card.
    /// </summary>
    private const float CARD_HEIGHT = 64f;
    private const float DOT = 22f;

    /// <summary>A word on what to pick, the event spaces as a list of choices, and Back and Ok along the foot.</summary>
    [UIAssetSource(UIAsset.HotelPerformerRoomPopup)]
    private static UINode Describe() =>
        Modal("Performer Room Popup",
            Window("Panel", WIDTH,
                [
                    Localized(Title("Title"), "ui.performerroom.title")
                        .With<UILayoutElement>(e => e.preferredHeight = 30f)
                        .With<UILabel>(l => l.verticalAlignment = UITextVerticalAlign.Middle)
                        .With<UIRect>(r => r.offsetMax = new Vector2(-UITheme.ControlHeight, 0f)),
                    IconButton("Close Button", UIKitIcons.Close)
                        .With<UILayoutElement>(e => e.ignoreLayout = true)
                        .Place(1f, 1f, -14f, -14f),
                    Paragraph("Description").With<UILabel>(l => l.wrap = true),
                    ScrollList("Scroll View", LIST_HEIGHT).Then(o =>
                        o.Find("Contents")!.AddComponent<UIToggleGroup>()),
                ],
                LocalizedButton(Button("Back Button"), "ui.performerroom.back"),
                LocalizedButton(Button("Ok Button", Emphasis.Primary), "ui.performerroom.ok")))
            .With<ListFitter>();

    /// <summary>Keeps the list as tall as its choices, up to its full height, with the scrollbar only when they overflow.</summary>
    public sealed class ListFitter : Component, IUpdatable
    {
        /// <summary>
        /// Measures the contents anew on each update, so cards added or removed later are followed
        /// without anyone calling the fitter. Contents 192 high give a list of 192 without a
        /// scrollbar, 400 give 300 with one, and none give 64.
        /// </summary>
        public void Update()
        {
            // Both nodes are looked up by name; when either is missing the list keeps its height.
            if (Owner.Find("Panel/Scroll View") is not { } view || view.Find("Contents") is not { } contents)
                return;
            // With no rectangle to measure, the height counts as 0 and the clamp below raises it
            // to one card.
            var needed = UIUtil.GetUIElementRect(contents)?.height ?? 0f;
            var height = System.Math.Clamp(needed, CARD_HEIGHT, LIST_HEIGHT);
            // Changes of half a unit or less are ignored, so rounding in the layout does not set
            // the height again on every update.
            if (view.GetComponent<UILayoutElement>() is { } element && System.Math.Abs(element.preferredHeight - height) > 0.5f)
                element.preferredHeight = height;
            // Compares the measured height, not the clamped one, which can never exceed the limit.
            // The half unit keeps contents that just fit from showing a scrollbar.
            if (view.Find("Scrollbar") is { } bar)
                bar.SetActive(needed > LIST_HEIGHT + 0.5f);
        }
    }

    /// <summary>
    /// An event space to pick: a round mark that fills when chosen, and the space's name, floor and state; one that
    /// cannot be picked is dimmed.
    /// </summary>
    [UIAssetSource(UIAsset.HotelPerformerRoomCard)]
    private static UINode Card() =>
        new UINode("Performer Room Card",
                new UINode("Box",
                        new UINode("Tick").Fill(5f).With<UIImage>(i =>
                        {
                            i.color = UITheme.Amber;
                            // The tick is inset by 5 on each side of the 22 unit box, leaving 12,
                            // and a radius of 6 makes that a circle. A different inset needs the
                            // 10 here changed to twice its value.
                            i.cornerRadius = (DOT - 10f) / 2f;
                        }))
                    .Place(0f, 0.5f, UITheme.Step * 2f)
                    .With<UIRect>(r => r.sizeDelta = new Vector2(DOT, DOT))
                    .With<UIImage>(i =>
                    {
                        i.color = UITheme.Well;
                        // Half the side, 11, turns the square box into a circle.
                        i.cornerRadius = DOT / 2f;
                        i.outlineColor = UITheme.Muted.WithAlpha(0.5f);
                        i.outlineWidth = 1.5f;
                    }),
                Label("Label", "", UITheme.BodyFont, UITheme.BodySize, UITheme.Text)
                    .With<UILabel>(l =>
                    {
                        // Long text shrinks, down to 11, instead of wrapping, so the lines of a
                        // card stay those its text is given and fit the fixed card height.
                        l.wrap = false;
                        l.overflow = UITextOverflow.Shrink;
                        l.minFontSize = 11f;
                        l.verticalAlignment = UITextVerticalAlign.Middle;
                        l.lineSpacing = 1.2f;
                    })
                    .With<UIRect>(r =>
                    {
                        // Stretching comes first, and the offsets then pull the edges in from the
                        // full card.
                        r.Stretch();
                        // The box starts two steps in and is DOT wide, so three steps plus DOT
                        // keeps the text one step clear of it.
                        r.offsetMin = new Vector2(UITheme.Step * 3f + DOT, 0f);
                        r.offsetMax = new Vector2(-UITheme.Step * 2f, 0f);
                    }))
            .Size(-1f, CARD_HEIGHT)
            .With<UIImage>(i =>
            {
                i.color = CollapsingParts.CardColor;
                i.cornerRadius = UITheme.ControlRadius;
            })
            .With<UIToggle>()
            .Then(o =>
            {
                // The toggle was added just above, so it is there by the time this step runs.
                var toggle = o.GetComponent<UIToggle>()!;
                // The card lightens under the pointer and when chosen; the amber dot shows the choice.
                toggle.targetGraphic = o.GetComponent<UIImage>();
                // The last colour, the card at 0.45 opacity, is what dims a space that cannot be
                // picked.
                toggle.colors = new UIStateColors(CollapsingParts.CardColor, UITheme.Lighten(CollapsingParts.CardColor, 0.06f),
                    UITheme.Lighten(CollapsingParts.CardColor, -0.06f), CollapsingParts.CardColor.WithAlpha(0.45f));
                toggle.onColors = new UIStateColors(UITheme.Slab, UITheme.Lighten(UITheme.Slab, 0.06f), UITheme.Slab,
                    UITheme.Slab);
                toggle.mark = o.Find("Box/Tick");
                // The mark is assigned after the toggle was made, so its visibility is matched to
                // the starting state by hand; otherwise an unchosen card could begin with its dot
                // showing.
                toggle.mark!.SetActive(toggle.isOn);
            });
}
