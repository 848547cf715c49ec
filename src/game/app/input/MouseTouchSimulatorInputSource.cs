using System.Numerics;

namespace Game.Services;

/// <summary>
/// The mouse as a single finger: the left button makes a touch, the right button or Ctrl with the left button
/// cancels, the wheel zooms (with Ctrl it pans up and down).
/// </summary>
public sealed class MouseTouchSimulatorInputSource : InputSource
{
    /// <summary>Screen pixels of vertical pan for one wheel notch with Ctrl held.</summary>
    private const float WHEEL_PAN_PIXELS = 100f;

    public string MouseScrollWheelName = "Wheel";

    /// <summary>A simulated touch is in progress.</summary>
    public bool mouseDown;

    public override void Release()
    {
        mouseDown = false;
        base.Release();
    }

    public override bool Update()
    {
        if (service is not { MousePresent: true } input)
            return false;

        var position = Input.PointerPosition;
        var leftHeld = Input.GetButton(PointerButton.Left);
        var ctrl = Input.GetKey(Key.Ctrl);
        var sent = FollowTouch(input, position, leftHeld, ctrl);

        if ((ctrl && leftHeld) || Input.GetButtonDown(PointerButton.Right))
        {
            input.OnCancel();
            sent = true;
        }

        var wheel = Input.WheelDelta;
        if (wheel == 0f)
            return sent;
        // A list or ribbon under the pointer takes the wheel for itself.
        if (input.IsPointerOverUI)
            return true;
        if (ctrl)
            input.OnPan(new Vector2(0f, wheel * -WHEEL_PAN_PIXELS), tween: true);
        else
            input.OnZoom(position, wheel, tween: true);
        return true;
    }

    /// <summary>Ends, moves or begins the simulated touch; a release and a new press in one frame do both.</summary>
    private bool FollowTouch(InputService input, Vector2 position, bool leftHeld, bool ctrl)
    {
        var sent = false;
        if (mouseDown && (Input.GetButtonUp(PointerButton.Left) || !leftHeld || ctrl))
        {
            mouseDown = false;
            input.OnInput(position, InputPhase.TouchEnded);
            sent = true;
        }
        else if (mouseDown)
        {
            input.OnInput(position, InputPhase.TouchMoved);
            sent = true;
        }

        if (Input.GetButtonDown(PointerButton.Left) && !(ctrl && leftHeld) && !mouseDown)
        {
            mouseDown = true;
            input.OnInput(position, InputPhase.TouchBegan);
            sent = true;
        }
        return sent;
    }
}
