/*
 * Describes the unit info panel as a tree of UI nodes and later fits its height to what it shows.
 * Describe stacks five modules in a scroll view and lays a close cross over the corner; small
 * helpers build the headings, rows and buttons they share. Most texts start empty, and nodes are
 * found by name, so the names are part of the contract with the code that fills them. Once the
 * modules are filled and laid out, FitScrollView sets the scroll view's preferred height, and the
 * panel's content fitter follows it.
 */
using System.Numerics;
using Talvoren.Engine.UI;
using static Game.UI.PopupParts;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

/// <summary>The unit info panel: a column of modules at the left of the screen, below the clock bar.</summary>
public static class UnitInfoDialogAsset
{
    /// <summary>
    /// The panel's width is fixed, while its height comes from the content fitter; the title's
    /// preferred width is also worked out from this.
    /// </summary>
    public const float WIDTH = 380f;

    /// <summary>Room kept free above the panel for the clock bar, and below it for the build bar and the drawers' handles.</summary>
    public const float TOP = 76f;
    /// <summary>
    /// Derived from the drawers' handles, so the free room follows if they are moved.
    /// </summary>
    public const float BOTTOM = LayersDrawer.HANDLES_TOP + UITheme.Step;

    /// <summary>
    /// Distance of the panel from the left edge of the screen.
    /// </summary>
    private const float SIDE = 20f;

    /// <summary>
    /// The scroll view's height of 200 is only a start that FitScrollView replaces. The inline
    /// pictures are provided while the panel is built, so that texts written later can use them.
    /// The width is set last and keeps the current height, which belongs to the fitter. The panel
    /// hangs from the top left corner, so its offset of TOP downwards is negative.
    /// </summary>
    [UIAssetSource(UIAsset.InfoUnit)]
    private static UINode Describe() =>
        new UINode("Unit Info",
                ScrollList("Scroll View", 200f,
                    NameAndInfo(),
                    WorkplaceInfo(),
                    VariableRent(),
                    HotelRoomInfo(),
                    Epilogue()).Then(ClearCloseButton),
                CloseButton())
            .With(_ => InfoGlyphs.Provide())
            .With<UIImage>(PanelFace)
            .With<UIVerticalLayout>(l =>
            {
                // This padding also counts in FitScrollView, which takes two full paddings off the
                // available height; here the top and bottom are slightly smaller, so the estimate
                // errs on the short side.
                l.padding = new UIPadding(UITheme.Padding, UITheme.Padding, UITheme.Padding - 4f, UITheme.Padding - 6f);
                // Modules take the panel's inner width and need none of their own.
                l.stretchChildWidths = true;
            })
            .With<UIContentFitter>(f => f.fitHeight = UIFitMode.Preferred)
            .Place(0f, 1f, SIDE, -TOP)
            .With<UIRect>(r => r.sizeDelta = new Vector2(WIDTH, r.sizeDelta.Y));

    /// <summary>Room at the top of the scroll view's bar for the close cross, which sits over the bar's column.</summary>
    private const float BAR_TOP_GAP = 32f;

    /// <summary>
    /// Runs on the scroll view once it is built, because the scrollbar does not exist before that;
    /// a view without one is left alone.
    /// </summary>
    private static void ClearCloseButton(SceneObject view)
    {
        if (view.Find("Scrollbar")?.GetComponent<UIRect>() is not { } bar)
            return;
        // The bar is stretched over the view's height, so a negative size makes it 32 shorter than
        // the view. Around a middle pivot that takes 16 off each end; moving it down by 16 then
        // puts the whole gap at the top and leaves the bottom end where it was.
        bar.sizeDelta = new Vector2(bar.sizeDelta.X, -BAR_TOP_GAP);
        bar.anchoredPosition = new Vector2(bar.anchoredPosition.X, -BAR_TOP_GAP / 2f);
    }

    /// <summary>The close cross in the panel's top right corner.</summary>
    public static UINode CloseButton(Emphasis emphasis = Emphasis.Quiet) =>
        IconButton("Close Button", UIKitIcons.Close, emphasis, 34f)
            .With<UILayoutElement>(e => e.ignoreLayout = true)
            .Place(1f, 1f, -10f, -10f);

    /// <summary>A module: a small heading over its lines, a thin line above it when another module precedes it.</summary>
    private static UINode Module(string name, params UINode[] children) =>
        Column(name, UITheme.Step, [Separator("Rule"), Heading(), .. children]).With<UIVerticalLayout>(l =>
            l.padding = new UIPadding(0f, 0f, UITheme.Step, UITheme.Step));

    /// <summary>
    /// Starts without text. The modules use the same name for it, so it has to be looked up inside
    /// its module.
    /// </summary>
    private static UINode Heading() =>
        Label("Title", "", UITheme.StrongFont, UITheme.CaptionSize, UITheme.Muted);

    /// <summary>
    /// The height of 32 matches the preferred height of the rows that hold these buttons; the text
    /// may stay empty when it is localized or written later.
    /// </summary>
    private static UINode SmallButton(string name, float width, string text = "") =>
        Button(name, Emphasis.Secondary, text).Size(width, 32f);

    /// <summary>
    /// The name row and the title both give up width, 38 and 40, to stay clear of the close cross,
    /// which is 34 wide and sits 10 in from the corner.
    /// </summary>
    private static UINode NameAndInfo() =>
        Column("NameAndInfo", UITheme.Step,
            Heading().Hidden(),
            Row("Custom Name",
                    TextField("Input Field").Flexible().With<UITextField>(f => f.maxLength = 40),
                    IconButton("Button", UIIcons.Get("edit"), Emphasis.Quiet, UITheme.ControlHeight))
                .With<UIRect>(r => r.sizeDelta = new Vector2(r.sizeDelta.X, UITheme.ControlHeight))
                .With<UILayoutElement>(e => e.preferredHeight = UITheme.ControlHeight)
                .With<UIHorizontalLayout>(l => l.padding = new UIPadding(0f, 38f, 0f, 0f)),
            Title("Config Name").With<UILabel>(l => l.lineSpacing = 1.05f)
                .With<UILayoutElement>(e => e.preferredWidth = WIDTH - 2f * UITheme.Padding - 40f),
            Paragraph("Config Description").With<UILabel>(l => l.color = UITheme.Muted),
            Caption("Operating Cost"),
            Column("Repair Renovate", UITheme.Step,
                Paragraph("Description").With<UILabel>(l => l.color = UITheme.Muted),
                Button("Renovate Button", Emphasis.Secondary)),
            Row("Sat Panel",
                    // The reasons under the face wrap in whatever the row leaves beside the button: asked for its
                    // widest line, a long reason would push the button out of the panel.
                    Paragraph("Satisfaction").Flexible().With<UILayoutElement>(e =>
                    {
                        // With nothing asked for, the text lives on its flexible share alone: in a
                        // row 300 wide, the button takes 40 and the text gets the other 260, less
                        // the spacing.
                        e.minWidth = 0f;
                        e.preferredWidth = 0f;
                    }),
                    SmallButton("Sat Info Button", 40f))
                .With<UIHorizontalLayout>(l => l.childPlacement = UIAlignment.TopLeft),
            Paragraph("Sat Details").With<UILabel>(l => l.color = UITheme.Muted))
        .With<UIVerticalLayout>(l => l.padding = new UIPadding(0f, 0f, 0f, UITheme.Step));

    /// <summary>
    /// The slider block is 56 high: a 22 high band of labels at the top and a 24 high slider at the
    /// bottom leave 10 between them. Its width comes from the area around it, which stretches its
    /// children.
    /// </summary>
    private static UINode WorkplaceInfo() =>
        Module("WorkplaceInfo",
            Row("Panel",
                    Paragraph("Rent").Flexible().With<UILabel>(l => l.verticalAlignment = UITextVerticalAlign.Middle),
                    LocalizedButton(SmallButton("Rent Button", 96f), "ui.unitinfo.rentbutton"))
                .With<UILayoutElement>(e => e.preferredHeight = 32f),
            new UINode("Rent Slider Area",
                    new UINode("Rent Slider",
                            Caption("Text Left").With<UILabel>(l =>
                            {
                                // Stays on one line and is cut short with an ellipsis, since a
                                // second line would run down into the slider. The two labels meet
                                // at 0.78 of the width, so at 300 wide they get 234 and 66 and
                                // cannot overlap.
                                l.wrap = false;
                                l.overflow = UITextOverflow.Ellipsis;
                            }).With<UIRect>(r => TopBand(r, 0f, 0.78f)),
                            Label("Text Right", "", UITheme.StrongFont, UITheme.BodySize, Color.White, UITextAlign.Right)
                                .With<UILabel>(l => l.wrap = false)
                                .With<UIRect>(r => TopBand(r, 0.78f, 1f)),
                            Slider("Slider").With<UIRect>(r =>
                            {
                                // Anchored along the bottom edge from side to side, so a width of
                                // 0 in the size below means exactly as wide as the parent.
                                r.anchorMin = new Vector2(0f, 0f);
                                r.anchorMax = new Vector2(1f, 0f);
                                r.pivot = new Vector2(0.5f, 0f);
                                r.sizeDelta = new Vector2(0f, 24f);
                            }).With<UISlider>(s =>
                            {
                                // Raw slider values run from 0 to 100; code that sets or reads
                                // this slider has to convert to and from that scale.
                                s.minimum = 0f;
                                s.maximum = 100f;
                            }))
                        .Size(-1f, 56f))
                .With<UIVerticalLayout>(l => l.stretchChildWidths = true),
            Paragraph("Work Hours"),
            Row("People Panel",
                Icon("Icon", UIIcons.Get("residents"), 20f).With<UIIcon>(i => i.color = UITheme.Muted),
                Paragraph("People").Flexible()));

    /// <summary>A strip 22 high along the top of the parent, between two fractions of its width.</summary>
    private static void TopBand(UIRect r, float from, float to)
    {
        // The horizontal anchors carry the two fractions, so the strip follows its parent's width;
        // the equal vertical anchors leave the height to the size below.
        r.anchorMin = new Vector2(from, 1f);
        r.anchorMax = new Vector2(to, 1f);
        // With the pivot on the top edge, the strip hangs down from the parent's top instead of
        // straddling it.
        r.pivot = new Vector2(0.5f, 1f);
        r.sizeDelta = new Vector2(0f, 22f);
        r.anchoredPosition = Vector2.Zero;
    }

    private static UINode VariableRent() =>
        Module("VariableRent",
            Paragraph("Rent Today"),
            Paragraph("Rent Yesterday"),
            Paragraph("Customers Yesterday"),
            Paragraph("Regular Customers"));

    /// <summary>
    /// Its Rent line shares a name with the one in WorkplaceInfo, so look it up through the module.
    /// </summary>
    private static UINode HotelRoomInfo() =>
        Module("HotelRoomInfo",
            Paragraph("Rent"),
            Paragraph("Housekeeping"),
            Paragraph("Occupancy"));

    /// <summary>
    /// Built by hand rather than with Module because it has no title. The renovation rows come from
    /// UnitInfoDialog.RenovationRows, one for each entry and named after its child, so a new entry
    /// there gets its row here without further change.
    /// </summary>
    private static UINode Epilogue() =>
        Column("Epilogue", UITheme.Step,
                Separator("Rule"),
                Paragraph("Other Text"),
                Label("Breakage", "", UITheme.StrongFont, UITheme.BodySize, UITheme.Coral),
                Column("Repair", UITheme.Step,
                [
                    Label("Label", "", UITheme.StrongFont, UITheme.CaptionSize, UITheme.Muted),
                    .. UnitInfoDialog.RenovationRows.Select(row => RenovationRow(row.child)),
                    LocalizedChild(Toggle("Automate"), "Label", "ui.unitinfo.ren.auto"),
                ]),
                ButtonRow("Panel",
                    LocalizedButton(Button("Evict Button", Emphasis.Secondary), "ui.unitinfo.evict"),
                    Button("Relocate Button", Emphasis.Secondary),
                    LocalizedButton(Button("Advisor Button", Emphasis.Secondary), "ui.unitinfo.advisor")))
            .With<UIVerticalLayout>(l => l.padding = new UIPadding(0f, 0f, UITheme.Step, 0f));

    /// <summary>A part whose child label shows the key's text.</summary>
    public static UINode LocalizedChild(UINode node, string child, string key) => node.Then(o =>
    {
        // Runs after the node is built, as the child has to exist by then. The key is set before
        // the refresh, which writes the text from it.
        var text = UIUtil.GetChild(o, child).AddComponent<LocalizeText>();
        text.lockey = key;
        text.Refresh();
    });

    /// <summary>
    /// The label takes the width that the button leaves. Both start empty, and the row's name is
    /// the only thing that tells it from its siblings.
    /// </summary>
    private static UINode RenovationRow(string name) =>
        Row(name,
                Paragraph("Label").Flexible().With<UILabel>(l => l.verticalAlignment = UITextVerticalAlign.Middle),
                SmallButton("Button", 110f))
            .With<UILayoutElement>(e => e.preferredHeight = 32f);

    /// <summary>
    /// Makes the scroll view as tall as the modules it holds, but no taller than the canvas leaves between the clock
    /// bar and the build bar; its scrollbar shows only when the modules do not fit.
    /// </summary>
    public static void FitScrollView(SceneObject view, SceneObject contents)
    {
        // Without a canvas to measure, a height of 900 is assumed.
        var canvasHeight = UIUtil.FindCanvas() is { } canvas && UIUtil.GetUIElementRect(canvas) is { } rect ? rect.height : 900f;
        // What the canvas leaves, but at least 160, so a very low screen still shows a usable
        // strip. If BOTTOM and the two paddings came to 164, a canvas of 900 would leave 900 - 76
        // - 164 = 660.
        var room = System.Math.Max(160f, canvasHeight - TOP - BOTTOM - 2f * UITheme.Padding);
        // Reads the height as last laid out, so call this after the contents have been filled and
        // laid out; contents without a rectangle count as 0.
        var needed = UIUtil.GetUIElementRect(contents)?.height ?? 0f;
        var height = System.Math.Min(needed, room);
        // Differences of up to half a unit are ignored, so that rounding does not cause a new
        // layout each time.
        if (view.GetComponent<UILayoutElement>() is { } element && System.Math.Abs(element.preferredHeight - height) > 0.5f)
            element.preferredHeight = height;
        // Uses the same tolerance: with room for 660, contents of 660.4 show no bar, while
        // contents of 700 are held to 660 and get one.
        if (view.Find("Scrollbar") is { } bar)
            bar.SetActive(needed > room + 0.5f);
    }
}
