/*
 * Carries positions in world units, which GridPosF.ToWorldPos produces from cell coordinates, and
 * bridges them to the System.Numerics vectors. Conversions that keep both coordinates are
 * implicit; the one from Vector3 is explicit because it loses z.
 */
using System.Numerics;

namespace Game.Session.Board;

/// <summary>A point in world units.</summary>
public struct WorldPos : IEquatable<WorldPos>
{
    public float x;
    public float y;

    public WorldPos(float x, float y)
    {
        this.x = x;
        this.y = y;
    }

    /// <summary>
    /// In world units, unlike the distances of the grid types: neighbouring columns lie 50 apart
    /// and neighbouring floors 150.
    /// </summary>
    public readonly float DistanceTo(WorldPos other) => float.Hypot(x - other.x, y - other.y);

    /// <summary>Per axis (1 - p) * a + p * b; p is not clamped.</summary>
    public static WorldPos Lerp(WorldPos a, WorldPos b, float p) =>
        new((1 - p) * a.x + p * b.x, (1 - p) * a.y + p * b.y);

    public readonly WorldPos Add(WorldPos other) => new(x + other.x, y + other.y);

    public readonly WorldPos Add(float dx, float dy) => new(x + dx, y + dy);

    public readonly WorldPos Multiply(float s) => new(x * s, y * s);

    public static implicit operator Vector2(WorldPos p) => new(p.x, p.y);

    public static implicit operator WorldPos(Vector2 v) => new(v.X, v.Y);

    /// <summary>
    /// The point lands on the plane z = 0; a caller that needs another depth must set it
    /// afterwards.
    /// </summary>
    public static implicit operator Vector3(WorldPos p) => new(p.x, p.y, 0);

    /// <summary>Drops z.</summary>
    public static explicit operator WorldPos(Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// Compares exactly, without tolerance, so points reached by different float arithmetic can
    /// differ; a NaN coordinate makes a point unequal even to itself.
    /// </summary>
    public static bool operator ==(WorldPos a, WorldPos b) => a.x == b.x && a.y == b.y;

    public static bool operator !=(WorldPos a, WorldPos b) => !(a == b);

    public readonly bool Equals(WorldPos other) => this == other;

    public override readonly bool Equals(object? obj) => obj is WorldPos other && this == other;

    public override readonly int GetHashCode() => x.GetHashCode() ^ y.GetHashCode();

    public override readonly string ToString() => PositionText.Format(x, y);
}
