using System.Numerics;

namespace Game.Services;

/// <summary>
/// Fingers on a touch screen: one finger is a touch, two pinch to zoom and move together to pan. A finger that lands on
/// the interface is followed for that first frame only, so dragging a slider never drags the tower too.
/// </summary>
public sealed class TouchInputSource : InputSource
{
    public float TouchZoomSensitivity = 2f;

    public bool previousFrameOverUI;

    /// <summary>Where each finger was at the end of the last frame, to measure this frame's movement.</summary>
    private readonly List<(int Id, Vector2 Position)> _lastPositions = [];

    public override void Release()
    {
        _lastPositions.Clear();
        base.Release();
    }

    public override bool Update()
    {
        var touches = Input.Touches;
        if (service is not { } input || touches.Count == 0)
        {
            _lastPositions.Clear();
            return false;
        }

        var ignoreFrame = previousFrameOverUI;
        previousFrameOverUI = input.IsPointerOverUI;
        if (!ignoreFrame)
        {
            if (touches.Count == 1)
                DeliverTouch(input, touches[0]);
            else
                DeliverPinch(input, touches[0], touches[1]);
        }
        RememberPositions(touches);
        return !ignoreFrame;
    }

    private static void DeliverTouch(InputService input, Touch touch)
    {
        // A tap that began and ended inside one frame still begins before it ends.
        if (touch.Phase == TouchPhase.Ended && touch.BeganThisFrame)
            input.OnInput(touch.Position, InputPhase.TouchBegan);
        input.OnInput(touch.Position, PhaseOf(touch.Phase));
    }

    public static InputPhase PhaseOf(TouchPhase phase) => phase switch
    {
        TouchPhase.Began => InputPhase.TouchBegan,
        TouchPhase.Moved or TouchPhase.Stationary => InputPhase.TouchMoved,
        TouchPhase.Ended => InputPhase.TouchEnded,
        _ => InputPhase.None,
    };

    /// <summary>Fingers moving apart zoom in by the growth of their distance in inches; their mean movement pans.</summary>
    private void DeliverPinch(InputService input, Touch first, Touch second)
    {
        var d0 = Movement(first);
        var d1 = Movement(second);
        var before = Vector2.Distance(first.Position - d0, second.Position - d1);
        var now = Vector2.Distance(first.Position, second.Position);
        var amount = (now - before) * TouchZoomSensitivity / input.dpi;
        input.OnZoom(first.Position, amount, tween: false);
        input.OnPan((d0 + d1) / 2f, tween: false);
    }

    private Vector2 Movement(Touch touch)
    {
        if (touch.BeganThisFrame)
            return Vector2.Zero;
        foreach (var (id, position) in _lastPositions)
        {
            if (id == touch.Id)
                return touch.Position - position;
        }
        return Vector2.Zero;
    }

    private void RememberPositions(IReadOnlyList<Touch> touches)
    {
        _lastPositions.Clear();
        for (var i = 0; i < touches.Count; i++)
            _lastPositions.Add((touches[i].Id, touches[i].Position));
    }
}
