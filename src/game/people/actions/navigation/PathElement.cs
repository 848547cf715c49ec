namespace Game.AI.Actions;

/// <summary>A point of a walk in fractional cells, with the speed factor of the leg that ends there.</summary>
public readonly struct PathElement
{
    public readonly float x;
    public readonly float y;
    public readonly float speed;

    public PathElement(float x, float y, float speed)
    {
        this.x = x;
        this.y = y;
        this.speed = speed;
    }

    public PathElement WithOffset(float dx) => new(x + dx, y, speed);

    public PathElement WithSpeed(float factor) => new(x, y, factor);

    public static explicit operator GridPosF(PathElement e) => new(e.x, e.y);
}
