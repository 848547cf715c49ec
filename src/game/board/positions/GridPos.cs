/*
 * Holds a whole-cell coordinate compared by value, which lets it key dictionaries such as the
 * tracker's cut cells. Integer sums stay on the grid, while float offsets and scaling give a
 * GridPosF. Going back takes an explicit cast, which floors.
 */
namespace Game.Session.Board;

/// <summary>A cell of the grid: column x, floor y (floor 0 is the ground, negative floors are basements).</summary>
public struct GridPos : IEquatable<GridPos>
{
    public int x;
    public int y;

    public GridPos(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    /// <summary>
    /// Measured in cells, so one floor counts as much as one column: (0, 0) to (3, 4) gives 5.
    /// </summary>
    public readonly float DistanceTo(GridPos other) => float.Hypot(x - other.x, y - other.y);

    public readonly float DistanceTo(GridPosF other) => float.Hypot(x - other.x, y - other.y);

    public readonly GridPos Add(GridPos other) => new(x + other.x, y + other.y);

    public readonly GridPos Add(int dx, int dy) => new(x + dx, y + dy);

    public readonly GridPosF Add(float dx, float dy) => new(x + dx, y + dy);

    public readonly GridPosF Add(GridPosF other) => new(x + other.x, y + other.y);

    public readonly GridPosF Multiply(float s) => new(x * s, y * s);

    public static implicit operator GridPosF(GridPos p) => new(p.x, p.y);

    public static bool operator ==(GridPos a, GridPos b) => a.x == b.x && a.y == b.y;

    public static bool operator !=(GridPos a, GridPos b) => !(a == b);

    public readonly bool Equals(GridPos other) => this == other;

    public override readonly bool Equals(object? obj) => obj is GridPos other && this == other;

    /// <summary>
    /// Mirrored cells collide, (1, 2) and (2, 1) both giving 3, so == still has to tell them apart.
    /// </summary>
    public override readonly int GetHashCode() => x ^ y;

    public override readonly string ToString() => PositionText.Format(x, y);
}
