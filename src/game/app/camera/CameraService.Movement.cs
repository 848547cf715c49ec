using System.Numerics;

namespace Game.Services;

public sealed partial class CameraService
{
    public void SetZoom(float zoom, bool animate, float seconds = DEFAULT_TWEEN_SECONDS)
    {
        if (_main == null)
            return;
        var target = ClampZoom(zoom);
        if (!animate)
        {
            CameraZoomHelper(target);
            return;
        }
        // A running pan goes too; the position flag is left as it is.
        Tweens.CancelAll(_main.Owner);
        Tweens.Float(_main.Owner, GetZoom(), target, seconds, CameraZoomHelper).SetEase(Ease.OutQuad);
    }

    public void SetPosition(float x, float y, bool animate, float seconds = DEFAULT_TWEEN_SECONDS) =>
        SetPosition(new Vector2(x, y), animate, seconds);

    public void SetPosition(Vector2 position, bool animate, float seconds = DEFAULT_TWEEN_SECONDS)
    {
        if (_main == null)
            return;
        lastNonTweenedPosition = INITIAL_POS;
        if (isTweeningPosition)
        {
            Tweens.CancelAll(_main.Owner);
            isTweeningPosition = false;
        }
        if (!animate)
        {
            CameraPosHelper(position);
            return;
        }
        isTweeningPosition = true;
        Tweens.Vector2(_main.Owner, GetPosition(), position, seconds, CameraPosHelper)
            .SetEase(Ease.OutQuad)
            .Then(static () => isTweeningPosition = false);
    }

    /// <summary>To the start position and, on the next call, back to where the camera was; a move between forgets it.</summary>
    public void ToggleResetCamera()
    {
        if (lastNonTweenedPosition == INITIAL_POS)
        {
            var remembered = GetPosition();
            SetPosition(INITIAL_POS, animate: true, TOGGLE_SECONDS);
            lastNonTweenedPosition = remembered;
        }
        else
        {
            SetPosition(lastNonTweenedPosition, animate: true, TOGGLE_SECONDS);
        }
    }

    /// <summary>Moves and zooms together for a tutorial step; the toggle position and the position flag stay.</summary>
    public void TutorialTweenPositionAndZoom(float x, float y, float zoom, float seconds)
    {
        if (_main == null)
            return;
        Tweens.CancelAll(_main.Owner);
        Tweens.Vector2(_main.Owner, GetPosition(), new Vector2(x, y), seconds, CameraPosHelper).SetEase(Ease.InOutQuad);
        Tweens.Float(_main.Owner, GetZoom(), zoom, seconds, CameraZoomHelper).SetEase(Ease.OutQuad);
    }

    /// <summary>One zoom step: the clamped size, the position clamped for it, then the zoom listeners.</summary>
    private void CameraZoomHelper(float zoom)
    {
        if (_main == null)
            return;
        var size = ClampZoom(zoom);
        _main.orthographicSize = size;
        MoveTo(ClampPos(GetPosition(), size));
        OnCameraZoomChanged.Invoke();
    }

    /// <summary>One position step: the clamped position, then the position listeners.</summary>
    private void CameraPosHelper(Vector2 position)
    {
        if (_main == null)
            return;
        MoveTo(ClampPos(position, GetZoom()));
        OnCameraPositionChanged.Invoke();
    }

    private void MoveTo(Vector2 position)
    {
        var owner = _main!.Owner;
        owner.Position = new Vector3(position, owner.Position.Z);
    }

    public float ClampZoom(float zoom) => viewport() is { } rect ? ClampZoom(zoom, Aspect, rect) : zoom;

    public Vector2 ClampPos(Vector2 position, float size) =>
        viewport() is { } rect ? ClampPos(position, size, Aspect, rect) : position;

    /// <summary>No closer than <see cref="MIN_ZOOM"/>, and never wider than the viewport, even below that.</summary>
    public static float ClampZoom(float zoom, float aspect, Rect viewport)
    {
        if (2f * aspect * zoom > viewport.width)
            return viewport.width / aspect / 2f;
        return Math.Max(zoom, MIN_ZOOM);
    }

    /// <summary>
    /// Pushes the view back inside the viewport. On an axis where the view is as large as the viewport or larger there
    /// is no room to move, so the view is centred there; pushing from both edges at once would swing it to the mirror
    /// position at every step.
    /// </summary>
    public static Vector2 ClampPos(Vector2 position, float size, float aspect, Rect viewport) => new(
        ClampAxis(position.X, aspect * size, viewport.xMin, viewport.xMax),
        ClampAxis(position.Y, size, viewport.yMin, viewport.yMax));

    private static float ClampAxis(float centre, float half, float min, float max)
    {
        if (2f * half >= max - min)
            return (min + max) / 2f;
        if (centre + half > max)
            return max - half;
        if (centre - half < min)
            return min + half;
        return centre;
    }
}
