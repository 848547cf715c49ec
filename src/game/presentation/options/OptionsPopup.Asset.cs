/*
 * Lays out the options panel: header buttons, three groups of settings and an about box that can
 * cover them. The node names form the paths by which the rest of the class finds the controls,
 * such as Game/Autosave Toggle under Panel/Container, so renaming a node means changing its
 * constant. Groups stack their controls in a padded column, and each setting's name hangs to the
 * left of its control, inside that padding. Texts are left empty here and carry a lockey. Values
 * and handlers are added by the Fill methods once the tree has become scene objects.
 */
using System.Numerics;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class OptionsPopup
{
    private const float PANEL_WIDTH = 700f;
    /// <summary>
    /// Left padding of the groups, and so the x at which the controls start. The names and the
    /// reset buttons are placed from the same number, which keeps them lined up.
    /// </summary>
    private const float NAME_COLUMN = 210f;
    private const float NAME_GAP = 20f;
    /// <summary>
    /// Distance of the header buttons from the panel's top, and of the close button from its right
    /// edge. The about button adds a control height and a Step to it, leaving room for the close
    /// button.
    /// </summary>
    private const float HEADER_BUTTON_INSET = 14f;
    private const float ABOUT_BUTTON_WIDTH = 152f;
    /// <summary>
    /// Room kept free at the bottom of the game group, whose own padding replaces the one set by
    /// Group. The reset buttons are outside the layout and would otherwise lie over the last
    /// dropdown.
    /// </summary>
    private const float RESET_ROW_HEIGHT = UITheme.ControlHeight + UITheme.Step;

    /// <summary>
    /// A form of three groups (game, graphics, sound) with each setting's name in a column on the left, and an about
    /// box that covers the form when asked for.
    /// </summary>
    [UIAssetSource(UIAsset.Options)]
    private static UINode Describe() =>
        Backdrop("Options Popup",
            Panel("Panel", PANEL_WIDTH,
                Title("Title").With<LocalizeText>(t => t.lockey = "ui.options.title"),
                HeaderButton(Button("About", text: "").Size(ABOUT_BUTTON_WIDTH, UITheme.ControlHeight)
                        .With<UIButton>(b => b.colors = QuietFace())
                        .Then(o => Localize(o.Find("Text")!, "ui.options.about")),
                    HEADER_BUTTON_INSET + UITheme.ControlHeight + UITheme.Step),
                HeaderButton(IconButton("Close Button", UIKitIcons.Close), HEADER_BUTTON_INSET),
                Column("Container", UITheme.Step,
                    Heading("Game Heading", "ui.options.game"),
                    Group("Game",
                        Toggle("Autosave Toggle").With<UILayoutElement>(e => e.preferredHeight = UITheme.ControlHeight)
                            .Then(o => Localize(o.Find("Label")!, "ui.options.autosave"))
                            .Add(Name("ui.options.saving")),
                        Setting(Dropdown("Language Dropdown"), "ui.options.language"),
                        Setting(Dropdown("Time Dropdown"), "ui.options.time"),
                        Setting(Dropdown("Numbers Dropdown"), "ui.options.numbers"),
                        ResetButton("Hint Reset Button", "ui.options.game.resethints", left: true)
                            .Add(Name("ui.options.progress")),
                        ResetButton("Medals Reset Button", "ui.options.game.resetmedals", left: false))
                        .With<UIVerticalLayout>(l => l.padding = new UIPadding(NAME_COLUMN, 0f, 0f, RESET_ROW_HEIGHT)),
                    Spacer(UITheme.Step),
                    Heading("Graphics Heading", "ui.options.graphics"),
                    Group("Graphics",
                        Setting(Dropdown("Quality Dropdown"), "ui.options.quality"),
                        Setting(Dropdown("Overlay Dropdown"), "ui.options.overlay")),
                    Spacer(UITheme.Step),
                    Heading("Sound Heading", "ui.options.sound"),
                    Group("Sound",
                        Setting(Slider("Music Slider").Size(-1f, 32f), "ui.options.music"),
                        Setting(Slider("Sound Slider").Size(-1f, 32f), "ui.options.sfx")),
                    AboutBox())));

    /// <summary>The settings of one group, stacked in the right-hand column.</summary>
    private static UINode Group(string name, params UINode[] settings) =>
        Column(name, UITheme.Step * 1.5f, settings).With<UIVerticalLayout>(l => l.padding = new UIPadding(NAME_COLUMN, 0f, 0f, 0f));

    /// <summary>
    /// The label starts empty and gets its text through the lockey.
    /// </summary>
    private static UINode Heading(string name, string lockey) =>
        Label(name, "", UITheme.StrongFont, UITheme.BodySize, Color.White).With<LocalizeText>(t => t.lockey = lockey);

    /// <summary>A control with its setting's name to its left, in the name column.</summary>
    private static UINode Setting(UINode control, string lockey) => control.Add(Name(lockey));

    /// <summary>
    /// Becomes a child of the control it names, so it moves with that control and takes its height.
    /// It is also added directly to the autosave toggle and the hint reset button, which have
    /// captions of their own beside the name.
    /// </summary>
    private static UINode Name(string lockey) =>
        Label("Name", "", UITheme.BodyFont, UITheme.BodySize, UITheme.Muted)
            .With<UIRect>(r =>
            {
                // Anchored to the control's left edge over its full height, with the pivot on the
                // label's right side. The label is 210 - 20 = 190 wide and ends 20 before the
                // control, so it runs from -210 to -20; with the control starting at 210, that is
                // 0 to 190 in the group.
                r.anchorMin = new Vector2(0f, 0f);
                r.anchorMax = new Vector2(0f, 1f);
                r.pivot = new Vector2(1f, 0.5f);
                r.sizeDelta = new Vector2(NAME_COLUMN - NAME_GAP, 0f);
                r.anchoredPosition = new Vector2(-NAME_GAP, 0f);
            })
            .With<UILabel>(l =>
            {
                l.verticalAlignment = UITextVerticalAlign.Middle;
                // A long translation stays on one line and shrinks, down to size 12, instead of
                // running into the control.
                l.wrap = false;
                l.overflow = UITextOverflow.Shrink;
                l.minFontSize = 12f;
            })
            .With<UILayoutElement>(e => e.ignoreLayout = true)
            .With<LocalizeText>(t => t.lockey = lockey);

    /// <summary>One of the two reset buttons, side by side in the room the group keeps free below its settings.</summary>
    private static UINode ResetButton(string name, string lockey, bool left) =>
        Button(name)
            .With<UILayoutElement>(e => e.ignoreLayout = true)
            .With<UIRect>(r =>
            {
                // Each takes half of the right-hand column: the column starts at the name column's width.
                var middle = NAME_COLUMN / 2f;
                // Worked for a group 610 wide: the column runs from 210 to 610, and its middle is
                // 610 / 2 + 105 = 410. The left button goes from 210 to 410 less half a Step, the
                // right one from 410 plus half a Step to 610, so one whole Step separates them.
                var gap = UITheme.Step / 2f;
                r.anchorMin = new Vector2(left ? 0f : 0.5f, 0f);
                r.anchorMax = new Vector2(left ? 0.5f : 1f, 0f);
                // The vertical anchors are both 0, so the buttons stand on the group's bottom edge
                // and are one ControlHeight tall.
                r.offsetMin = new Vector2(left ? NAME_COLUMN : middle + gap, 0f);
                r.offsetMax = new Vector2(left ? middle - gap : 0f, UITheme.ControlHeight);
            })
            .Then(o => Localize(o.Find("Text")!, lockey));

    /// <summary>
    /// Sits in the same container as the groups but outside its layout, filling it with an opaque
    /// colour so that the form does not show through. It starts hidden; ToggleAbout shows and hides
    /// it, and FillAbout hides it again on every fill.
    /// </summary>
    private static UINode AboutBox() =>
        new UINode("About",
                Title("Heading").With<LocalizeText>(t => t.lockey = "ui.options.about"),
                ScrollList("Scroll View", 0f,
                        Paragraph("Description").With<UILabel>(l => l.wrap = true))
                    .Flexible(1f, 1f),
                Button("Release Notes Button").Hidden(),
                Button("Privacy Button").Hidden(),
                Button("Back Button")
                    .With<UILayoutElement>(e => e.ignoreLayout = true)
                    .Place(1f, 0f)
                    .Size(160f, UITheme.ControlHeight)
                    .Then(o => Localize(o.Find("Text")!, "button.back")))
            .With<UILayoutElement>(e => e.ignoreLayout = true)
            .Fill()
            .With<UIImage>(i => i.color = UITheme.Ink)
            .With<UIVerticalLayout>(l =>
            {
                // The back button is outside this layout, pinned to the bottom right corner. The
                // bottom padding stops the scrolling text two Steps above it.
                l.padding = new UIPadding(0f, 0f, 0f, UITheme.ControlHeight + UITheme.Step * 2f);
                l.spacing = UITheme.Step * 2f;
                l.stretchChildWidths = true;
                l.stretchChildHeights = false;
            })
            .Hidden();

    /// <summary>A control kept out of the panel's column and pinned to its top right corner.</summary>
    private static UINode HeaderButton(UINode button, float fromRight) =>
        button.With<UILayoutElement>(e => e.ignoreLayout = true).Place(1f, 1f, -fromRight, -HEADER_BUTTON_INSET);

    /// <summary>
    /// The first and last of the four state colours are clear, so the about button shows a face
    /// only in the two states between.
    /// </summary>
    private static UIStateColors QuietFace() =>
        new(Color.Clear, UITheme.Slab, UITheme.Lighten(UITheme.Slab, 0.1f), Color.Clear);

    /// <summary>
    /// Reuses a LocalizeText already on the label and adds one only when there is none, so a label
    /// does not end up with two of them setting its text. It needs a real scene object, which is
    /// why callers run it inside Then.
    /// </summary>
    private static void Localize(SceneObject label, string lockey) =>
        (label.GetComponent<LocalizeText>() ?? label.AddComponent<LocalizeText>()).lockey = lockey;
}
