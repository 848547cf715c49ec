namespace Game.Session.Entities;

/// <summary>The "spawner" section of the points where visitors enter the map.</summary>
public class SpawnerConfig : BaseConfig
{
    /// <summary>The first freebie spawner becomes the default spawn point.</summary>
    public bool freebie;

    public GameStateModifierConfig spawnprob = new();

    /// <summary>The change of the spawn probability in rain.</summary>
    public GameStateModifierConfig raindelta = new();

    /// <summary>X offset of the spawn point in world units.</summary>
    public float offsetx;

    /// <summary>Hours between spawn checks; must not be 0.</summary>
    public float period = 1;

    public GameStateModifierConfig capacity = new();

    public override Type GetComponentType() => typeof(SpawnerComponent);
}
