namespace Talvoren.Engine.UI;

/// <summary>Where content sits inside a larger box.</summary>
public enum UIAlignment
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

/// <summary>Turns an alignment into fractions along each axis.</summary>
public static class UIAlignmentExtensions
{
    /// <summary>0 at the left, 1 at the right.</summary>
    public static float Horizontal(this UIAlignment a) => (int)a % 3 * 0.5f;

    /// <summary>0 at the top, 1 at the bottom.</summary>
    public static float FromTop(this UIAlignment a) => (int)a / 3 * 0.5f;
}
