namespace Game.Session.Sim;

/// <summary>Marks an office unit; it listens to its entity being enabled and disabled and has nothing to do yet.</summary>
public class OfficeComponent : BaseComponent
{
    private readonly Action<EntityEventType> _onEntityEvent = OnEntityEvent;

    public override void OnAfterCreated(Entity entity, BaseConfig config)
    {
        base.OnAfterCreated(entity, config);
        entity.events?.Add(_onEntityEvent);
    }

    public override void OnBeforeDestroyed()
    {
        entity?.events?.Remove(_onEntityEvent);
        base.OnBeforeDestroyed();
    }

    private static void OnEntityEvent(EntityEventType type) { }
}
