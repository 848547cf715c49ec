namespace Game.Presentation;

/// <summary>One kind of cloud: its template, how many drift at once, how fast, how high and how far back they start.</summary>
public class CloudInfo
{
    public string template = "";
    public int max;

    /// <summary>World units per simulation second, to the right.</summary>
    public float velocity;

    public RandomRangeF height = new();

    /// <summary>How far left of the backdrop a recycled cloud starts.</summary>
    public RandomRangeF distance = new();

    public readonly List<Entity> clouds = [];
}
