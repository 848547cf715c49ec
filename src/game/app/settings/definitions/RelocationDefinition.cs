namespace Game.Services.Settings;

/// <summary>The game-wide rules for relocating any unit, tested after the unit's own.</summary>
public class RelocationDefinition
{
    // TODO(unbuilt): the rest of the definition.
    public GameStateRequirements reqs = [];
}
