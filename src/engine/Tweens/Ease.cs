namespace Talvoren.Engine;

/// <summary>How a tween's progress bends over its time.</summary>
public enum Ease { Linear, OutQuad, InOutQuad, OutCubic, OutBack }

/// <summary>The easing curves: each maps progress 0..1 to 0..1, OutBack overshooting on the way.</summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;

    public static float Evaluate(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        var u = 1f - t;
        return ease switch
        {
            Ease.OutQuad => 1f - u * u,
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - 2f * u * u,
            Ease.OutCubic => 1f - u * u * u,
            Ease.OutBack => 1f - (BackOvershoot + 1f) * u * u * u + BackOvershoot * u * u,
            _ => t,
        };
    }
}
