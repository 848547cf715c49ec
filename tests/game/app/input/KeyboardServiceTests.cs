/*
 * Tests how KeyboardService polls its handlers when a key is pressed. Handlers stand in a list
 * sorted by priority, and the fallthrough of one decides whether those below it see the key. The
 * tests register KeyHandlerFixture objects that count the calls of their named bindings, tap keys
 * on the headless host and step the game. Several change the list from inside a binding, since
 * popups open and close that way. The rest cover default keys, text focus, capture and the camera
 * keys, whose effect is read from a recording handler on the input stack.
 */
using System.Numerics;
using static Game.Services.KeyboardHandler;

namespace Game.Tests.App;

public class KeyboardServiceTests
{
    private static KeyboardService Keyboard => Game.serv!.keyboard;

    private static void Press(GameDriver game, Key key)
    {
        // The host just queues the tap; the step is the frame in which the handlers are polled.
        game.Host.Tap(key);
        game.Step();
    }

    [Fact]
    public void Handlers_are_polled_by_priority_and_equal_priorities_keep_their_order()
    {
        using var game = GameDriver.Start();
        // A started game already has handlers of its own, here at the lowest priority; they are
        // kept so that the expected order can include them.
        var present = Keyboard.handlers.ToList();
        Assert.All(present, h => Assert.Equal(Priority.Lowest, h.GetKeyHandler().priority));
        var lowest = new KeyHandlerFixture(Priority.Lowest, Fallthrough.Always).Register();
        var dialog = new KeyHandlerFixture(Priority.HighNonModalDialog, Fallthrough.Always).Register();
        var modal = new KeyHandlerFixture(Priority.HighestModalDialog, Fallthrough.Always).Register();
        var shortcuts = new KeyHandlerFixture(Priority.LowKeyboardShortcuts, Fallthrough.Always).Register();
        var dialog2 = new KeyHandlerFixture(Priority.HighNonModalDialog, Fallthrough.Always).Register();

        // A newcomer goes behind its equals: dialog2 follows dialog although shortcuts came in
        // between, and lowest follows the game's own handlers.
        Assert.Equal<IKeyboardHandler>([modal, dialog, dialog2, shortcuts, .. present, lowest], Keyboard.handlers);

        Keyboard.RemoveHandler(dialog);
        Assert.Equal<IKeyboardHandler>([modal, dialog2, shortcuts, .. present, lowest], Keyboard.handlers);
    }

    /// <summary>
    /// Never blocks even when the upper handler has no binding for the key, OnlyIfNotProcessed
    /// blocks once one of its bindings has fired, and Always lets the key through even then.
    /// </summary>
    [Theory]
    [InlineData(Fallthrough.Never, true, false)]
    [InlineData(Fallthrough.Never, false, false)]
    [InlineData(Fallthrough.OnlyIfNotProcessed, true, false)]
    [InlineData(Fallthrough.OnlyIfNotProcessed, false, true)]
    [InlineData(Fallthrough.Always, true, true)]
    public void The_upper_handlers_fallthrough_decides_whether_the_shortcut_below_fires(
        Fallthrough fallthrough, bool upperBindsSpace, bool shortcutFires)
    {
        using var game = GameDriver.Start();
        var shortcuts = new KeyHandlerFixture(Priority.LowKeyboardShortcuts, Fallthrough.Always)
            .Bind(KeyAction.SpeedPauseToggle, "pause").Register();
        var upper = new KeyHandlerFixture(Priority.HighestModalDialog, fallthrough)
            .Bind(upperBindsSpace ? Key.Space : Key.Enter, "upper")
            .Bind(upperBindsSpace ? Key.Space : Key.Enter, "upper again")
            .Register();

        Press(game, Key.Space);

        // Every binding of a handler is tried, whatever fired before it.
        Assert.Equal(upperBindsSpace ? (1, 1) : (0, 0), (upper.Calls("upper"), upper.Calls("upper again")));
        Assert.Equal(shortcutFires ? 1 : 0, shortcuts.Calls("pause"));
    }

    [Fact]
    public void One_Escape_closes_the_popup_and_not_the_menu_behind_it()
    {
        using var game = GameDriver.Start();
        var menu = new KeyHandlerFixture(Priority.LowKeyboardShortcuts, Fallthrough.Never).Bind(Key.Escape, "back").Register();
        // Built in two steps because its action refers to the popup itself.
        var popup = new KeyHandlerFixture(Priority.HighestModalDialog, Fallthrough.Never);
        popup.Bind(Key.Escape, "close", () =>
        {
            // The popup leaves the list before the poll is over, yet its Never still holds for
            // this press; the menu gets the next one.
            Keyboard.RemoveHandler(popup);
            popup.Handler.Reset();
        }).Register();

        Press(game, Key.Escape);
        Assert.Equal((1, 0), (popup.Calls("close"), menu.Calls("back")));

        Press(game, Key.Escape);
        Assert.Equal((1, 1), (popup.Calls("close"), menu.Calls("back")));
    }

    [Fact]
    public void A_popup_opened_by_a_key_hears_only_the_next_press_and_its_opener_fires_once()
    {
        using var game = GameDriver.Start();
        var popup = new KeyHandlerFixture(Priority.HighestModalDialog, Fallthrough.Never).Bind(Key.Escape, "popup");
        // Registering from inside the action changes the list during a poll. The popup ranks above
        // the opener but has to wait for the next press, which its Never then keeps from the
        // opener.
        var opener = new KeyHandlerFixture(Priority.HighNonModalDialog, Fallthrough.Always)
            .Bind(Key.Escape, "open", () => popup.Register()).Register();

        Press(game, Key.Escape);
        Assert.Equal((1, 0), (opener.Calls("open"), popup.Calls("popup")));

        Press(game, Key.Escape);
        Assert.Equal((1, 1), (opener.Calls("open"), popup.Calls("popup")));
    }

    [Fact]
    public void A_handler_removed_during_the_poll_is_skipped_and_the_rest_still_see_the_key()
    {
        using var game = GameDriver.Start();
        var removed = new KeyHandlerFixture(Priority.HighNonModalDialog, Fallthrough.Always).Bind(Key.Escape, "b").Register();
        var below = new KeyHandlerFixture(Priority.LowKeyboardShortcuts, Fallthrough.Always).Bind(Key.Escape, "c").Register();
        var closer = new KeyHandlerFixture(Priority.HighestModalDialog, Fallthrough.Always);
        closer.Bind(Key.Escape, "a", () =>
        {
            // The first handler polled takes out the second and itself; the poll must skip "b"
            // without losing its place, so that "c" still fires.
            Keyboard.RemoveHandler(removed);
            Keyboard.RemoveHandler(closer);
        }).Register();

        Press(game, Key.Escape);

        Assert.Equal((1, 0, 1), (closer.Calls("a"), removed.Calls("b"), below.Calls("c")));
    }

    [Theory]
    [InlineData(KeyInput.PressType.Pressed, new[] { 1 })]
    [InlineData(KeyInput.PressType.Held, new[] { 1, 2 })]
    [InlineData(KeyInput.PressType.Released, new[] { 3 })]
    public void A_binding_fires_as_its_key_goes_down_while_held_or_as_it_comes_up(KeyInput.PressType type, int[] frames)
    {
        using var game = GameDriver.Start();
        var fired = new List<int>();
        // The lambda captures this variable, so a firing is logged under the number set just
        // before the step: 1 is the press, 2 the hold, 3 the release and 4 an idle frame. Held
        // covers the frame of the press but not that of the release.
        var frame = 0;
        new KeyHandlerFixture(Priority.LowKeyboardShortcuts, Fallthrough.Always)
            .Bind(Key.K, "k", () => fired.Add(frame), type).Register();

        frame = 1;
        game.Host.Push(InputEvent.KeyDown(Key.K));
        game.Step();
        frame = 2;
        game.Step();
        frame = 3;
        game.Host.Push(InputEvent.KeyUp(Key.K));
        game.Step();
        frame = 4;
        game.Step();

        Assert.Equal(frames, fired);
    }

    [Theory]
    [InlineData(KeyAction.SpeedPauseToggle, Key.Space)]
    [InlineData(KeyAction.SpeedPauseToggle, Key.Backquote)]
    [InlineData(KeyAction.SpeedStandard, Key.Digit1)]
    [InlineData(KeyAction.SpeedFast, Key.Digit2)]
    [InlineData(KeyAction.CameraLeft, Key.A)]
    [InlineData(KeyAction.CameraRight, Key.D)]
    [InlineData(KeyAction.CameraUp, Key.W)]
    [InlineData(KeyAction.CameraDown, Key.S)]
    [InlineData(KeyAction.CameraZoomOut, Key.Q)]
    [InlineData(KeyAction.CameraZoomIn, Key.E)]
    [InlineData(KeyAction.CameraLeftSnap, Key.Left)]
    [InlineData(KeyAction.CameraRightSnap, Key.Right)]
    [InlineData(KeyAction.CameraUpSnap, Key.Up)]
    [InlineData(KeyAction.CameraDownSnap, Key.Down)]
    [InlineData(KeyAction.CameraZoomOutSnap, Key.Minus)]
    [InlineData(KeyAction.CameraZoomOutSnap, Key.KeypadMinus)]
    [InlineData(KeyAction.CameraZoomInSnap, Key.Equals)]
    [InlineData(KeyAction.CameraZoomInSnap, Key.KeypadPlus)]
    [InlineData(KeyAction.HideUI, Key.F1)]
    [InlineData(KeyAction.ShowGround, Key.Home)]
    [InlineData(KeyAction.Quicksave, Key.F5)]
    public void Every_key_action_fires_on_its_default_keys_and_not_on_another(KeyAction action, Key key)
    {
        using var game = GameDriver.Start();
        var handler = new KeyHandlerFixture(Priority.LowKeyboardShortcuts, Fallthrough.Always)
            .Bind(action, "action").Register();

        // F12 is a default key of none of the actions above, so this rules out a binding that
        // fires on just any key.
        Press(game, Key.F12);
        Assert.Equal(0, handler.Calls("action"));

        Press(game, key);
        Assert.Equal(1, handler.Calls("action"));
    }

    [Fact]
    public void While_a_text_field_has_focus_no_binding_fires()
    {
        using var game = GameDriver.Start();
        var log = new List<string>();
        // Camera keys end up as pans on the input stack, so a handler there shows whether W gets
        // past the focus check.
        Game.serv!.input.Push(new RecordingHandler("camera", log));
        log.Clear();
        var shortcuts = new KeyHandlerFixture(Priority.LowKeyboardShortcuts, Fallthrough.Always)
            .Bind(KeyAction.SpeedPauseToggle, "pause").Bind(Key.Escape, "escape").Register();
        var focused = true;
        Keyboard.textFocus = () => focused;

        game.Host.Type("w ");
        game.Host.Tap(Key.Space);
        game.Host.Tap(Key.Escape);
        // W is pressed but not released, so it is still held when the focus goes; the pan expected
        // at the end comes from this press.
        game.Host.Push(InputEvent.KeyDown(Key.W));
        game.Step(2);
        Assert.Equal((0, 0), (shortcuts.Calls("pause"), shortcuts.Calls("escape")));
        Assert.Empty(log);

        focused = false;
        game.Step();
        Press(game, Key.Space);
        Assert.Equal(1, shortcuts.Calls("pause"));
        Assert.Contains("camera pan (0,-7.5)", log);
    }

    [Fact]
    public void A_capturing_handler_shuts_off_the_shortcuts_only_while_it_captures()
    {
        using var game = GameDriver.Start();
        var shortcuts = new KeyHandlerFixture(Priority.LowKeyboardShortcuts, Fallthrough.Always)
            .Bind(KeyAction.SpeedPauseToggle, "pause").Register();
        // The handler asks for this value through its callback, so flipping it switches the
        // capture without registering again.
        var capture = true;
        var capturing = new CapturingKeyboardHandler(() => capture);
        var dialog = new CapturingDialog(capturing);
        Keyboard.PushHandler(dialog);
        Assert.Same(dialog, Keyboard.handlers[0]);

        Press(game, Key.Space);
        Assert.Equal(0, shortcuts.Calls("pause"));

        capture = false;
        Press(game, Key.Space);
        Assert.Equal(1, shortcuts.Calls("pause"));

        capture = true;
        // After Reset the callback's true no longer counts, and Space gets through to the
        // shortcut.
        capturing.Reset();
        Press(game, Key.Space);
        Assert.Equal(2, shortcuts.Calls("pause"));
    }

    /// <summary>
    /// The service's list holds IKeyboardHandler objects and gets the KeyboardHandler from them, so
    /// the capturing one needs an owner.
    /// </summary>
    private sealed class CapturingDialog(KeyboardHandler handler) : IKeyboardHandler
    {
        public KeyboardHandler GetKeyHandler() => handler;
    }

    [Fact]
    public void The_camera_keys_pan_and_zoom_by_their_speed_per_second()
    {
        using var game = GameDriver.Start();
        var log = new List<string>();
        Game.serv!.input.Push(new RecordingHandler("h", log));
        log.Clear();
        // What the snap keys do depends on this setting, so the expected entries are chosen by its
        // current value.
        var stepped = Game.settings!.trailerCameraControlsEnabled;

        foreach (var key in new[] { Key.W, Key.S, Key.A, Key.D, Key.Q, Key.E, Key.Up, Key.Equals })
        {
            // Press and release get a step each, so one frame of movement is logged per key and
            // the release adds nothing.
            game.Host.Push(InputEvent.KeyDown(key));
            game.Step();
            game.Host.Push(InputEvent.KeyUp(key));
            game.Step();
        }

        // 450 pixels and 4 zoom units a second, at 60 frames a second; stepped controls move 200 or 150 world units.
        string[] held =
            ["h pan (0,-7.5)", "h pan (0,7.5)", "h pan (7.5,0)", "h pan (-7.5,0)", "h zoom - -0.067", "h zoom - 0.067"];
        // Stepped, Up moves 150 world units, which at the starting zoom is 150 * 0.9 = 135 pixels.
        // Otherwise the snap keys act like W and E: 450 / 60 = 7.5 pixels and 4 / 60 = 0.067 zoom
        // units a frame.
        string[] snaps = stepped ? ["h pan (0,-135) tween", "h zoom - 1 tween"] : ["h pan (0,-7.5)", "h zoom - 0.067"];
        Assert.Equal([.. held, .. snaps], log);
    }

    [Fact]
    public void Without_any_handler_each_frame_warns()
    {
        using var game = GameDriver.Start();
        game.Expect("No keyboard handlers are registered");
        // The loop runs over a copy, because removing a handler changes the list being walked.
        foreach (var handler in Keyboard.handlers.ToList())
            Keyboard.RemoveHandler(handler);

        game.Step(3);

        // The warning comes again on each frame instead of once, so three steps give three
        // entries.
        Assert.Equal(3, game.Log.Count(e => e.Text == "No keyboard handlers are registered"));
    }
}
