using System.Numerics;

namespace Game.Util;

/// <summary>Small vector conveniences; each returns a new vector and leaves its argument as it was.</summary>
public static class VectorExtensions
{
    public static Vector2 Add(this Vector2 v, float x, float y) => new(v.X + x, v.Y + y);

    /// <summary>Moves in the plane and keeps z.</summary>
    public static Vector3 Add(this Vector3 v, float x, float y) => new(v.X + x, v.Y + y, v.Z);

    public static Vector3 Add(this Vector3 v, float x, float y, float z) => new(v.X + x, v.Y + y, v.Z + z);

    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };
}
