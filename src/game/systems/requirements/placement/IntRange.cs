namespace Game.Systems.Requirements;

/// <summary>Whole numbers from one to another, both ends included.</summary>
public record struct IntRange(int from, int to);
