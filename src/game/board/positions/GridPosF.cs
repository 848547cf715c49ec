namespace Game.Session.Board;

/// <summary>A point measured in cells, fractions of a cell included.</summary>
public struct GridPosF : IEquatable<GridPosF>
{
    // One cell is 50 world units across and 150 up; a cell starts at its bottom-left corner.
    private const float CellWidth = 50;
    private const float CellHeight = 150;

    public float x;
    public float y;

    public GridPosF(float x, float y)
    {
        this.x = x;
        this.y = y;
    }

    public readonly float DistanceTo(GridPosF other) => float.Hypot(x - other.x, y - other.y);

    public readonly float DistanceTo(GridPos other) => float.Hypot(x - other.x, y - other.y);

    public readonly GridPosF Add(GridPosF other) => new(x + other.x, y + other.y);

    public readonly GridPosF Add(GridPos other) => new(x + other.x, y + other.y);

    public readonly GridPosF Add(float dx, float dy) => new(x + dx, y + dy);

    public readonly GridPosF Multiply(float s) => new(x * s, y * s);

    public readonly WorldPos ToWorldPos() => new(x * CellWidth, y * CellHeight);

    /// <summary>The cell that holds the point: each coordinate floored, so -0.5 lies in cell -1.</summary>
    public static explicit operator GridPos(GridPosF p) => new((int)MathF.Floor(p.x), (int)MathF.Floor(p.y));

    public static bool operator ==(GridPosF a, GridPosF b) => a.x == b.x && a.y == b.y;

    public static bool operator !=(GridPosF a, GridPosF b) => !(a == b);

    public readonly bool Equals(GridPosF other) => this == other;

    public override readonly bool Equals(object? obj) => obj is GridPosF other && this == other;

    public override readonly int GetHashCode() => x.GetHashCode() ^ y.GetHashCode();

    public override readonly string ToString() => PositionText.Format(x, y);
}
