/*
 * Holds position, scale and z rotation relative to the parent and works out world values on each
 * read by following _parent to the root. Nothing is cached, so moving an ancestor shows at once in
 * everything below. SetParent reads the world values before it switches parents; KeepWorld then
 * turns them back into local ones.
 */
using System.Numerics;

namespace Talvoren.Engine;

public sealed partial class SceneObject
{
    public Vector3 LocalPosition { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Rotation about z in degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set; }

    /// <summary>The position in world space; setting it moves the local position to match.</summary>
    public Vector3 Position
    {
        get => _parent is null ? LocalPosition : _parent.TransformPoint(LocalPosition);
        set => LocalPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    /// <summary>
    /// Scales multiply per axis whatever the rotations: an unscaled child turned 90 degrees under a
    /// parent scaled (2, 1, 1) reports (2, 1, 1).
    /// </summary>
    public Vector3 WorldScale
    {
        get
        {
            var scale = LocalScale;
            for (var o = _parent; o is not null; o = o._parent)
                scale *= o.LocalScale;
            return scale;
        }
    }

    public float WorldRotation
    {
        get
        {
            var degrees = LocalRotation;
            for (var o = _parent; o is not null; o = o._parent)
                degrees += o.LocalRotation;
            return degrees;
        }
    }

    /// <summary>Turns a point in this object's space into world space.</summary>
    public Vector3 TransformPoint(Vector3 point)
    {
        for (var o = this; o is not null; o = o._parent)
            point = o.ToParentSpace(point);
        return point;
    }

    /// <summary>Turns a world point into this object's space.</summary>
    public Vector3 InverseTransformPoint(Vector3 point)
    {
        // Ancestors are undone first, from the root down, then this object's position, rotation
        // and scale, the reverse of ToParentSpace.
        var local = _parent is null ? point : _parent.InverseTransformPoint(point);
        local -= LocalPosition;
        local = Rotate(local, -LocalRotation);
        return new Vector3(
            SafeDivide(local.X, LocalScale.X), SafeDivide(local.Y, LocalScale.Y), SafeDivide(local.Z, LocalScale.Z));
    }

    /// <summary>
    /// With position (10, 0, 0), scale 2 and rotation 90, the point (1, 0, 0) goes to (2, 0, 0),
    /// (0, 2, 0), then (10, 2, 0).
    /// </summary>
    private Vector3 ToParentSpace(Vector3 point) => LocalPosition + Rotate(point * LocalScale, LocalRotation);

    /// <summary>
    /// Needs _parent to be the new parent already: world scale 2 under parent scale 4 gives local
    /// 0.5.
    /// </summary>
    private void KeepWorld(Vector3 worldPosition, Vector3 worldScale, float worldRotation)
    {
        var parentScale = _parent?.WorldScale ?? Vector3.One;
        LocalScale = new Vector3(
            SafeDivide(worldScale.X, parentScale.X), SafeDivide(worldScale.Y, parentScale.Y),
            SafeDivide(worldScale.Z, parentScale.Z));
        LocalRotation = worldRotation - (_parent?.WorldRotation ?? 0f);
        Position = worldPosition;
    }

    private static Vector3 Rotate(Vector3 v, float degrees)
    {
        if (degrees == 0f)
            return v;
        var (sin, cos) = MathF.SinCos(degrees * (MathF.PI / 180f));
        return new Vector3(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos, v.Z);
    }

    /// <summary>
    /// An axis scaled to 0 has no inverse; 0 stands in for the infinity or NaN of the division.
    /// </summary>
    private static float SafeDivide(float value, float by) => by == 0f ? 0f : value / by;
}
