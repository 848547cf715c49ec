using System.Numerics;

namespace Talvoren.Engine;

/// <summary>
/// Makes tweens. They run on real time, so also while the game is paused, and on inactive objects too; each dies
/// with the object it belongs to.
/// </summary>
public static class Tweens
{
    public static Tween Float(SceneObject owner, float from, float to, float seconds, Action<float> setter) =>
        TweenRunner.Add(new Tween(owner, TweenTarget.Float, new Vector3(from, 0, 0), new Vector3(to, 0, 0), seconds,
            floatSetter: setter));

    public static Tween Vector2(SceneObject owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> setter) =>
        TweenRunner.Add(new Tween(owner, TweenTarget.Vector2, new Vector3(from, 0), new Vector3(to, 0), seconds,
            vectorSetter: setter));

    /// <summary>Moves the object's local position from where it is now.</summary>
    public static Tween MoveLocal(SceneObject target, Vector3 to, float seconds) =>
        TweenRunner.Add(new Tween(target, TweenTarget.LocalPosition, target.LocalPosition, to, seconds));

    /// <summary>Cancels every tween that belongs to the object.</summary>
    public static void CancelAll(SceneObject owner) => TweenRunner.CancelAll(owner);

    public static bool IsTweening(SceneObject owner) => TweenRunner.Any(owner);
}
