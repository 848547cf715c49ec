namespace Talvoren.Engine.UI;

/// <summary>Space kept free inside the edges of a box, in units.</summary>
public readonly record struct UIPadding(float left, float right, float top, float bottom)
{
    public UIPadding(float all) : this(all, all, all, all) { }

    public float Horizontal => left + right;

    public float Vertical => top + bottom;
}
