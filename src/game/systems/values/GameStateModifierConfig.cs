namespace Game.Systems.Values;

/// <summary>A number of the rules passed through modifiers that read the game state only.</summary>
public class GameStateModifierConfig
{
    public float value;
    public List<IGameStateModifier>? mods;

    // TODO(unbuilt): the modifiers; until then the base value stands.
    public float Evaluate() => value;
}
