namespace Game.Presentation;

/// <summary>Compares layers by their numeric value, so tables keyed by them never box or hash by name.</summary>
public sealed class AnimationLayerComparer : IEqualityComparer<AnimationLayer>
{
    public static readonly AnimationLayerComparer Instance = new();

    public bool Equals(AnimationLayer x, AnimationLayer y) => (int)x == (int)y;

    public int GetHashCode(AnimationLayer layer) => (int)layer;
}
