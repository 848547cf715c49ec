/*
 * Describes the Advisor's window and its report button as trees of nodes, with positions worked
 * out from a few shared sizes. Describe joins the mode tabs, the button column and the printout
 * into one panel, while DescribeButton gives the separate entry that the popup makes once for each
 * report. The popup finds its parts by path, so the node names here and the path constants of
 * AdvisorReport have to agree. The button list, the title, the header and the body text start
 * empty, and AdvisorReport fills them at run time; it also swaps the button colour sets kept here.
 */
using System.Numerics;
using Talvoren.Engine.UI;
using static Game.UI.PopupParts;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

/// <summary>
/// The Advisor's window: the two report sets and the report buttons down the left, and on the right the printout, a
/// sheet of paper with the report's title, the column names and the lines in the fixed-width face.
/// </summary>
public static class AdvisorReportAsset
{
    /// <summary>
    /// The panel has a fixed size, and the printout takes what the other parts leave: 1140 less the
    /// 252 of the side column, GAP and two paddings.
    /// </summary>
    public const float WIDTH = 1140f;
    public const float HEIGHT = 720f;
    public const float SIDE = 252f;
    public const float MODE_HEIGHT = 40f;
    /// <summary>
    /// The button list has no scroll view, so the longest list must fit above the close button: the
    /// twelve standard reports take 12 × 38 = 456, plus eleven gaps of half a step.
    /// </summary>
    public const float ENTRY_HEIGHT = 38f;
    private const float GAP = UITheme.Step * 2f;
    /// <summary>
    /// Margin inside the sheet, shared by Band, the scroll view and the scrollbar, so that the
    /// title, header and lines keep one left edge.
    /// </summary>
    private const float SHEET_INSET = UITheme.Step * 3f;
    private const float TITLE_HEIGHT = 34f;
    private const float HEADER_HEIGHT = 24f;
    private const float SCROLLBAR_WIDTH = 6f;

    /// <summary>The printout's ink on its paper.</summary>
    public static readonly Color SheetInk = UITheme.Ink;

    public static readonly Color SheetRule = UITheme.Muted.WithAlpha(0.55f);

    /// <summary>The name of the column the lines are sorted by: teal, which reads on the paper.</summary>
    public const string SORTED_COLUMN = "2a9d9a";

    /// <summary>A report button at rest, and the one of the report on the sheet.</summary>
    public static readonly UIStateColors QuietColors =
        new(Color.Clear, UITheme.Slab, UITheme.Lighten(UITheme.Slab, 0.1f), Color.Clear);

    /// <summary>
    /// MarkShown gives this set to the button whose report is on the sheet and QuietColors to the
    /// others. It is filled at rest where the quiet set is clear, which is what makes the button
    /// stand out.
    /// </summary>
    public static readonly UIStateColors ShownColors =
        new(UITheme.Slab, UITheme.Lighten(UITheme.Slab, 0.08f), UITheme.Lighten(UITheme.Slab, 0.1f), UITheme.Slab);

    /// <summary>The icon beside each report's name.</summary>
    public static string IconOf(AdvisorReport.Type type) => type switch
    {
        AdvisorReport.Type.BudgetOverview => "money",
        AdvisorReport.Type.BudgetDetails => "chart",
        AdvisorReport.Type.TenantOverview => "offices",
        AdvisorReport.Type.TenantListing => "rent",
        AdvisorReport.Type.Utilities => "utilities",
        AdvisorReport.Type.Services => "cleaning",
        AdvisorReport.Type.Infrastructure => "elevator",
        AdvisorReport.Type.Population => "residents",
        AdvisorReport.Type.Visitors => "visitors",
        AdvisorReport.Type.PeepFeedback => "happy",
        AdvisorReport.Type.Art => "painting",
        AdvisorReport.Type.Prestige => "prestige",
        AdvisorReport.Type.HotelRoomTypes => "hotel",
        AdvisorReport.Type.HotelRevenues => "rent",
        AdvisorReport.Type.HotelRoomRatings => "thumbs-up",
        AdvisorReport.Type.HotelGuestThoughts => "guest",
        AdvisorReport.Type.HotelEventSpaces => "event",
        AdvisorReport.Type.HotelEvents => "performer",
        _ => "report",
    };

    /// <summary>
    /// The popup makes this tree through UIAsset.AdvisorReport and looks up parts by paths such as
    /// Panel/Printout/Title. Renaming or moving a node here means changing the matching constant
    /// there, or the lookup no longer finds it.
    /// </summary>
    [UIAssetSource(UIAsset.AdvisorReport)]
    private static UINode Describe() =>
        Modal("Advisor Report",
            new UINode("Panel",
                    ModePanel(),
                    Selections(),
                    Printout())
                .Size(WIDTH, HEIGHT)
                .With<UIImage>(PanelFace));

    /// <summary>Two tabs side by side: the tower's reports and the hotel's.</summary>
    private static UINode ModePanel() =>
        Row("Toggle Panel", UITheme.Step / 2f,
                ModeTab("Toggle Standard", "offices", "advisor.mode.standard"),
                ModeTab("Toggle Hotels", "hotel", "advisor.mode.hotels"))
            .With<UIHorizontalLayout>(l =>
            {
                l.stretchChildWidths = true;
                l.padding = new UIPadding(4f);
            })
            .With<UIImage>(i =>
            {
                i.color = UITheme.Well;
                i.cornerRadius = UITheme.ControlRadius;
            })
            .With<UIToggleGroup>(g => g.canTurnAllOff = false)
            .Then(o =>
            {
                // The group can be joined only once the tabs exist, since this walks the finished
                // children. Membership lets one tab be on at a time, and with canTurnAllOff false
                // one mode stays chosen.
                var group = o.GetComponent<UIToggleGroup>()!;
                foreach (var tab in o.Children)
                    tab.GetComponent<UIToggle>()!.group = group;
            })
            .With(o => TopLeft(o, UITheme.Padding, UITheme.Padding, SIDE, MODE_HEIGHT));

    /// <summary>
    /// Builds one tab with its icon and text centred together. The label starts blank because
    /// Localized supplies its text from the key; the node's name must match the popup's toggle
    /// paths.
    /// </summary>
    private static UINode ModeTab(string name, string icon, string key) =>
        new UINode(name,
                Row("Content", UITheme.Step,
                        Icon("Icon", UIIcons.Get(icon), 18f),
                        Localized(Label("Label", "", UITheme.StrongFont, UITheme.CaptionSize, Color.White), key)
                            .With<UILabel>(l =>
                            {
                                l.wrap = false;
                                l.verticalAlignment = UITextVerticalAlign.Middle;
                            }))
                    .With<UIHorizontalLayout>(l =>
                    {
                        l.childPlacement = UIAlignment.Center;
                        l.sizeChildHeights = false;
                    })
                    .Fill())
            .Flexible()
            .With<UIImage>(i => i.cornerRadius = UITheme.ControlRadius - 3f)
            .With<UIToggle>(t =>
            {
                // Off, the tab is clear at rest and lets the well show through; on, it is filled
                // in each state, so the chosen mode can be told without the pointer.
                t.colors = new UIStateColors(Color.Clear, UITheme.Slab.WithAlpha(0.6f), UITheme.Slab, Color.Clear);
                t.onColors = new UIStateColors(UITheme.Slab, UITheme.Lighten(UITheme.Slab, 0.08f),
                    UITheme.Lighten(UITheme.Slab, -0.08f), UITheme.Slab);
            })
            .Then(o => o.GetComponent<UIToggle>()!.targetGraphic = o.GetComponent<UIImage>());

    /// <summary>The report buttons, filled in by mode, and the close button at the column's foot.</summary>
    private static UINode Selections() =>
        new UINode("Selections",
                Column("Reports", UITheme.Step / 2f)
                    .With<UIRect>(r =>
                    {
                        // Anchored and pivoted at the top with no height of its own: the content
                        // fitter sets the height from the buttons, and the top pivot makes the
                        // list grow downwards.
                        r.anchorMin = new Vector2(0f, 1f);
                        r.anchorMax = new Vector2(1f, 1f);
                        r.pivot = new Vector2(0.5f, 1f);
                        r.anchoredPosition = Vector2.Zero;
                        r.sizeDelta = Vector2.Zero;
                    })
                    .With<UIContentFitter>(f => f.fitHeight = UIFitMode.Preferred),
                LocalizedButton(Button("Close Button"), "advisor.close")
                    .With<UIRect>(r =>
                    {
                        r.anchorMin = Vector2.Zero;
                        r.anchorMax = new Vector2(1f, 0f);
                        r.pivot = new Vector2(0.5f, 0f);
                        r.anchoredPosition = Vector2.Zero;
                        r.sizeDelta = new Vector2(0f, UITheme.ControlHeight);
                    }))
            .With(o =>
            {
                var rect = o.GetComponent<UIRect>()!;
                rect.anchorMin = Vector2.Zero;
                rect.anchorMax = new Vector2(0f, 1f);
                rect.pivot = new Vector2(0f, 1f);
                // The anchors span the panel's left edge, so the offsets fix the width at SIDE and
                // leave the height at 720 less two paddings, the 40 of the tabs and GAP.
                rect.offsetMin = new Vector2(UITheme.Padding, UITheme.Padding);
                rect.offsetMax = new Vector2(UITheme.Padding + SIDE, -(UITheme.Padding + MODE_HEIGHT + GAP));
            });

    /// <summary>The sheet: title, column names over a rule, and the scrolling lines.</summary>
    private static UINode Printout() =>
        new UINode("Printout",
                Label("Title", "", UITheme.TitleFont, UITheme.TitleSize, SheetInk)
                    .With<UILabel>(l =>
                    {
                        l.wrap = false;
                        l.overflow = UITextOverflow.Shrink;
                        l.verticalAlignment = UITextVerticalAlign.Middle;
                    })
                    .With(o => Band(o, 0f, TITLE_HEIGHT)),
                Label("Header Text", "", UITheme.ReportFont, UITheme.CaptionSize, UITheme.Slab)
                    .With<UILabel>(l =>
                    {
                        // The header and the lines need the same character width and size for
                        // names to stand over their columns, so a change of font or size has to be
                        // made to both.
                        l.font = UIFonts.Get(UIFonts.MonoBold);
                        l.wrap = false;
                        // LinkClickHelper sits on this label and needs its pointer events for
                        // sorting and tooltips.
                        l.catchesPointer = true;
                        l.verticalAlignment = UITextVerticalAlign.Middle;
                    })
                    .With(o => Band(o, TITLE_HEIGHT + UITheme.Step, HEADER_HEIGHT)),
                new UINode("Rule").With<UIImage>(i => i.color = SheetRule)
                    .With(o => Band(o, TITLE_HEIGHT + UITheme.Step + HEADER_HEIGHT + 2f, 1.5f)),
                new UINode("ScrollView",
                        new UINode("Content",
                                Label("Text", "", UITheme.ReportFont, UITheme.CaptionSize, SheetInk)
                                    .With<UILabel>(l => l.lineSpacing = 1.2f))
                            .With<UIRect>(r =>
                            {
                                r.anchorMin = new Vector2(0f, 1f);
                                r.anchorMax = new Vector2(1f, 1f);
                                r.pivot = new Vector2(0f, 1f);
                                // Makes the content 18 narrower than the view; the left pivot puts
                                // that free strip on the right and keeps the lines flush with the
                                // header.
                                r.sizeDelta = new Vector2(-SCROLLBAR_WIDTH * 3f, 0f);
                                r.anchoredPosition = Vector2.Zero;
                            })
                            .With<UIVerticalLayout>(l =>
                            {
                                l.stretchChildWidths = true;
                                l.padding = new UIPadding(0f, 0f, UITheme.Step, UITheme.Step);
                            })
                            .With<UIContentFitter>(f => f.fitHeight = UIFitMode.Preferred))
                    .With<UIImage>(i => i.color = Color.Clear)
                    .With<UIMask>()
                    .With<UIScrollView>(s =>
                    {
                        s.horizontal = false;
                        s.edges = UIScrollMovement.Elastic;
                    })
                    .With(o =>
                    {
                        var rect = o.GetComponent<UIRect>()!;
                        rect.Stretch();
                        rect.offsetMin = new Vector2(SHEET_INSET, SHEET_INSET);
                        // The top stops below the header's rule: the rule begins 2 under the
                        // header and is 1.5 thick, so it ends at 3.5, and 6 leaves 2.5 clear.
                        rect.offsetMax = new Vector2(-SHEET_INSET, -(SHEET_INSET + TITLE_HEIGHT + UITheme.Step + HEADER_HEIGHT + 6f));
                    }),
                Scrollbar("Scrollbar")
                    .With(o =>
                    {
                        var rect = o.GetComponent<UIRect>()!;
                        rect.anchorMin = new Vector2(1f, 0f);
                        rect.anchorMax = new Vector2(1f, 1f);
                        rect.pivot = new Vector2(1f, 0.5f);
                        // Puts a strip 6 wide near the sheet's right side, its right edge half an
                        // inset from it. Top and bottom match the scroll view's, so both cover the
                        // same height.
                        rect.offsetMin = new Vector2(-SHEET_INSET / 2f - SCROLLBAR_WIDTH, SHEET_INSET);
                        rect.offsetMax = new Vector2(-SHEET_INSET / 2f, -(SHEET_INSET + TITLE_HEIGHT + UITheme.Step + HEADER_HEIGHT + 6f));
                    }))
            .With<UIImage>(i =>
            {
                i.color = UITheme.Paper;
                i.cornerRadius = UITheme.ControlRadius;
                i.shadowColor = UITheme.Shadow;
                i.shadowOffset = 2f;
                i.shadowBlur = 6f;
            })
            .With(o =>
            {
                var rect = o.GetComponent<UIRect>()!;
                rect.Stretch();
                rect.offsetMin = new Vector2(UITheme.Padding + SIDE + GAP, UITheme.Padding);
                rect.offsetMax = new Vector2(-UITheme.Padding, -UITheme.Padding);
            })
            .Then(o =>
            {
                // The scroll view and its scrollbar are siblings, so they are joined here by name
                // once the sheet's children exist. Without the content link there would be nothing
                // for the view to move.
                var view = o.Find("ScrollView")!.GetComponent<UIScrollView>()!;
                view.content = o.Find("ScrollView/Content")!.GetComponent<UIRect>();
                view.verticalScrollbar = o.Find("Scrollbar")!.GetComponent<UIScrollbar>();
            });

    /// <summary>A report's button: its icon and name, quiet until the pointer comes near.</summary>
    [UIAssetSource(UIAsset.AdvisorButton)]
    private static UINode DescribeButton() =>
        new UINode("Button Entry",
                Button("Button", Emphasis.Quiet)
                    .Add(Icon("Icon", UIIcons.Get("report"), 20f).With<UIRect>(r =>
                    {
                        r.anchor = new Vector2(0f, 0.5f);
                        r.pivot = new Vector2(0f, 0.5f);
                        r.anchoredPosition = new Vector2(UITheme.Step * 1.5f, 0f);
                    }))
                    .Fill()
                    .Then(o =>
                    {
                        var text = o.Find("Text")!;
                        var label = text.GetComponent<UILabel>()!;
                        label.alignment = UITextAlign.Left;
                        var rect = text.GetComponent<UIRect>()!;
                        // Starts the text after the icon: a margin of one and a half steps, the
                        // icon's 20, then the same margin again. A change of icon size has to be
                        // repeated here.
                        rect.offsetMin = new Vector2(UITheme.Step * 1.5f + 20f + UITheme.Step * 1.5f, 0f);
                        var button = o.GetComponent<UIButton>()!;
                        button.contentGraphic = label;
                    }))
            .Size(-1f, ENTRY_HEIGHT)
            .With<AdvisorReportButton>();

    /// <summary>A strip across the sheet at a depth from its top edge, inside the sheet's margins.</summary>
    private static void Band(SceneObject o, float top, float height)
    {
        // Upward is positive, so a depth from the top becomes a negative offset. For the title,
        // top 0 and height 34 give an upper edge at minus SHEET_INSET and a lower edge 34 beneath
        // it.
        var rect = o.GetComponent<UIRect>()!;
        rect.anchorMin = new Vector2(0f, 1f);
        rect.anchorMax = new Vector2(1f, 1f);
        rect.pivot = new Vector2(0.5f, 1f);
        rect.offsetMin = new Vector2(SHEET_INSET, -(SHEET_INSET + top + height));
        rect.offsetMax = new Vector2(-SHEET_INSET, -(SHEET_INSET + top));
    }

    /// <summary>
    /// Places an object of fixed size by its top-left corner; top is given as a depth and negated,
    /// because the y axis runs upwards.
    /// </summary>
    private static void TopLeft(SceneObject o, float left, float top, float width, float height)
    {
        var rect = o.GetComponent<UIRect>()!;
        rect.anchorMin = new Vector2(0f, 1f);
        rect.anchorMax = new Vector2(0f, 1f);
        rect.pivot = new Vector2(0f, 1f);
        rect.anchoredPosition = new Vector2(left, -top);
        rect.sizeDelta = new Vector2(width, height);
    }
}
