/*
 * Gathers smaller behaviours of the tools that need their own setup: scrolling at the window's
 * edge, the skybridge rule, the backing behind decorations, the utility overlay of a closet tool,
 * floor removal events, and the release of the bubble. Several of these are side effects that last
 * only as long as a mode does, so the tests start a mode, look at the effect, then replace the
 * mode and check that the effect has gone.
 */
using System.Numerics;

namespace Game.Tests.Tools;

public class ToolDetailTests
{
    /// <summary>
    /// deco-four takes everything but its size from deco-two, so the width alone explains a
    /// difference in backing.
    /// </summary>
    private const string Decorations =
        "[{ident {template deco-two} unit {locname unitname.office.small.empty buildcost {value -50}}"
        + " placement {size {x 2 y 1} decotype FloorOnly insertinmap #true}}"
        + " {ident {template deco-four parent deco-two} placement {size {x 4 y 1}}}]";

    [Fact]
    public void A_drag_near_the_bottom_left_corner_scrolls_the_view_both_ways()
    {
        using var t = new ToolsGame();
        var mode = t.Start(new AddFloorInputMode(BuildMode.Default));
        var camera = Game.serv!.camera;
        var before = camera.GetPosition();
        var scale = UIUtil.FindCanvas()!.GetComponent<Canvas>()!.scaleFactor;

        // Points are given in canvas units and scaled to pixels, so the test doesn't depend on the
        // window's size.
        mode.MaybeEdgeScroll(new Vector2(10f, 10f) * scale);

        // One call moves the view by 5 pixels, converted to world units, on each axis. The last
        // argument of the checks is the number of decimals compared.
        var step = 5f * camera.ratioWorldUnitsPerPixel;
        Assert.Equal(before.X - step, camera.GetPosition().X, 2);
        Assert.Equal(before.Y - step, camera.GetPosition().Y, 2);
        // A point away from the edges must leave the view where the first call put it.
        mode.MaybeEdgeScroll(new Vector2(800f, 450f) * scale);
        Assert.Equal(before.X - step, camera.GetPosition().X, 2);
    }

    [Fact]
    public void A_skybridge_needs_open_air_beside_a_floor_above_the_ground()
    {
        using var t = new ToolsGame();
        var mode = t.Start(new AddFloorInputMode(BuildMode.Skybridge));
        t.Drag(new GridPos(8, 0), new GridPos(10, 0));
        // Row 0 is the ground, so none of the three cells qualifies.
        Assert.Equal(0, mode.GetTotalValidSize());
        Assert.Equal(ToolsGame.Text("ui.mohint.skybridgefloor"), t.BubbleText);
        Assert.Equal("skybridge-cursor", mode.cursorTemplateName);
    }

    [Fact]
    public void Decorations_two_wide_carry_a_backing_and_four_wide_none()
    {
        using var t = new ToolsGame(templates: Decorations);
        var two = t.Start(new BuyEntityInputMode("deco-two", null));
        // Kept in a local because starting the next tool ends this one, and the test then checks
        // that the backing was destroyed with it.
        var backing = two.backing!;
        Assert.Equal(BuyEntityInputMode.BG_2W, backing.config?.template);
        var four = t.Start(new BuyEntityInputMode("deco-four", null));
        Assert.Null(four.backing);
        Assert.True(backing.destroyed);
    }

    [Fact]
    public void A_closet_tool_shows_its_utility_while_it_runs()
    {
        using var t = new ToolsGame();
        var display = t.Ctx.sim.infra.display!;
        var mode = t.Start(new BuyUtilityEntityInputMode("closet-electrical", RangeType.UtilPower, null));
        Assert.True(display.PipeHasShowersOrIsOverride(RangeType.UtilPower));
        Assert.False(display.PipeHasShowersOrIsOverride(RangeType.UtilWater));
        // The mode is left through the default tool; a step follows before the overlay's override
        // is checked.
        DefaultInputMode.Start(force: false);
        t.game.Step();
        Assert.False(display.hasoverride);
        Assert.NotNull(mode);
    }

    [Fact]
    public void Removed_floor_is_announced_without_an_entity_and_an_occupied_lobby_stays()
    {
        using var t = new ToolsGame();
        for (var x = -4; x <= -1; x++)
            t.Grid.AddFloor(new GridPos(x, 1), instant: true, FloorType.Default);
        t.game.Step();
        var paper = FloorUtil.FindWallpaperConfig("lobby-wood-2")!;
        t.Start(new AddLobbyInputMode("lobby-wood-2"));
        t.Drag(new GridPos(-4, 0), new GridPos(-1, 0));
        t.ClickOk();
        // Stands on the upper half of the lobby in column -1, so it has to be placed after the
        // lobby is built and before the bulldozer runs.
        t.Ctx.board.CreateEntity("closet-electrical", new GridPos(-1, 1), enabled: true);
        var removed = new List<(int eid, GridPos? pos)>();
        // Must listen before the floor is removed, or the events would be missed.
        t.Ctx.events.AddListener(GameEventType.EntityAfterDestroyedByPlayer, e => removed.Add((e.eid, e.pos)));

        var mode = t.Start(new DeleteEntityMode());
        t.Drag(new GridPos(-4, 0), new GridPos(-1, 0));
        Assert.Equal(DeleteEntityMode.LastDeleted.Lobby, mode.lastDeleted);
        t.ClickOk();
        // Columns -4 to -2 turn back into plain floor, while -1 stays a lobby because of the
        // closet above it.
        Assert.Equal([FloorType.Default, FloorType.Default, FloorType.Default, FloorType.TallLobbyBottom],
            Enumerable.Range(-4, 4).Select(x => t.Grid.FindGridCell(new GridPos(x, 0)).floorType));
        Assert.NotNull(paper);

        t.Drag(new GridPos(-6, 1), new GridPos(-3, 1));
        t.ClickOk();
        t.game.Step(2);
        Assert.False(t.Grid.FindGridCell(new GridPos(-4, 1)).hasFloor);
        // Floor has no entity of its own, so the event carries id 0 and tells the place by its
        // position.
        Assert.Contains((0, (GridPos?)new GridPos(-4, 1)), removed);
    }

    [Fact]
    public void The_interface_lets_go_of_the_bubble_with_the_game()
    {
        using var t = new ToolsGame();
        t.Bubble.ShowPlacement(new Vector2(800f, 450f), "A message", finger: false);
        Assert.True(t.Bubble.showing);
        // Releasing does more than hide: the bubble's game object is let go as well.
        t.Ctx.hud.ReleasePlacementConfirm();
        Assert.False(t.Bubble.showing);
        Assert.Null(t.Bubble.go);
    }
}
