namespace Game.Session.Entities;

/// <summary>The "dock" section of units that provide dock bays and units that need one.</summary>
public class DockConfig : BaseConfig
{
    public enum Type
    {
        Storage = 0,
        Custodian = 1,
        Antennae = 2,
        Satellites = 3,
        Parking = 4,
    }

    public enum Action
    {
        Provides = 0,
        Consumes = 1,
    }

    public Type type = Type.Storage;
    public Action action = Action.Provides;

    /// <summary>Dock bays provided or taken up.</summary>
    public int amount;

    /// <summary>Image name roots of the dock's states.</summary>
    public List<string>? imageroots;

    public static int GetAmount(Entity entity) => entity.config?.dock?.amount ?? 0;

    public static bool IsProvider(Entity entity) => entity.config?.dock?.action == Action.Provides;

    public static bool IsConsumer(Entity entity) => entity.config?.dock?.action == Action.Consumes;

    public override System.Type GetComponentType() => typeof(DockComponent);
}
