using System.Numerics;

namespace Talvoren.Engine.UI;

/// <summary>The matrices that take a UI object's own space to its canvas (row vectors, as System.Numerics has them).</summary>
internal static class UITransform
{
    /// <summary>The object's own transform: scale, then rotation, then its local position.</summary>
    public static Matrix3x2 Local(SceneObject o)
    {
        var p = o.LocalPosition;
        var s = o.LocalScale;
        var m = Matrix3x2.CreateScale(s.X, s.Y);
        if (o.LocalRotation != 0f)
            m *= Matrix3x2.CreateRotation(o.LocalRotation * (MathF.PI / 180f));
        m.M31 += p.X;
        m.M32 += p.Y;
        return m;
    }

    /// <summary>From the object's space to its canvas's space; the canvas's own transform is left out.</summary>
    public static Matrix3x2 ToCanvas(SceneObject o)
    {
        var m = Matrix3x2.Identity;
        for (var current = o; current is not null; current = current.Parent)
        {
            if (current.GetComponent<Canvas>() is not null)
                break;
            m *= Local(current);
        }
        return m;
    }
}
