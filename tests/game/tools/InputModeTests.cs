/*
 * Checks how mouse input becomes gestures in the input modes, and how the default mode and the
 * camera respond. RecordingMode is pushed onto a running game and logs the hooks that
 * BaseInputMode calls, so the tests compare the order of calls instead of their effects. The later
 * tests call the pan and zoom handlers directly, then use real taps and drags on the default mode.
 * Hooks grows over a whole test, so it has to be cleared before each new gesture is compared.
 */
using System.Numerics;
using static Talvoren.Engine.UI.UIKit;

namespace Game.Tests.Tools;

public class InputModeTests
{
    /// <summary>A mode that writes down its hooks.</summary>
    private sealed class RecordingMode : BaseInputMode
    {
        /// <summary>
        /// In call order; the tests compare it as an exact sequence, so one more or one fewer call
        /// from the base class shows up.
        /// </summary>
        public readonly List<string> Hooks = [];

        protected override void DoMouseDown(Vector2 pos) => Hooks.Add("down");

        protected override void DoMouseMove(Vector2 pos, Vector2 lastpos) => Hooks.Add("move");

        /// <summary>
        /// wasDragging is not the same as having had a drag-start: a press held in place goes
        /// through drag-start and drag-end and still arrives here as false.
        /// </summary>
        protected override void DoMouseUp(Vector2 pos, bool wasDragging) => Hooks.Add(wasDragging ? "up-drag" : "up-click");

        protected override void DoDragStart(Vector2 pos) => Hooks.Add("drag-start");

        protected override void DoDragMove(Vector2 pos, Vector2 lastpos) => Hooks.Add("drag-move");

        protected override void DoDragEnd(Vector2 pos) => Hooks.Add("drag-end");
    }

    /// <summary>
    /// Pins the hook order that derived modes build on: down comes first, drag-end comes before the
    /// up hook, and up is last.
    /// </summary>
    [Fact]
    public void The_mouse_source_makes_clicks_of_one_frame_or_many_and_drags_into_the_hooks()
    {
        using var t = new ToolsGame();
        var mode = t.Start(new RecordingMode());
        var here = t.ScreenOf(new GridPos(0, 1));

        t.Tap(here);
        Assert.Equal(["down", "move", "move", "up-click"], mode.Hooks);

        // Held without moving: the source still reports moves, so it is a drag of length zero, and a click.
        mode.Hooks.Clear();
        // The three held frames appear as the three drag-move entries. With no distance covered
        // the gesture still ends as up-click, which lets a slow click select things.
        t.Tap(here, holdFrames: 3);
        Assert.Equal(["down", "move", "drag-start", "drag-move", "drag-move", "drag-move", "move", "drag-end", "up-click"],
            mode.Hooks);

        mode.Hooks.Clear();
        // Only the last hook and the number of drag moves are checked here; 40 pixels arrive as
        // ten moves.
        t.game.Drag(here, here + new Vector2(40f, 0f));
        Assert.Equal("up-drag", mode.Hooks[^1]);
        Assert.Equal(10, mode.Hooks.Count(h => h == "drag-move"));
        Assert.False(mode.isDown);
    }

    [Fact]
    public void A_release_over_the_interface_ends_the_gesture_so_a_later_press_there_does_not_resume_it()
    {
        using var t = new ToolsGame();
        var panel = new UINode("Cover Canvas", new UINode("Cover").Size(300f, 300f).Place(0.9f, 0.5f)
            .With<UIImage>(i => i.color = Color.White)).With<Canvas>().Build();
        panel.GetComponent<Canvas>()!.sortOrder = 500;
        var mode = t.Start(new RecordingMode());
        var board = t.ScreenOf(new GridPos(0, 1));
        // The middle of the cover: 0.9 of a screen 1600 wide, and 450 as half of its height of
        // 900.
        var cover = new Vector2(1600f * 0.9f, 450f);

        // The press lands on the board and the release on the cover. The mode gets no up hook, so
        // its flags have to be cleared some other way, which the next checks show.
        t.game.Drag(board, cover);
        Assert.DoesNotContain("up-drag", mode.Hooks);
        Assert.DoesNotContain("up-click", mode.Hooks);
        Assert.False(mode.isDown);
        Assert.False(mode.isDragging);

        // A press on the interface that slides off onto the board is not the old drag coming back.
        mode.Hooks.Clear();
        t.game.Drag(cover, board);
        Assert.DoesNotContain("drag-move", mode.Hooks);
        Assert.DoesNotContain("down", mode.Hooks);
        // The panel was built by the test and not by the game, so the test removes it.
        SceneObject.Destroy(panel);
    }

    [Fact]
    public void Pans_follow_the_pointer_tweened_pans_add_up_and_the_wheel_zooms_by_half_again()
    {
        using var t = new ToolsGame();
        var camera = Game.serv!.camera;
        var mode = t.Start(new RecordingMode());
        var start = camera.GetPosition();
        // A pan is given in pixels and the camera moves in world units, so the expected distance
        // is converted at the present zoom.
        var step = 10f * camera.ratioWorldUnitsPerPixel;

        mode.OnPan(new Vector2(10f, 0f), tween: true);
        // Sent while the first tween has barely begun. Both must count in full, giving 2 steps; a
        // second pan measured from where the camera is at that moment would end near 1.
        mode.OnPan(new Vector2(10f, 0f), tween: true);
        t.game.Wait(0.5);
        // The camera goes left when the pointer goes right, so the board seems to stick to the
        // pointer; hence the minus.
        Assert.Equal(start.X - 2f * step, camera.GetPosition().X, 2);

        var zoom = camera.GetZoom();
        // One notch out multiplies the zoom value by 1.5 and one notch in divides by it, so the
        // pair must end where it began.
        mode.OnZoom(null, -1f, tween: false);
        Assert.Equal(zoom * 1.5f, camera.GetZoom(), 2);
        mode.OnZoom(null, 1f, tween: false);
        Assert.Equal(zoom, camera.GetZoom(), 2);
    }

    [Fact]
    public void The_default_mode_pans_on_a_drag_and_selects_or_deselects_on_a_click()
    {
        using var t = new ToolsGame();
        var started = 0;
        t.Ctx.events.AddListener(GameEventType.DefaultModeAfterStarted, _ => started++);
        // With the default mode already on top and force off this must do nothing, so the count
        // stays at 0.
        DefaultInputMode.Start(force: false);
        t.game.Step();
        Assert.True(DefaultInputMode.IsDefaultActive);
        Assert.Equal(0, started);

        var office = t.UnitAt(new GridPos(-5, -1))!;
        // Taps the cell next to the one used for the lookup; both belong to the same office.
        t.Tap(new GridPos(-4, -1));
        Assert.Same(office, t.Ctx.board.selected);

        // Held for a few frames it is still a click; on empty sky it deselects.
        t.Tap(new GridPos(0, 2), holdFrames: 4);
        Assert.Null(t.Ctx.board.selected);

        var camera = Game.serv!.camera;
        var before = camera.GetPosition();
        // Starts on the office, yet selects nothing, because movement makes it a pan. Four cells
        // to the right move the camera 200 units left, 50 to a cell.
        t.Drag(new GridPos(-4, -1), new GridPos(0, -1));
        Assert.Null(t.Ctx.board.selected);
        Assert.Equal(before.X - 200f, camera.GetPosition().X, 0);

        // A tool on top is flushed with the default mode below it; the new default mode announces itself.
        t.Input.Push(new RecordingMode());
        DefaultInputMode.Start(force: false);
        t.game.Step();
        Assert.IsType<DefaultInputMode>(t.Top);
        Assert.Single(t.Input.handlers);
        // The listener has been counting since the top of the test, so 2 is the total for the
        // whole run and not for this one call.
        Assert.Equal(2, started);
    }
}
