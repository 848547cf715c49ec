/*
 * Tests how InputService turns mouse, wheel, touch and key events into calls on a stack of
 * handlers. A test starts a game, pushes a RecordingHandler that writes what it hears into a list,
 * queues events on the headless host and steps the game to deliver them. The stack's order,
 * activation and consumption come first, then the translation of mouse and fingers, and last the
 * idle clock and the dpi fallback. The pointerOverUI hook is replaced where a test needs the
 * pointer over the interface.
 */
using System.Globalization;
using System.Numerics;

namespace Game.Tests.App;

public class InputServiceTests
{
    private static InputService Service => Game.serv!.input;

    /// <summary>Puts a handler named "h" on top of the stack and returns what it hears.</summary>
    private static List<string> Listen()
    {
        var log = new List<string>();
        Service.Push(new RecordingHandler("h", log));
        // Being pushed already logs an activation, which the callers do not want to compare.
        log.Clear();
        return log;
    }

    private static void Frame(GameDriver game, params InputEvent[] events)
    {
        // Everything is queued before the single step, so the service gets it all in the same
        // frame.
        foreach (var e in events)
            game.Host.Push(e);
        game.Step();
    }

    [Fact]
    public void Replace_deactivates_and_activates_down_the_whole_stack_before_the_new_handler()
    {
        using var game = GameDriver.Start();
        var log = new List<string>();
        foreach (var name in new[] { "C", "B", "A" })
            Service.Push(new RecordingHandler(name, log));
        Assert.Equal(["C activated", "C deactivated", "B activated", "B deactivated", "A activated"], log);

        log.Clear();
        var x = new RecordingHandler("X", log);
        Service.Replace(x);

        // Replace takes the handlers off one at a time, so each one uncovered is activated for a
        // moment before it goes too. A handler must therefore bear being activated and deactivated
        // with no event in between.
        Assert.Equal(["A deactivated", "B activated", "B deactivated", "C activated", "C deactivated", "X activated"], log);
        Assert.Same(x, Service.Peek());
        Assert.Single(Service.handlers);
    }

    [Fact]
    public void An_event_walks_down_from_the_top_until_a_handler_consumes_it()
    {
        using var game = GameDriver.Start();
        var log = new List<string>();
        Service.Push(new RecordingHandler("bottom", log));
        Service.Push(new RecordingHandler("middle", log, consumes: true));
        Service.Push(new RecordingHandler("top", log));
        log.Clear();

        game.Host.Click(new Vector2(10, 20));
        game.Step(2);

        // The bottom handler hears nothing, because the middle one consumes; the top one hears the
        // event but lets it pass.
        Assert.Equal(
            ["top TouchBegan (10,20)", "middle TouchBegan (10,20)", "top TouchEnded (10,20)", "middle TouchEnded (10,20)"],
            log);
    }

    [Fact]
    public void A_handler_that_changes_the_stack_ends_the_walk_and_an_empty_stack_drops_events()
    {
        using var game = GameDriver.Start();
        var log = new List<string>();
        Service.Push(new RecordingHandler("below", log));
        var top = new RecordingHandler("top", log);
        // The top handler does not consume, so without the pop the cancel would go on to "below".
        // The changed stack ends the walk, and "below" hears its activation but no cancel.
        top.OnEvent = () => Service.Pop();
        Service.Push(top);
        log.Clear();

        Service.OnCancel();
        Assert.Equal(["top cancel", "top deactivated", "below activated"], log);

        Service.Flush();
        Service.OnCancel();
        Assert.Null(Service.Pop());
    }

    /// <summary>
    /// Frames are separated by ";", the events of a frame by spaces: d:x,y and u:x,y press and release the left
    /// button there, m:x,y moves, r clicks the right button, c+ and c- press and release Ctrl, w:n turns the wheel.
    /// </summary>
    [Theory]
    [InlineData("d:10,10 u:10,10; -", "TouchBegan (10,10) | TouchEnded (10,10)")]
    [InlineData("d:10,10; m:30,10; u:30,10", "TouchBegan (10,10) | TouchMoved (30,10) | TouchEnded (30,10)")]
    [InlineData("d:10,10; u:10,10 d:20,20", "TouchBegan (10,10) | TouchEnded (20,20) | TouchBegan (20,20)")]
    [InlineData("d:10,10; r; u:10,10", "TouchBegan (10,10) | TouchMoved (10,10) | cancel | TouchEnded (10,10)")]
    [InlineData("d:10,10; c+; -; c- u:10,10", "TouchBegan (10,10) | TouchEnded (10,10) | cancel | cancel")]
    [InlineData("c+ d:10,10; c- u:10,10", "cancel")]
    [InlineData("m:50,60 w:2", "zoom (50,60) 2 tween")]
    [InlineData("m:50,60 w:-0.5", "zoom (50,60) -0.5 tween")]
    [InlineData("c+ w:1.5", "pan (0,-150) tween")]
    public void The_mouse_acts_as_one_finger_with_cancel_and_wheel(string script, string expected)
    {
        // Touch events carry the frame's last pointer position: in the third row a release at
        // (10,10) and a press at (20,20) in one frame are both reported at (20,20). Ctrl pressed
        // during a touch ends it and gives cancels instead, and with Ctrl down first no touch
        // begins.
        using var game = GameDriver.Start();
        var log = Listen();

        foreach (var frame in script.Split(';'))
        {
            foreach (var command in frame.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                PushMouse(game.Host, command);
            game.Step();
        }

        // Entries begin with the handler's name, which the expected strings leave out.
        Assert.Equal(expected, string.Join(" | ", log.Select(e => e["h ".Length..])));
    }

    private static void PushMouse(HeadlessHost host, string command)
    {
        // A command without a colon, such as r or c+, is all verb with an empty argument.
        var (verb, argument) = command.IndexOf(':') is var colon and >= 0
            ? (command[..colon], command[(colon + 1)..])
            : (command, "");
        switch (verb)
        {
            case "d": host.Push(InputEvent.PointerDown(PointerButton.Left, Point(argument))); break;
            case "u": host.Push(InputEvent.PointerUp(PointerButton.Left, Point(argument))); break;
            case "m": host.Push(InputEvent.PointerMove(Point(argument))); break;
            // Clicking where the pointer already is keeps the right button from moving the finger.
            case "r": host.Push(InputEvent.PointerDown(PointerButton.Right, Talvoren.Engine.Input.PointerPosition));
                host.Push(InputEvent.PointerUp(PointerButton.Right, Talvoren.Engine.Input.PointerPosition)); break;
            case "c+": host.Push(InputEvent.KeyDown(Key.Ctrl)); break;
            case "c-": host.Push(InputEvent.KeyUp(Key.Ctrl)); break;
            // The invariant culture keeps "-0.5" readable on a system that writes a decimal comma.
            case "w": host.Push(InputEvent.WheelBy(float.Parse(argument, CultureInfo.InvariantCulture))); break;
            case "-": break;
            default: throw new ArgumentException("Unknown mouse step " + command);
        }
    }

    private static Vector2 Point(string text)
    {
        var parts = text.Split(',');
        return new Vector2(
            float.Parse(parts[0], CultureInfo.InvariantCulture), float.Parse(parts[1], CultureInfo.InvariantCulture));
    }

    [Fact]
    public void The_wheel_over_the_interface_neither_zooms_nor_pans()
    {
        using var game = GameDriver.Start();
        var log = Listen();
        Service.pointerOverUI = static () => true;

        Frame(game, InputEvent.WheelBy(1));
        // With Ctrl the wheel would pan instead of zoom, so both paths are tried.
        Frame(game, InputEvent.KeyDown(Key.Ctrl), InputEvent.WheelBy(1));

        Assert.Empty(log);
    }

    [Fact]
    public void Two_fingers_moving_apart_zoom_in_and_pan_by_their_mean_movement_without_touch_events()
    {
        using var game = GameDriver.Start();
        var log = Listen();
        Frame(game, InputEvent.TouchDown(1, new Vector2(100, 100)), InputEvent.TouchDown(2, new Vector2(200, 100)));
        log.Clear();

        // The mean of the movements (-10,10) and (10,10) is the pan of (0,10), and the zoom is
        // reported at the first finger's new place.
        Frame(game, InputEvent.TouchMove(1, new Vector2(90, 110)), InputEvent.TouchMove(2, new Vector2(210, 110)));

        // The fingers went from 100 to 120 pixels apart: 20 px x sensitivity 2 / 96 dpi.
        Assert.Equal(["h zoom (90,110) 0.417", "h pan (0,10)"], log);
    }

    [Fact]
    public void A_finger_that_lands_on_the_interface_is_followed_only_after_a_frame_off_it()
    {
        using var game = GameDriver.Start();
        var log = Listen();
        var overUI = true;
        Service.pointerOverUI = () => overUI;

        Frame(game, InputEvent.TouchDown(1, new Vector2(5, 5)));
        Frame(game, InputEvent.TouchMove(1, new Vector2(6, 5)));
        // The move to (7,5) comes in the first frame off the interface and is still swallowed; the
        // move to (8,5) is the first one heard.
        overUI = false;
        Frame(game, InputEvent.TouchMove(1, new Vector2(7, 5)));
        Frame(game, InputEvent.TouchMove(1, new Vector2(8, 5)));
        Frame(game, InputEvent.TouchUp(1, new Vector2(8, 5)));

        Assert.Equal(["h TouchBegan (5,5)", "h TouchMoved (8,5)", "h TouchEnded (8,5)"], log);
    }

    [Fact]
    public void A_tap_within_one_frame_begins_before_it_ends()
    {
        using var game = GameDriver.Start();
        var log = Listen();

        // One step has to report both, so a finger that has already lifted by the end of the frame
        // must not be lost.
        Frame(game, InputEvent.TouchDown(3, new Vector2(40, 40)), InputEvent.TouchUp(3, new Vector2(40, 40)));

        Assert.Equal(["h TouchBegan (40,40)", "h TouchEnded (40,40)"], log);
    }

    [Fact]
    public void Pointer_input_and_fired_key_bindings_count_as_input_but_idle_frames_do_not()
    {
        using var game = GameDriver.Start();
        game.Step(60);
        // Sixty steps are about one second; the limits of 0.02 below leave room for a single frame
        // of 1/60 s.
        Assert.InRange(Service.secondsSinceLastInput, 0.95f, 1.1f);

        game.Host.Click(new Vector2(1, 1));
        game.Step();
        Assert.InRange(Service.secondsSinceLastInput, 0f, 0.02f);

        game.Step(60);
        Assert.True(Service.secondsSinceLastInput > 0.9f);
        // W counts because it is bound to CameraUp by default.
        game.Host.Push(InputEvent.KeyDown(Key.W));
        game.Step();
        Assert.InRange(Service.secondsSinceLastInput, 0f, 0.02f);
    }

    /// <summary>
    /// NaN compares false with any number, so a plain test for zero or less would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f, 72f)]
    [InlineData(-3f, 72f)]
    [InlineData(float.NaN, 72f)]
    [InlineData(144f, 144f)]
    public void A_screen_without_a_known_resolution_counts_as_72_dpi(float reported, float expected) =>
        Assert.Equal(expected, InputService.DpiOrFallback(reported));
}
