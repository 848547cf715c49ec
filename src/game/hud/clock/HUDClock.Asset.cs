/*
 * Builds the node tree of the clock bar, without any game values in it. Describe lays out, from
 * left to right, the time group, the money group, a flexible gap, the figures and the quit button,
 * while SpeedButton, Stat, StatLine and Faint make the repeated pieces. Value labels start empty,
 * and the code that fills them and binds the buttons finds nodes by the names given here, joined
 * into paths such as "Time/Clock/TimeText". Renaming or moving such a node therefore means
 * changing its path constant too. The pause overlay and the "Current" faces start hidden and are
 * switched on at run time.
 */
using System.Numerics;
using Talvoren.Engine.UI;
using static Talvoren.Engine.UI.UIKit;
using ButtonType = Game.UI.HUDClockButtonContext.ButtonType;

namespace Game.UI;

public sealed partial class HUDClock
{
    /// <summary>
    /// Sets the height of the bar. The figures at 44 are its tallest fixed pieces, which leaves 16
    /// units to share above and below them.
    /// </summary>
    public const float HEIGHT = 60f;
    /// <summary>
    /// Side of the square speed buttons, and also the height of the time box and the size of the
    /// loan button, so these stay level when it changes.
    /// </summary>
    private const float SPEED_SIDE = 38f;
    /// <summary>
    /// After 36 units on the left for the badge and 4 on the right, the caption and the value each
    /// get 118 - 36 - 4 = 78 units of width.
    /// </summary>
    private const float STAT_WIDTH = 118f;
    /// <summary>
    /// Just fits the two lines that StatLine places: 2 of margin, 22 for the value, 18 for the
    /// caption and 2 of margin make 44. Change a line's height and this has to follow, or the lines
    /// overlap.
    /// </summary>
    private const float STAT_HEIGHT = 44f;
    /// <summary>
    /// Side of the badge. It also fixes where the text starts: the badge covers 4 to 28 and the
    /// lines begin at DOT + 12 = 36, a gap of 8.
    /// </summary>
    private const float DOT = 24f;

    /// <summary>
    /// Badge colours for Visitors and Favors; the other four figures take theirs from UITheme.
    /// </summary>
    private static readonly Color s_visitorsBlue = Color.FromHex("5b9bd5");
    private static readonly Color s_favorsPurple = Color.FromHex("9b7fd4");

    /// <summary>
    /// The bar across the top: time and speeds, cash with today's change and the loans, then the tower's figures and
    /// tokens on the right, and the button that leaves the game.
    /// </summary>
    [UIAssetSource(UIAsset.HUDClock)]
    private static UINode Describe() =>
        new UINode("Clock",
                Row("Time", UITheme.Step,
                        new UINode("Clock",
                                new UINode("Overlay")
                                    .Fill(-4f)
                                    .With<UIImage>(i =>
                                    {
                                        i.color = UITheme.Amber.WithAlpha(0.16f);
                                        i.cornerRadius = UITheme.ControlRadius;
                                        i.outlineColor = UITheme.Amber;
                                        i.outlineWidth = 1.5f;
                                        i.catchesPointer = false;
                                    })
                                    .Hidden(),
                                Label("TimeText", "", UITheme.TitleFont, 24f, Color.White)
                                    .Fill()
                                    .With<UILabel>(l =>
                                    {
                                        l.verticalAlignment = UITextVerticalAlign.Middle;
                                        l.wrap = false;
                                        // The time box has a fixed width of 112, so a long time
                                        // text shrinks from 24 down to 14 at the least instead of
                                        // wrapping or widening the bar.
                                        l.overflow = UITextOverflow.Shrink;
                                        l.minFontSize = 14f;
                                    }))
                            .Size(112f, SPEED_SIDE),
                        Row("Buttons", UITheme.Step / 2f,
                            SpeedButton("SpeedButton1", "pause", ButtonType.Speed0),
                            SpeedButton("SpeedButton2", "play", ButtonType.Speed1),
                            SpeedButton("SpeedButton3", "fast", ButtonType.Speed2))),
                Row("Financials", UITheme.Step,
                        new UINode("MoneyButton",
                                Icon("Icon", UIIcons.Get("money"), 22f).With<UIIcon>(i => i.color = UITheme.Amber),
                                Label("Text", "", UITheme.TitleFont, 24f, Color.White)
                                    .Size(-1f, 34f)
                                    .With<UILabel>(l =>
                                    {
                                        // The button takes its width from its content through the
                                        // content fitter below, so the amount has to stay on one
                                        // line for the button to grow with it.
                                        l.wrap = false;
                                        l.verticalAlignment = UITextVerticalAlign.Middle;
                                    }))
                            .Size(-1f, 40f)
                            .With<UIImage>(i =>
                            {
                                i.color = Color.Clear;
                                i.cornerRadius = UITheme.ControlRadius;
                            })
                            .With<UIButton>(b => b.colors = Faint())
                            .With<UIHorizontalLayout>(l =>
                            {
                                l.padding = new UIPadding(8f, 8f, 0f, 0f);
                                l.spacing = UITheme.Step;
                                // Leaves the icon at 22 and the label at 34 instead of stretching
                                // them to the button's height of 40.
                                l.sizeChildHeights = false;
                                l.childPlacement = UIAlignment.Left;
                            })
                            .With<UIContentFitter>(f => f.fitWidth = UIFitMode.Preferred)
                            .With<HUDClockButtonContext>(c => c.type = ButtonType.Cash),
                        new UINode("Background")
                            .With<UILayoutElement>(e => e.ignoreLayout = true)
                            .With<UIImage>(i =>
                            {
                                // Starting colour; RefreshStats repaints it green or coral
                                // whenever it redraws the cash. The node ignores the row's layout,
                                // so it takes up no slot between the money and the delta text.
                                i.color = UITheme.Good.WithAlpha(0.2f);
                                i.cornerRadius = 13f;
                                i.catchesPointer = false;
                            }),
                        Label("MoneyDeltaText", "", UITheme.StrongFont, UITheme.CaptionSize, UITheme.GoodText)
                            .Size(-1f, 24f)
                            .With<UILabel>(l =>
                            {
                                // The width is left to the text, and the pill behind takes its
                                // size from this label, so the change has to stay on one line.
                                l.wrap = false;
                                l.verticalAlignment = UITextVerticalAlign.Middle;
                            }),
                        IconButton("LoanButton", UIIcons.Get("loan"), Emphasis.Quiet, SPEED_SIDE)
                            .With<HUDClockButtonContext>(c => c.type = ButtonType.Loans))
                    .With<UIHorizontalLayout>(l =>
                    {
                        // Keeps the differing heights in this row as given: 40 for the money
                        // button, 24 for the delta text and 38 for the loan button.
                        l.sizeChildHeights = false;
                        l.childPlacement = UIAlignment.Left;
                        // Comes on top of the bar's own spacing of two steps, so the money group
                        // starts four steps to the right of the time group.
                        l.padding = new UIPadding(UITheme.Step * 2f, 0f, 0f, 0f);
                    })
                    .Then(o =>
                    {
                        // Ties the pill to the delta text, whose width changes with the number.
                        // This waits for Then because it needs the built objects of both nodes,
                        // and both are looked up by name, so a renamed node would give null here.
                        var follower = o.Find("Background")!.AddComponent<UIRectFollower>();
                        follower.target = o.Find("MoneyDeltaText")!.GetComponent<UIRect>();
                        follower.margin = new Vector2(10f, 4f);
                    }),
                Spacer().Named("Gap").Flexible(1f, 0f),
                Row("Texts", UITheme.Step,
                    Stat("Residents", "residents", UITheme.Teal, "ui.clock.cap.residents", ButtonType.People),
                    Stat("Visitors", "visitors", s_visitorsBlue, "ui.clock.cap.visitors", ButtonType.People),
                    Stat("Prestige", "prestige", UITheme.Amber, "ui.clock.cap.prestige", ButtonType.Prestige),
                    Stat("Rooms", "hotel", UITheme.Leaf, "ui.clock.cap.rooms", ButtonType.Rooms)),
                Row("Ratings", UITheme.Step,
                    Stat("Buzz", "buzz", UITheme.Coral, "ui.clock.cap.buzz", ButtonType.Buzz),
                    Stat("Favors", "favors", s_favorsPurple, "ui.clock.cap.favors", ButtonType.Favors)),
                IconButton("Quit", UIIcons.Get("close"), Emphasis.Quiet, 40f)
                    .With<HUDClockButtonContext>(c => c.type = ButtonType.Quit))
            .With<UIRect>(r =>
            {
                // Both anchors sit on the parent's top edge and span its full width. A sizeDelta
                // of 0 across then means as wide as the parent, the height is plain HEIGHT, and
                // the pivot at the top makes the bar hang down from the edge.
                r.anchorMin = new Vector2(0f, 1f);
                r.anchorMax = new Vector2(1f, 1f);
                r.pivot = new Vector2(0.5f, 1f);
                r.sizeDelta = new Vector2(0f, HEIGHT);
                r.anchoredPosition = Vector2.Zero;
            })
            .With<UIImage>(i =>
            {
                i.color = UITheme.PanelColor;
                i.shadowColor = UITheme.Shadow;
                i.shadowOffset = 3f;
                i.shadowBlur = 10f;
            })
            .With<UIHorizontalLayout>(l =>
            {
                l.padding = new UIPadding(20f, 14f, 0f, 0f);
                l.spacing = UITheme.Step * 2f;
                l.childPlacement = UIAlignment.Left;
                // Each part as tall as it needs, centred in the bar.
                l.sizeChildHeights = true;
            });

    /// <summary>
    /// State colours for the money button and the figures: fully transparent at rest, then white at
    /// 6% on hover and at 10% for the third state, so these buttons look like plain text on the bar
    /// until the pointer is over them.
    /// </summary>
    private static UIStateColors Faint()
    {
        var hover = Color.White.WithAlpha(0.06f);
        return new UIStateColors(Color.Clear, hover, Color.White.WithAlpha(0.1f), Color.Clear);
    }

    /// <summary>A speed button: its icon over an amber "Current" face shown while that speed runs.</summary>
    private static UINode SpeedButton(string name, string icon, ButtonType type) =>
        new UINode(name,
                new UINode("Current")
                    .Fill()
                    .With<UIImage>(i =>
                    {
                        // RefreshSpeedButtons finds this face as "/Current" under the button's
                        // path and shows it on one of the three buttons at a time.
                        i.color = UITheme.Amber;
                        i.cornerRadius = UITheme.ControlRadius;
                        // The face covers the whole button, so it has to let the pointer through
                        // to the button itself.
                        i.catchesPointer = false;
                    })
                    .Hidden(),
                Icon("Icon", UIIcons.Get(icon), SPEED_SIDE * 0.55f).Place(0.5f, 0.5f).With<UIIcon>(i => i.color = Color.White))
            .Size(SPEED_SIDE, SPEED_SIDE)
            .With<UIImage>(i => i.cornerRadius = UITheme.ControlRadius)
            .With<UIButton>(b => b.colors = MenuTheme.ButtonColors(Emphasis.Secondary).Face)
            .With<HUDClockButtonContext>(c => c.type = type);

    /// <summary>A figure: a coloured badge with its icon, a caption and the value in "Text".</summary>
    private static UINode Stat(string name, string icon, Color color, string caption, ButtonType type) =>
        new UINode(name,
                new UINode("Dot",
                        Icon("Icon", UIIcons.Get(icon), 14f).Place(0.5f, 0.5f).With<UIIcon>(i => i.color = UITheme.Ink))
                    .With<UIRect>(r =>
                    {
                        // Anchor and pivot are both at the middle of the left edge, so the badge
                        // stays centred in height and covers 4 to 28 across.
                        r.anchor = new Vector2(0f, 0.5f);
                        r.pivot = new Vector2(0f, 0.5f);
                        r.sizeDelta = new Vector2(DOT, DOT);
                        r.anchoredPosition = new Vector2(4f, 0f);
                    })
                    .With<UIImage>(i =>
                    {
                        i.color = color;
                        // Half the side as corner radius turns the square into a circle, whatever
                        // DOT is.
                        i.cornerRadius = DOT / 2f;
                        i.catchesPointer = false;
                    }),
                Label("Caption", "", UITheme.BodyFont, 13f, UITheme.Muted)
                    .With<UIRect>(r => StatLine(r, 1f, 18f))
                    .With<UILabel>(l =>
                    {
                        l.wrap = false;
                        // Captions differ in length from language to language while the width is
                        // fixed, so a long one shrinks from 13 to no less than 10.
                        l.overflow = UITextOverflow.Shrink;
                        l.minFontSize = 10f;
                    })
                    .With<LocalizeText>(t => t.lockey = caption),
                Label("Text", "", UITheme.TitleFont, 17f, Color.White)
                    .With<UIRect>(r => StatLine(r, 0f, 22f))
                    .With<UILabel>(l =>
                    {
                        l.wrap = false;
                        // A large value shrinks from 17 to no less than 11, since the figure does
                        // not grow with its text.
                        l.overflow = UITextOverflow.Shrink;
                        l.minFontSize = 11f;
                    }))
            .Size(STAT_WIDTH, STAT_HEIGHT)
            .With<UIImage>(i =>
            {
                i.color = Color.Clear;
                i.cornerRadius = UITheme.ControlRadius;
            })
            .With<UIButton>(b => b.colors = Faint())
            .With<HUDClockButtonContext>(c => c.type = type);

    /// <summary>The caption's or the value's line, right of the badge, at the top or the bottom of the figure.</summary>
    private static void StatLine(UIRect r, float y, float height)
    {
        // Here y serves as anchor and pivot at once: 1 ties the line to the figure's top edge, 0
        // to its bottom edge.
        r.anchorMin = new Vector2(0f, y);
        r.anchorMax = new Vector2(1f, y);
        r.pivot = new Vector2(0f, y);
        // Offsets are measured from the anchored edge, with up as positive. The value (y 0, height
        // 22) runs from 2 to 24 above the bottom; the caption (y 1, height 18) runs from -20 to
        // -2, which is 24 to 42 above the bottom in a figure 44 high, so the two lines meet
        // without overlapping. Any y other than 0 is treated as the top edge.
        r.offsetMin = new Vector2(DOT + 12f, y == 0f ? 2f : -height - 2f);
        r.offsetMax = new Vector2(-4f, y == 0f ? height + 2f : -2f);
    }
}
