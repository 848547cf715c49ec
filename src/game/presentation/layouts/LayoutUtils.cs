namespace Game.Presentation;

/// <summary>Layout lookups for other parts of the game.</summary>
public static class LayoutUtils
{
    /// <summary>The layout the unit's sprite draws now, whose anchors people use.</summary>
    public static LayoutDefinition? FindUnitActiveLayout(Entity? unit)
    {
        if (unit?.components?.sprite is { } sprite)
            return sprite.FindActiveLayout();
        Logger.Error("Failed to find sprite component on " + (unit?.GetUniqueName() ?? "unknown"));
        return null;
    }
}
