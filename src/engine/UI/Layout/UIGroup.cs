namespace Talvoren.Engine.UI;

/// <summary>Fades a whole subtree and can make it ignore the pointer or its controls inert.</summary>
public sealed class UIGroup : Component
{
    private float _alpha = 1f;

    /// <summary>Multiplies the opacity of everything below.</summary>
    public float alpha
    {
        get => _alpha;
        set => _alpha = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : _alpha;
    }

    /// <summary>When false, controls below do not react.</summary>
    public bool interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below.</summary>
    public bool blocksPointer { get; set; } = true;

    /// <summary>Whether the controls of that object may react, as the groups above it say.</summary>
    public static bool AllowsInteraction(SceneObject o)
    {
        for (var current = o; current is not null; current = current.Parent)
            if (current.GetComponent<UIGroup>() is { Enabled: true, interactable: false })
                return false;
        return true;
    }
}
