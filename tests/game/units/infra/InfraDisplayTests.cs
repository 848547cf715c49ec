/*
 * Checks how the pipe overlay is drawn: which utilities are visible, where runs and risers lie,
 * when they are lit, and when a redraw happens. The tests change the network through an InfraBoard
 * and then read the scene objects that board.Display holds for a utility. Visibility depends on
 * the objects passed in as showers and on a stack of overrides. Redraws are gathered until the
 * next frame, so tests about them step the game between the change and the assertion.
 */
using System.Numerics;

namespace Game.Tests.Units.Infra;

public class InfraDisplayTests
{
    private const RangeType Power = RangeType.UtilPower;
    private const RangeType Water = RangeType.UtilWater;
    private const RangeType Gas = RangeType.UtilGas;
    private const RangeType Cable = RangeType.UtilCable;

    /// <summary>
    /// Insists that a utility's pieces are all on or all off, so that the first piece can answer
    /// for the rest. A utility with nothing drawn fails here instead of counting as hidden.
    /// </summary>
    private static bool Shown(InfraBoard board, RangeType type)
    {
        var drawn = board.Display.GetPipeObjects(type);
        Assert.NotEmpty(drawn);
        Assert.True(drawn.All(go => go.ActiveSelf) || drawn.All(go => !go.ActiveSelf), "a type shows whole or not at all");
        return drawn[0].ActiveSelf;
    }

    /// <summary>
    /// Gives one string for the whole state: "bg UtilPower" means background on and only power
    /// visible, and "- " means nothing shown. The space after the first part is there even when no
    /// utility follows.
    /// </summary>
    private static string Showing(InfraBoard board) =>
        (board.Display.background!.ActiveSelf ? "bg" : "-") + " "
        + string.Join(" ", new[] { Power, Water, Gas }.Where(t => Shown(board, t)));

    /// <summary>
    /// Reads the drawing state from the colour of the mesh's first vertex: red is 1 on a lit piece
    /// and green is 1 on a riser.
    /// </summary>
    private static Color Flags(SceneObject go) => go.GetComponent<QuadRenderer>()!.mesh.colors[0];

    [Fact]
    public void Showers_ask_for_types_and_the_last_override_alone_decides_while_any_is_pushed()
    {
        using var board = new InfraBoard().StartNewGame();
        var display = board.Display;
        var (set, cleared) = (0, 0);
        display.RegisterSetOverrideCallback(() => set++);
        display.RegisterClearOverrideCallback(() => cleared++);
        object drawer = new(), other = new(), waterTool = new(), buyTool = new();
        Assert.Equal("- ", Showing(board));

        display.EnablePipe(Power, drawer);
        display.ShowOverlay(drawer);
        Assert.Equal("bg UtilPower", Showing(board));

        display.SetPipeOverride(waterTool, [Water]);
        Assert.Equal("bg UtilWater", Showing(board));
        // An empty override still decides, so it hides all pipes and leaves the background on.
        // Taking it away brings back the water override below it.
        display.SetPipeOverride(buyTool, []);
        Assert.Equal("bg ", Showing(board));
        display.ClearPipeOverride(buyTool);
        // The clear callback stays silent here because one override is still pushed. It is heard
        // only when the last one goes.
        Assert.Equal(("bg UtilWater", 2, 0), (Showing(board), set, cleared));
        display.ClearPipeOverride(waterTool);
        Assert.Equal(("bg UtilPower", 1), (Showing(board), cleared));

        display.ShowOverlay(other);
        display.HideOverlay(drawer);
        display.HideOverlay(new object());
        // The overlay stays up as long as one shower still asks for it, and hiding it for an
        // unknown object changes nothing. The power pipe that the drawer enabled outlasts the
        // drawer's own HideOverlay.
        Assert.Equal("bg UtilPower", Showing(board));
        display.HideOverlay(other);
        Assert.Equal("- ", Showing(board));

        display.ToggleOverlayAndAllPipes(other);
        Assert.Equal((true, "bg UtilPower UtilWater UtilGas"), (display.ShowingAllPipes(other), Showing(board)));
        display.ToggleOverlayAndAllPipes(other);
        Assert.Equal((false, "- "), (display.ShowingOverlay(other), Showing(board)));
    }

    [Fact]
    public void Runs_and_risers_are_placed_by_their_cells_and_the_offsets_and_thickness_of_their_utility()
    {
        using var board = new InfraBoard().StartNewGame();
        var pipes = Game.serv!.globals.settings!.infra;
        var (gas, cable) = (pipes.FindPipeDef(Gas)!, pipes.FindPipeDef(Cable)!);
        // These settings are shared through Game.serv, so the values are saved here and put back
        // in the finally block, even when an assertion fails. Otherwise later tests would draw
        // with these offsets.
        var saved = (gas.dx, gas.dy, gas.thickness, cable.dx, cable.dy, cable.thickness);
        (gas.dx, gas.dy, gas.thickness, cable.dx, cable.dy, cable.thickness) = (10, 20, 1, 10, 20, 2);
        try
        {
            board.LayFloor(3, -6, 11);
            board.LayPipe(Gas, 3, 2, 5);
            // The mains lie far below on floor -1, so the height limit leaves only the new run on
            // floor 3.
            var run = board.Display.GetPipeObjects(Gas).Single(go => go.LocalPosition.Y > 450);
            // Four cells, 2 to 5, give a length of 160, which is 40 a cell, and thickness 1 gives
            // a height of 5.
            Assert.Equal((new Vector3(185, 472.5f, -50), new Vector3(160, 5, 1)), (run.LocalPosition, run.LocalScale));

            board.LayFloor(0, -6, 11);
            board.LayFloor(1, -6, 11);
            board.LayPipe(Cable, 0, 3, 3);
            board.LayPipe(Cable, 1, 3, 3);
            // The link is made directly, with 0 as the entity id, so no closet has to be built for
            // the cable.
            board.infra.EnsureHookup(Cable, 0, new GridPos(3, 1), new GridPos(3, 0), 1);
            board.infra.UpdateActivation(Cable);
            var risers = board.Display.GetPipeObjects(Cable).Where(go => Flags(go).g == 1).ToList();
            Assert.Equal(2, risers.Count);
            // The one link yields two riser pieces of the same place and size. Thickness 2 makes
            // them 10 wide, and one storey makes them 150 high.
            Assert.All(risers, go => Assert.Equal((new Vector3(160, 92.5f, -50), new Vector3(10, 150, 1)), (go.LocalPosition, go.LocalScale)));
        }
        finally
        {
            (gas.dx, gas.dy, gas.thickness, cable.dx, cable.dy, cable.thickness) = saved;
        }
    }

    [Fact]
    public void An_active_run_is_drawn_lit_only_while_its_utility_has_supply()
    {
        using var board = new InfraBoard().StartNewGame();
        var mains = board.Display.GetPipeObjects(Gas).Single();
        // The mains are active in a new game, yet red is 0 because nothing supplies gas so far.
        Assert.Equal(new Color(0, 0, 1, 1), Flags(mains));

        board.LayFloor(0, -6, 11);
        board.Build("twincloset", 3, 0);
        var lit = board.Display.GetPipeObjects(Gas).Select(Flags).ToList();
        Assert.Contains(new Color(1, 0, 1, 1), lit);
        Assert.Contains(new Color(1, 1, 1, 1), lit);
        Assert.DoesNotContain(new Color(0, 0, 1, 1), lit);
        // The twin closet supplies gas but no power, so the power pieces stay unlit.
        Assert.All(board.Display.GetPipeObjects(Power), go => Assert.Equal(0, Flags(go).r));
    }

    [Fact]
    public void The_redraw_after_a_meter_goes_runs_on_the_next_frame_and_not_once_the_overlay_is_released()
    {
        using var board = new InfraBoard().StartNewGame();
        board.LayFloor(-1, -6, 11);
        var first = board.Build("meter", 0, -1);
        var second = board.Build("meter", 4, -1);

        board.session.game.Step();
        board.session.Board.DestroyEntity(first, playerInitiated: true, "test");
        // The range goes straight into the tracker, past the infrastructure manager, so only the
        // redraw caused by the lost meter can bring it into the drawing. One more piece after the
        // step proves that redraw ran.
        board.Ranges.GetFloor(2)!.AddRange(Power, 2, 0, 0);
        var before = board.Display.GetPipeObjects(Power).Count;
        board.session.game.Step();
        Assert.Equal(before + 1, board.Display.GetPipeObjects(Power).Count);

        var display = board.Display;
        board.session.Board.DestroyEntity(second, playerInitiated: true, "test");
        // Released while the redraw for the second meter is still waiting. Had it run in the next
        // steps, the display would hold power pieces again.
        board.infra.Release();
        board.session.game.Step(2);
        Assert.True(display.released);
        Assert.Empty(display.GetPipeObjects(Power));
    }

    [Fact]
    public void Many_closets_and_pipes_built_in_one_frame_redraw_each_utility_once_and_as_a_fresh_drawing_would()
    {
        using var board = new InfraBoard().StartNewGame();
        board.session.game.Step();
        var types = Game.serv!.globals.settings!.infra.pipes.Select(def => def.type).Distinct().ToList();
        // Counts are taken after a first step and compared as differences, so redraws from setting
        // up the board do not matter.
        var before = types.ToDictionary(t => t, board.Display.GetRedrawCount);

        board.LayFloor(0, -6, 11);
        board.LayFloor(1, -6, 11);
        for (var x = -5; x < 5; x++)
        {
            board.Build("twincloset", x, 0);
            board.LayPipe(Gas, 1, x, x);
        }
        // Ten closets and ten pipes later the redraw is only marked as pending, and no utility has
        // been drawn again yet.
        Assert.All(types, t => Assert.Equal((true, before[t]), (board.Display.IsRedrawPending(t), board.Display.GetRedrawCount(t))));

        board.session.game.Step();
        Assert.All(types, t => Assert.Equal((false, before[t] + 1), (board.Display.IsRedrawPending(t), board.Display.GetRedrawCount(t))));

        string Drawing() => string.Join(";", types.Select(t => string.Join(" ", board.Display.GetPipeObjects(t)
            .Select(go => $"{go.LocalPosition}{go.LocalScale}{Flags(go)}{go.ActiveSelf}"))));
        var batched = Drawing();
        // Guards the comparison below: without a lit gas run, two drawings that both missed the
        // supply would also be equal.
        Assert.Contains(new Color(1, 0, 1, 1).ToString(), batched);
        board.Display.RegenerateAllPipes();
        Assert.Equal(batched, Drawing());
    }
}
