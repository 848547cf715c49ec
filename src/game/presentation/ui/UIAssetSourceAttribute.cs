namespace Game.UI;

/// <summary>Marks a static method without parameters that returns the node of a UI asset.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = false, Inherited = false)]
public sealed class UIAssetSourceAttribute(UIAsset asset) : Attribute
{
    public UIAsset Asset { get; } = asset;
}
