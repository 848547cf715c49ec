namespace Game.Devkit;

/// <summary>A picture the driver wrote: where, its size, and how many colours it has (counted up to a limit).</summary>
public sealed record PictureFile(string Path, int Width, int Height, int Colours)
{
    /// <summary>Whether it shows anything at all rather than a flat or empty screen.</summary>
    public bool ShowsSomething => Colours >= GameDriver.SHOWING_COLOURS;

    public override string ToString() => $"{Path} ({Width}x{Height})";
}
