using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>Small workarounds for the UI's cached geometry.</summary>
public static class EngineKluges
{
    /// <summary>Makes a rectangle take over a local position that was just set on its object.</summary>
    public static void KlugeLocalPositionBug(SceneObject? o)
    {
        if (o?.GetComponent<UIRect>() is { } rect)
            KlugeLocalPositionBug(rect);
    }

    public static void KlugeLocalPositionBug(UIRect? rect)
    {
        // Reading the anchored position adopts a moved local position at once.
        _ = rect?.anchoredPosition;
    }
}
