/*
 * Checks the two sliding drawers of the HUD: one for map layers, one that opens dialogs. Each test
 * starts a PanelsGame, clicks the drawers' buttons by path, waits for the slide and then checks
 * the drawer's state together with what it controls: heatmaps, pipe overlays and lot rulers. The
 * drawers exclude each other, and within the layers drawer the maps list and the rulers do too.
 * Closing the layers drawer also removes its overlays, while the pipe toggles keep their choice
 * when their panel is merely closed and reopened.
 */
namespace Game.Tests.Hud;

public class DrawerTests
{
    private const string LAYERS = "LayersDrawer";
    private const string BOOKS = "DialogDrawer";
    private const string STRIP = "/Shelf/Contents/";

    private static LayersDrawer Layers => PanelsGame.Hud.layers!;

    private static DialogDrawer Books => PanelsGame.Hud.dialogs!;

    private static HeatmapsDisplay Heatmaps => PanelsGame.Ctx.board!.debug.heatmaps!;

    private static InfraDisplay Infra => PanelsGame.Ctx.sim!.infra.display!;

    /// <summary>
    /// The strip's place along x: 0 when fully out, and the negative hiddenX when tucked behind the
    /// handle.
    /// </summary>
    private static float StripX(BaseDrawer drawer) => drawer.contents!.LocalPosition.X;

    /// <summary>
    /// Waits slightly longer than the slide, so the drawer has come to rest on return. Call it on a
    /// resting, closed drawer, because a press during a slide turns the slide round.
    /// </summary>
    private static void Open(PanelsGame run, string drawer)
    {
        run.Click(drawer + "/Toggle/Button");
        run.game.Wait(BaseDrawer.SLIDE_TIME + 0.1);
    }

    [Fact]
    public void Each_drawer_starts_closed_with_all_but_its_chevron_hidden_behind_the_handle()
    {
        using var run = new PanelsGame();
        // A sandbox game in a build without cheats: no medals button, no debug button.
        Assert.False(run.game.IsShowing(LAYERS + STRIP + "BVictories"));
        Assert.False(run.game.IsShowing(LAYERS + STRIP + "Debug"));
        // The hidden place follows from the number of buttons shown: -(3 * 75 + 10) = -235 for the
        // layers and -(5 * 75 + 10) = -385 for the dialogs. The absent medals and debug buttons
        // take no room in that sum.
        foreach (var (drawer, buttons) in new (BaseDrawer, int)[] { (Layers, 3), (Books, 5) })
        {
            Assert.True(drawer.closed);
            Assert.Equal(-(buttons * 75 + 10), drawer.hiddenX);
            Assert.Equal(drawer.hiddenX, StripX(drawer));
        }
        Assert.False(run.game.IsShowing(LAYERS + STRIP + "BMaps"));
        Assert.True(run.game.IsShowing(LAYERS + STRIP + "Chevron"));
    }

    [Fact]
    public void The_handle_slides_the_strip_out_and_the_chevron_slides_it_back()
    {
        using var run = new PanelsGame();
        run.Click(LAYERS + "/Toggle/Button");
        // Checked before any wait, since opening holds just while the strip moves. The chevron
        // already points the other way at this moment.
        Assert.True(Layers.opening);
        Assert.Equal(BaseDrawer.LEFT, Layers.go!.Find("Shelf/Contents/Chevron/Text")!.GetComponent<UILabel>()!.text);
        run.game.Wait(BaseDrawer.SLIDE_TIME + 0.1);
        Assert.True(Layers.opened);
        Assert.Equal(0f, StripX(Layers));
        Assert.True(run.game.IsShowing(LAYERS + STRIP + "BMaps"));

        run.Click(LAYERS + STRIP + "Chevron");
        run.game.Wait(BaseDrawer.SLIDE_TIME + 0.1);
        Assert.True(Layers.closed);
        Assert.Equal(Layers.hiddenX, StripX(Layers));
        Assert.Equal(BaseDrawer.RIGHT, Layers.go!.Find("Shelf/Contents/Chevron/Text")!.GetComponent<UILabel>()!.text);
    }

    [Fact]
    public void Quick_presses_turn_the_slide_round_and_it_ends_as_the_last_press_asked()
    {
        using var run = new PanelsGame();
        run.game.Click(BOOKS + "/Toggle/Button");
        run.game.Step();
        var midway = StripX(Books);
        Assert.True(Books.opening);
        // After a single frame the strip has left its hidden place but is not yet out, so it must
        // lie at least one unit from both ends.
        Assert.InRange(midway, Books.hiddenX + 1f, -1f);

        run.game.Click(BOOKS + "/Toggle/Button");
        Assert.True(Books.closing);
        run.game.Wait(BaseDrawer.SLIDE_TIME + 0.1);
        Assert.True(Books.closed);
        Assert.Equal(Books.hiddenX, StripX(Books));

        // A third press while the second still slides opens it again.
        run.game.Click(BOOKS + "/Toggle/Button");
        run.game.Click(BOOKS + "/Toggle/Button");
        Assert.True(Books.closing);
        run.game.Click(BOOKS + "/Toggle/Button");
        Assert.True(Books.opening);
        // One wait is enough, because the last press replaces the slide under way and does not
        // queue behind it.
        run.game.Wait(BaseDrawer.SLIDE_TIME + 0.1);
        Assert.True(Books.opened);
        Assert.Equal(0f, StripX(Books));
    }

    [Fact]
    public void Opening_the_dialogs_drawer_closes_the_layers_drawer_and_clears_its_heatmap()
    {
        using var run = new PanelsGame();
        Open(run, LAYERS);
        run.Click(LAYERS + STRIP + "BMaps");
        run.Click(LAYERS + "/Maps/Scroll View/Contents/Noise");
        // A map has to be on first, or the check that the other drawer clears it would prove
        // nothing.
        Assert.Equal(HeatmapType.noiseHeatmap, Heatmaps.currentHeatmap);

        Open(run, BOOKS);

        Assert.True(Books.opened);
        Assert.True(Layers.closed);
        Assert.Equal(HeatmapType.DISABLED, Heatmaps.currentHeatmap);
        Assert.False(Layers.ShowingMaps());

        // And the other way round: the layers drawer closes the dialogs drawer.
        Open(run, LAYERS);
        Assert.True(Books.closed);
        Assert.True(Layers.opened);
    }

    [Fact]
    public void The_maps_list_switches_one_map_at_a_time_and_no_map_closes_the_list()
    {
        using var run = new PanelsGame();
        Open(run, LAYERS);
        run.Click(LAYERS + STRIP + "BMaps");
        Assert.True(Layers.ShowingMaps());
        run.Click(LAYERS + "/Maps/Scroll View/Contents/Happiness");
        Assert.Equal(HeatmapType.satisfactionHeatmap, Heatmaps.currentHeatmap);
        run.Click(LAYERS + "/Maps/Scroll View/Contents/Traffic");
        Assert.Equal(HeatmapType.trafficHeatmap, Heatmaps.currentHeatmap);
        // The toggles act as a group: choosing Traffic also switches Happiness off.
        Assert.False(Layers.go!.Find("Maps/Scroll View/Contents/Happiness")!.GetComponent<UIToggle>()!.isOn);

        // The last entry may lie below the visible part of the list. The pointer has to be over
        // the list for the wheel to scroll it, and the wait lets the scrolling settle before the
        // click.
        run.game.MoveTo(run.game.PointOf(LAYERS + "/Maps/Scroll View/Contents/Noise"));
        run.game.Wheel(-10);
        run.game.Wait(1);
        run.Click(LAYERS + "/Maps/Scroll View/Contents/Maps Off");

        Assert.Equal(HeatmapType.DISABLED, Heatmaps.currentHeatmap);
        Assert.False(Layers.ShowingMaps());
        // The names in mapToggles are paths from the drawer's root, so they can be passed to Find
        // as they are.
        Assert.All(Layers.mapToggles, e => Assert.False(Layers.go!.Find(e.name)!.GetComponent<UIToggle>()!.isOn));
    }

    [Fact]
    public void Reopening_the_pipes_panel_shows_the_pipes_its_toggles_still_select()
    {
        using var run = new PanelsGame();
        Open(run, LAYERS);
        run.Click(LAYERS + STRIP + "BPipes");
        // The overlay is asked for on behalf of this drawer, which is passed as the owner, so the
        // answers concern the drawer's own request.
        Assert.True(Infra.ShowingOverlay(Layers));
        Assert.All(Layers.pipeButtons, e => Assert.True(Infra.ShowingPipe(e.type, Layers)));

        run.Click(LAYERS + "/Pipes/Icons/Water");
        Assert.False(Infra.ShowingPipe(RangeType.UtilWater, Layers));
        // Closing the panel hides all pipes but leaves the toggles alone: water stays off and the
        // rest stay on for the reopening below.
        run.Click(LAYERS + STRIP + "BPipes");
        Assert.False(Infra.ShowingOverlay(Layers));
        Assert.All(Layers.pipeButtons, e => Assert.False(Infra.ShowingPipe(e.type, Layers)));

        run.Click(LAYERS + STRIP + "BPipes");
        Assert.True(Infra.ShowingOverlay(Layers));
        // The expected value differs by pipe: false for water, which was switched off above, and
        // true for the others.
        Assert.All(Layers.pipeButtons, e => Assert.Equal(e.type != RangeType.UtilWater, Infra.ShowingPipe(e.type, Layers)));

        // Closing the drawer takes every overlay away.
        run.Click(LAYERS + STRIP + "Chevron");
        Assert.False(Infra.ShowingOverlay(Layers));
        Assert.False(run.game.IsShowing(LAYERS + "/Pipes"));
    }

    [Fact]
    public void While_a_ribbon_forces_pipes_into_view_the_pipe_toggles_cannot_be_used()
    {
        using var run = new PanelsGame();
        Open(run, LAYERS);
        run.Click(LAYERS + STRIP + "BPipes");
        // Any object can own the override. The same one has to be given when clearing it, so it is
        // kept in a variable.
        var ribbon = new object();
        Infra.SetPipeOverride(ribbon, [RangeType.UtilPower]);
        // The toggles take up the override on the next frame, and likewise its removal further
        // down.
        run.game.Step();

        // The driver throws when a control cannot be clicked. Forcing power alone is enough to
        // block the All button as well.
        Assert.Throws<DriverException>(() => run.game.Click(LAYERS + "/Pipes/Icons/Power"));
        Assert.Throws<DriverException>(() => run.game.Click(LAYERS + "/Pipes/All"));

        Infra.ClearPipeOverride(ribbon);
        run.game.Step();
        run.Click(LAYERS + "/Pipes/Icons/Power");
        // The first click after the override turns power off, so its toggle was still on: the
        // refused clicks changed nothing.
        Assert.False(Infra.ShowingPipe(RangeType.UtilPower, Layers));
        run.Click(LAYERS + "/Pipes/All");
        Assert.All(Layers.pipeButtons, e => Assert.True(Infra.ShowingPipe(e.type, Layers)));
        // The All button has to bring the toggles along with the pipes, or the panel would no
        // longer match what is shown.
        Assert.All(Layers.pipeButtons, e => Assert.True(Layers.go!.Find(e.button)!.GetComponent<UIToggle>()!.isOn));
    }

    [Fact]
    public void The_grid_button_shows_the_lot_rulers_and_the_other_panels_take_them_away()
    {
        using var run = new PanelsGame();
        Open(run, LAYERS);
        run.Click(LAYERS + STRIP + "BGrid");
        Assert.True(PanelsGame.Hud.lots!.showing);
        // Opening the maps takes the rulers away, and the next press on the grid button closes the
        // maps in turn. The last press, with the rulers already showing, switches them off.
        run.Click(LAYERS + STRIP + "BMaps");
        Assert.False(PanelsGame.Hud.lots.showing);
        run.Click(LAYERS + STRIP + "BGrid");
        Assert.True(PanelsGame.Hud.lots.showing);
        Assert.False(Layers.ShowingMaps());
        run.Click(LAYERS + STRIP + "BGrid");
        Assert.False(PanelsGame.Hud.lots.showing);
    }

    [Fact]
    public void The_building_button_opens_the_lot_figures()
    {
        using var run = new PanelsGame();
        Open(run, BOOKS);
        // This button opens a popup on top of the dialogs, so the check looks at the topmost popup
        // and not at the drawer.
        run.Click(BOOKS + STRIP + "Building Stats");
        Assert.IsType<LotInfoPopup>(PanelsGame.Top);
    }
}
