namespace Game.Systems.Values;

/// <summary>Estimates of a smart value where nothing but the game state is known.</summary>
internal static class GameStateOnly
{
    /// <summary>The modifiers that read the game state alone, in order; the others are skipped.</summary>
    public static float Apply<T>(float value, List<T>? mods)
    {
        if (mods == null || RuleCheats.ModifiersIgnored)
            return value;
        foreach (var modifier in mods)
        {
            if (modifier is IGameStateModifier gameState)
                value = gameState.Apply(value);
        }
        return value;
    }
}
