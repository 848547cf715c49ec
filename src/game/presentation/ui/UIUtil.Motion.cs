using System.Numerics;
using Talvoren.Engine.UI;

namespace Game.UI;

public static partial class UIUtil
{
    public static MoveDirection GetOppositeDirection(MoveDirection d) => d switch
    {
        MoveDirection.Left => MoveDirection.Right,
        MoveDirection.Right => MoveDirection.Left,
        MoveDirection.Up => MoveDirection.Down,
        MoveDirection.Down => MoveDirection.Up,
        _ => MoveDirection.None,
    };

    public static Vector2 MoveDirectionToNormalizedVector(MoveDirection d) => d switch
    {
        MoveDirection.Left => new Vector2(-1f, 0f),
        MoveDirection.Up => new Vector2(0f, 1f),
        MoveDirection.Right => new Vector2(1f, 0f),
        MoveDirection.Down => new Vector2(0f, -1f),
        _ => Vector2.Zero,
    };

    /// <summary>The direction a vector points in; the horizontal part wins.</summary>
    public static MoveDirection NormalizedVectorToMoveDirection(Vector2 v) =>
        v.X > 0f ? MoveDirection.Right
        : v.X < 0f ? MoveDirection.Left
        : v.Y > 0f ? MoveDirection.Up
        : v.Y < 0f ? MoveDirection.Down
        : MoveDirection.None;

    /// <summary>One rectangle's height up or down, one width sideways.</summary>
    public static Vector2 MoveDirectionToTweenVector(UIRect rect, MoveDirection d)
    {
        var unit = MoveDirectionToNormalizedVector(d);
        return unit * (d is MoveDirection.Up or MoveDirection.Down ? rect.height : rect.width);
    }

    public static bool IsTweening(SceneObject o) => Tweens.IsTweening(o);

    /// <summary>
    /// Slides the object one of its own sizes away in the direction. The slide is measured from where the object
    /// rests, so one that interrupts another ends where the pair would have ended.
    /// </summary>
    public static void TweenAway(SceneObject o, MoveDirection d, Action? onFinished, float seconds = DEFAULT_UI_TWEEN_TIME)
    {
        var from = RestingPosition(o);
        Slide(o, from, from + Offset(o, d), away: true, onFinished, seconds);
    }

    /// <summary>
    /// Moves the object one of its own sizes away in the direction and slides it back to where it belongs; one still
    /// sliding away comes back to where that slide started.
    /// </summary>
    public static void MoveAndTweenBack(SceneObject o, MoveDirection d, Action? onFinished,
        float seconds = DEFAULT_UI_TWEEN_TIME)
    {
        var home = o.GetComponent<UISlideRest>()?.homePosition ?? o.LocalPosition;
        Tweens.CancelAll(o);
        o.LocalPosition = home + Offset(o, d);
        Slide(o, home, home, away: false, onFinished, seconds);
    }

    private static Vector3 RestingPosition(SceneObject o) => o.GetComponent<UISlideRest>()?.restingPosition ?? o.LocalPosition;

    private static Vector3 Offset(SceneObject o, MoveDirection d) =>
        GetUIElementRect(o) is { } rect ? new Vector3(MoveDirectionToTweenVector(rect, d), 0f) : Vector3.Zero;

    private static void Slide(SceneObject o, Vector3 from, Vector3 target, bool away, Action? onFinished, float seconds)
    {
        Tweens.CancelAll(o);
        var slide = Tweens.MoveLocal(o, target, seconds).SetEase(Ease.OutQuad);
        if (onFinished != null)
            slide.OnComplete = onFinished;
        (o.GetComponent<UISlideRest>() ?? o.AddComponent<UISlideRest>()).Track(slide, from, target, away);
    }
}
