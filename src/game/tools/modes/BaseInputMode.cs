using System.Numerics;
using Game.UI;

namespace Game.Tools;

/// <summary>
/// The base of every input mode of a running game. Turns the touch phases of the input service into six hooks (mouse
/// down, move and up, drag start, move and end), moves and zooms the camera, and offers the placement bubble as a
/// confirm box or a message box.
/// </summary>
public abstract class BaseInputMode : IInputHandler
{
    /// <summary>Screen pixels a released drag must have covered to count as a drag rather than a click.</summary>
    public float MinMovementMouse = 3f;

    /// <summary>The same distance on a touch screen, in inches.</summary>
    public float MinMovementMobileInches = 0.05f;

    public float ZoomMultiplier = 0.5f;

    protected bool _isDown;
    protected bool _isDragging;
    protected Vector2 _lastPos;
    protected Vector2 _lastDown;
    protected float _dragThresholdStart;
    protected float _dragThresholdEnd;
    protected Vector2? _panTarget;

    /// <summary>A touch that began in this mode is down and was not interrupted by a zoom.</summary>
    public bool isDown => _isDown;

    public bool isDragging => _isDragging;

    protected static HUDPlacementConfirm? Bubble => Game.ctx?.hud?.placeconfirm;

    protected static CameraService? Camera => Game.serv?.camera;

    public virtual void OnHandlerActivated()
    {
        _dragThresholdStart = 0f;
        _dragThresholdEnd = Game.settings?.isMobile == true
            ? MinMovementMobileInches * (Game.serv?.input?.dpi ?? InputService.FALLBACK_DPI)
            : MinMovementMouse;
    }

    public virtual void OnHandlerDeactivated() { }

    public virtual bool OnTouch(Vector2 pos, InputPhase phase)
    {
        if (UIUtil.IsInputOverUI)
        {
            // A release over the interface still ends the gesture, so that a later press cannot resume it; it paints
            // and selects nothing.
            if (phase == InputPhase.TouchEnded)
                EndGesture();
            return false;
        }

        switch (phase)
        {
            case InputPhase.TouchBegan:
                DoMouseDown(pos);
                DoMouseMove(pos, _lastPos);
                _isDragging = false;
                _lastDown = pos;
                _isDown = true;
                break;
            case InputPhase.TouchMoved:
                if (_isDown)
                {
                    if (!_isDragging)
                    {
                        if (Vector2.Distance(_lastDown, pos) >= _dragThresholdStart)
                        {
                            DoDragStart(pos);
                            _isDragging = true;
                        }
                        else
                        {
                            _lastPos = pos;
                            break;
                        }
                    }
                    DoDragMove(pos, _lastPos);
                }
                break;
            case InputPhase.TouchEnded:
                // A release whose press this mode never saw (the press ended in a button that started the mode, or
                // came down on the interface) is no click of its own: it must not paint or select what lies beneath.
                if (!_isDown)
                {
                    EndGesture();
                    break;
                }
                DoMouseMove(pos, _lastPos);
                var dragging = _isDragging;
                if (dragging)
                    DoDragEnd(pos);
                DoMouseUp(pos, dragging && Vector2.Distance(_lastDown, pos) >= _dragThresholdEnd);
                EndGesture();
                break;
        }
        _lastPos = pos;
        return true;
    }

    private void EndGesture()
    {
        _isDown = false;
        _isDragging = false;
        _lastDown = Vector2.Zero;
    }

    public virtual bool OnZoom(Vector2? pos, float zoomfactor, bool tween)
    {
        if (UIUtil.IsInputOverUI)
            return false;
        if (Camera is not { } camera)
            return true;
        var z = camera.GetZoom();
        // A pinch or a wheel during a touch cancels that touch's paint.
        _isDown = false;
        var m = MathF.Abs(ZoomMultiplier * zoomfactor) + 1f;
        camera.SetZoom(zoomfactor < 0 ? z * m : z / m, tween, 0.3f);
        return true;
    }

    public virtual bool OnPan(Vector2 delta, bool tween)
    {
        if (Camera is not { } camera)
            return true;
        var v = delta * camera.ratioWorldUnitsPerPixel;
        var p = camera.GetPosition();
        if (!tween)
        {
            _panTarget = null;
            camera.SetPosition(p - v, animate: false);
            return true;
        }
        _panTarget = (_panTarget ?? p) - v;
        var seconds = Game.settings?.trailerCameraControlsEnabled == true
            ? Vector2.Distance(p, _panTarget.Value) / 150f
            : 0.3f;
        camera.SetPosition(_panTarget.Value, animate: true, seconds);
        return true;
    }

    public virtual bool OnCancel() => false;

    protected virtual void DoMouseDown(Vector2 pos) => _panTarget = null;

    protected virtual void DoMouseMove(Vector2 pos, Vector2 lastpos) { }

    protected virtual void DoMouseUp(Vector2 pos, bool wasDragging) { }

    protected virtual void DoDragStart(Vector2 pos) => _panTarget = null;

    protected virtual void DoDragEnd(Vector2 pos) { }

    protected virtual void DoDragMove(Vector2 pos, Vector2 lastpos) { }

    public void HideConfirmBox() => Bubble?.Hide();

    /// <summary>The confirm box at a fractional cell; nothing changes while the bubble already shows.</summary>
    public void ShowConfirmCancel(string? message, Money? cost, GridPosF pos, Action? onClose, Action? onOkay)
    {
        if (Bubble is not { } bubble || bubble.showing || Camera is not { } camera)
            return;
        var screen = camera.WorldToScreenPos(Grid.GridPosFToWorldPos(pos));
        bubble.ShowPlacement(new Vector2(screen.X, screen.Y), message, cost, onClose, onOkay, finger: false);
    }

    public void ShowBoxConfirmCancel(Money cost, GridPosF pos, Action? onClose, Action? onOkay) =>
        ShowConfirmCancel(null, cost, pos, onClose, onOkay);

    public void ShowBoxConfirmCancel(string message, GridPosF pos, Action? onClose, Action? onOkay) =>
        ShowConfirmCancel(message, null, pos, onClose, onOkay);

    /// <summary>
    /// A message without an OK button at the last pointer position or at a world position; snapped, at the bottom
    /// centre of the cell under that point.
    /// </summary>
    public void ShowBoxWithMessage(string message, Action? onClose, WorldPos? worldpos, bool snapdown, bool finger)
    {
        if (Bubble is not { } bubble || bubble.showing || Camera is not { } camera)
            return;
        var anchor = _lastPos;
        if (worldpos is { } w)
        {
            var s = camera.WorldToScreenPos(w);
            anchor = new Vector2(s.X, s.Y);
        }
        if (snapdown)
        {
            var world = camera.ScreenToWorldPos(anchor.X, anchor.Y, 0f);
            var snapped = new WorldPos(
                MathUtil.SnapDown(world.x, Grid.CELLSIZE.X) + Grid.CELLSIZE.X / 2f,
                MathUtil.SnapDown(world.y, Grid.CELLSIZE.Y));
            var s = camera.WorldToScreenPos(snapped);
            anchor = new Vector2(s.X, s.Y);
        }
        bubble.ShowPlacement(anchor, message, null, onClose, null, finger);
    }

    /// <summary>A message at the bottom centre of the entity's footprint.</summary>
    public void ShowBoxWithMessage(string message, Action? onClose, Entity? cursor)
    {
        WorldPos? anchor = null;
        if (cursor?.components?.placement is { } placement)
            anchor = Grid.GridPosFToWorldPos(placement.GetFootprintCenter(snaptofloor: true));
        ShowBoxWithMessage(message, onClose, anchor, snapdown: false, finger: false);
    }
}
