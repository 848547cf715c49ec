namespace Talvoren.Baker.Atlases;

/// <summary>Where the packer put one cell: its page and its top-left corner in page pixels.</summary>
public readonly record struct PackedRect(int Index, int Page, int X, int Y, int Width, int Height)
{
    public bool Overlaps(PackedRect other) =>
        Page == other.Page && X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height &&
        other.Y < Y + Height;
}
