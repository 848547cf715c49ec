/*
 * Checks how pushed events become the state that components read from Input. Events wait until the
 * next Step, which applies them before updates run. Presses, releases, wheel movement and text
 * last for one frame, while held keys, buttons and touches stay until they are released or focus
 * is lost. The tests read Input after a step, or have a Watcher record it from inside an update.
 */
using System.Numerics;

namespace Talvoren.Engine.Tests;

public sealed class InputTests : EngineTest
{
    /// <summary>What one component saw of the pointer in each frame.</summary>
    private sealed class Watcher : Component, IUpdatable
    {
        public readonly List<string> Seen = [];

        /// <summary>
        /// In the order pressed, held, released.
        /// </summary>
        public void Update() => Seen.Add(
            $"{Input.GetButtonDown(PointerButton.Left)} {Input.GetButton(PointerButton.Left)} {Input.GetButtonUp(PointerButton.Left)}");
    }

    [Fact]
    public void A_press_and_release_inside_one_frame_is_still_a_click()
    {
        var watcher = new SceneObject("w").AddComponent<Watcher>();
        Host.Step();
        Host.Click(new Vector2(30, 40));
        Host.Step(2);

        // In the click's frame the button is no longer held, as the release has already been
        // applied, yet both the press and the release are reported.
        Assert.Equal(["False False False", "True False True", "False False False"], watcher.Seen);
        Assert.Equal(new Vector2(30, 40), Input.PointerPosition);
    }

    [Fact]
    public void Held_keys_report_down_once_ignore_repeats_and_report_up_on_release()
    {
        Host.Push(InputEvent.KeyDown(Key.A));
        Host.Step();
        Assert.True(Input.GetKeyDown(Key.A) && Input.GetKey(Key.A));

        // A second down without an up between them is a key repeat, so it must not count as a new
        // press.
        Host.Push(InputEvent.KeyDown(Key.A));
        Host.Step();
        Assert.False(Input.GetKeyDown(Key.A));
        Assert.True(Input.GetKey(Key.A));

        Host.Push(InputEvent.KeyUp(Key.A));
        Host.Push(InputEvent.KeyDown(Key.A));
        Host.Step();
        // Unlike the click, the release comes first here, so the key ends the frame held and all
        // three are true.
        Assert.True(Input.GetKeyUp(Key.A) && Input.GetKeyDown(Key.A) && Input.GetKey(Key.A));
    }

    [Fact]
    public void Losing_focus_releases_everything_held()
    {
        Host.Push(InputEvent.KeyDown(Key.Shift));
        Host.Push(InputEvent.PointerDown(PointerButton.Right, new Vector2(5, 5)));
        Host.Push(InputEvent.TouchDown(7, new Vector2(1, 1)));
        Host.Step();
        Host.Push(InputEvent.FocusLost());
        Host.Step();

        Assert.False(Input.GetKey(Key.Shift) || Input.GetButton(PointerButton.Right));
        // Lost focus looks like an ordinary release: components see the up for one frame, and the
        // touch stays listed as Ended for that frame before it goes.
        Assert.True(Input.GetKeyUp(Key.Shift) && Input.GetButtonUp(PointerButton.Right));
        Assert.Equal(TouchPhase.Ended, Assert.Single(Input.Touches).Phase);
        Host.Step();
        Assert.Empty(Input.Touches);
        Assert.False(Input.GetKeyUp(Key.Shift));
    }

    [Fact]
    public void Wheel_text_and_touches_gather_per_frame()
    {
        Host.Push(InputEvent.WheelBy(1f));
        Host.Push(InputEvent.WheelBy(2f));
        Host.Type("Tal");
        Host.Type("voren");
        Host.Push(InputEvent.TouchDown(1, new Vector2(10, 10)));
        Host.Push(InputEvent.TouchDown(2, new Vector2(50, 50)));
        Host.Push(InputEvent.TouchUp(2, new Vector2(52, 50)));
        Host.Step();

        // 1 and 2 add up, and the two pieces of text below are joined in order.
        Assert.Equal(3f, Input.WheelDelta);
        Assert.Equal("Talvoren", Input.TextEntered);
        // Touch 2 began and ended in one frame. Its phase shows only the end, so BeganThisFrame is
        // what tells that it is new.
        Assert.Equal([(1, TouchPhase.Began, true), (2, TouchPhase.Ended, true)],
            Input.Touches.Select(t => (t.Id, t.Phase, t.BeganThisFrame)));

        Host.Push(InputEvent.TouchMove(1, new Vector2(15, 10)));
        Host.Step();
        Assert.Equal(0f, Input.WheelDelta);
        Assert.Equal("", Input.TextEntered);
        var touch = Assert.Single(Input.Touches);
        Assert.Equal((TouchPhase.Moved, new Vector2(15, 10)), (touch.Phase, touch.Position));
        Host.Step();
        // No event came for the touch in this frame, so it goes from Moved to Stationary.
        Assert.Equal(TouchPhase.Stationary, Assert.Single(Input.Touches).Phase);
    }

    [Fact]
    public void The_clipboard_goes_through_the_host()
    {
        Assert.Equal("", Input.ClipboardText);
        Input.ClipboardText = "Floor 12";
        // Read from the host, to show that setting the text on Input reached it.
        Assert.Equal("Floor 12", Host.GetClipboard());
        Assert.Equal("Floor 12", Input.ClipboardText);
    }
}
