/*
 * Lays out the overlays' drawer: five strip buttons and three hidden panels above them, all as
 * children of one root. LayersDrawer finds these nodes by path, so a name changed here must change
 * in its constants and entry tables as well. Map toggles and the "All" button get their texts
 * there, at set-up, while headings and the other captions carry their own localization keys. The
 * drawer stands at 172, which leaves 8 units over the dialogs drawer's top at 104 + 60 = 164.
 */
using System.Numerics;
using Talvoren.Engine.UI;
using static Game.UI.DrawerParts;
using static Game.UI.PopupParts;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

public sealed partial class LayersDrawer
{
    /// <summary>Above the dialogs drawer, which sits just above the build bar.</summary>
    public const float FROM_BOTTOM = 172f;

    /// <summary>The top of the upper drawer's handle: panels at the left of the screen end above it.</summary>
    public const float HANDLES_TOP = FROM_BOTTOM + DrawerParts.HEIGHT;

    private const float MAPS_WIDTH = 260f;
    /// <summary>
    /// A fixed height: the thirteen map toggles scroll inside it instead of stretching the panel.
    /// </summary>
    private const float MAPS_LIST_HEIGHT = 236f;
    private const float PIPE_SIDE = 44f;

    /// <summary>
    /// The overlays' drawer: maps, pipes, lot grid, medals and debug in the strip; the maps list, the pipe toggles and
    /// the debug figures each open as a panel above it.
    /// </summary>
    [UIAssetSource(UIAsset.DrawerLayouts)]
    private static UINode Describe() =>
        Drawer("LayersDrawer", FROM_BOTTOM, "layers",
            [
                StripButton("BMaps", "heatmap", "ui.drawer.maps"),
                StripButton("BPipes", "utilities", "ui.drawer.pipes"),
                StripButton("BGrid", "ruler", "ui.drawer.grid"),
                StripButton("BVictories", "trophy", "ui.drawer.medals"),
                StripButton("Debug", "bug", "ui.drawer.debug"),
            ],
            PanelAbove(MapsPanel()),
            PanelAbove(PipesPanel()),
            PanelAbove(DebugPanel()));

    /// <summary>
    /// Each toggle's name must be the last part of a MapEntry path in LayersDrawer, which also
    /// fills in its label.
    /// </summary>
    private static UINode MapsPanel() =>
        Panel(MAPS, MAPS_WIDTH,
                Localized(Caption("Heading"), "ui.maps.title"),
                ScrollList("Scroll View", MAPS_LIST_HEIGHT,
                    MapToggle("Happiness"), MapToggle("Profitability"), MapToggle("Traffic"), MapToggle("Noise"),
                    MapToggle("Smells"), MapToggle("Aesthetics"), MapToggle("Elevator"), MapToggle("Floor"),
                    MapToggle("Grime"), MapToggle("Trash"), MapToggle("Occupancy"), MapToggle("Cleanliness"),
                    MapToggle("Maps Off")))
            .With<UIVerticalLayout>(l =>
            {
                l.padding = new UIPadding(UITheme.Step * 2f);
                l.spacing = UITheme.Step;
            })
            .With<UIToggleGroup>(g => g.canTurnAllOff = true)
            .Then(o =>
            {
                // The toggles join the group only here, after the tree is built, because the group
                // is a component of the panel above them. Being able to turn all off lets the
                // player leave no map chosen.
                var group = o.GetComponent<UIToggleGroup>()!;
                // Whatever lies in the list must be a toggle: a heading or spacer among them would
                // have no UIToggle and fail on this line.
                foreach (var toggle in o.Find("Scroll View/Contents")!.Children)
                    toggle.GetComponent<UIToggle>()!.group = group;
            });

    private static UINode MapToggle(string name) => UIKit.Toggle(name);

    /// <summary>
    /// The six names match the PipeEntry paths in LayersDrawer. The toggles form no group, so any
    /// mix of pipes can be on at once.
    /// </summary>
    private static UINode PipesPanel() =>
        Panel(PIPES, 0f,
                Localized(Caption("Heading"), "ui.pipes.title"),
                Row("Icons", UITheme.Step,
                    PipeToggle("Power", "power"), PipeToggle("Phone", "phone"), PipeToggle("Cable", "cable"),
                    PipeToggle("Water", "water"), PipeToggle("Gas", "gas"), PipeToggle("HVAC", "hvac")),
                Button("All").Size(-1f, 36f))
            .With<UIVerticalLayout>(l =>
            {
                l.padding = new UIPadding(UITheme.Step * 2f);
                l.spacing = UITheme.Step * 1.5f;
            });

    /// <summary>A square toggle with the utility's icon: lit in teal while its pipes show. All start on.</summary>
    private static UINode PipeToggle(string name, string icon) =>
        new UINode(name, Icon("Icon", UIIcons.Get(icon), 24f).Place(0.5f, 0.5f))
            .Size(PIPE_SIDE, PIPE_SIDE)
            .With<UIImage>(i => i.cornerRadius = UITheme.ControlRadius)
            .With<UIToggle>(t =>
            {
                t.colors = new UIStateColors(UITheme.Well, UITheme.Lighten(UITheme.Well, 0.1f), UITheme.Well, UITheme.Well.WithAlpha(0.4f));
                t.onColors = new UIStateColors(UITheme.Teal, UITheme.Lighten(UITheme.Teal, 0.1f), UITheme.Lighten(UITheme.Teal, -0.1f),
                    UITheme.Teal.WithAlpha(0.35f));
            })
            .Then(o =>
            {
                var toggle = o.GetComponent<UIToggle>()!;
                toggle.targetGraphic = o.GetComponent<UIImage>();
                // Set without notifying, as no pipe is to be shown yet. The state counts later:
                // SetPipes enables the pipes whose toggles are on, so the first opening shows all
                // six.
                toggle.SetOnQuietly(true);
            });

    /// <summary>
    /// This panel hangs directly under the root as "Debug"; the strip button of the same name is a
    /// different node, under "Shelf/Contents". The first label is the one handed to the
    /// StatsCounter at set-up.
    /// </summary>
    private static UINode DebugPanel() =>
        Panel(DEBUG, 220f,
                Report("FPS Text", "0.0 fps\n0.0 kb/s"),
                LocalizedButton(Button("Paths").Size(-1f, 36f), "ui.drawer.paths"))
            .With<UIVerticalLayout>(l =>
            {
                l.padding = new UIPadding(UITheme.Step * 2f);
                l.spacing = UITheme.Step * 1.5f;
            });
}
