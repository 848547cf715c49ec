namespace Game.Systems.Values;

/// <summary>A number of the rules passed through modifiers that read the game state only.</summary>
public class GameStateModifierConfig
{
    public float value;
    public List<IGameStateModifier>? mods;

    public float Evaluate()
    {
        var x = value;
        if (mods == null || RuleCheats.ModifiersIgnored)
            return x;
        foreach (var modifier in mods)
            x = modifier.Apply(x);
        return x;
    }
}
