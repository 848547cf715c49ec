namespace Game.Session.Sim;

/// <summary>
/// The base of every entity component, attached to the entity's engine object. The entity manager calls the hooks
/// in the order they are declared here; a derived component calls the base first.
/// </summary>
public abstract class BaseComponent : Component
{
    /// <summary>The owning entity, from the first hook to the last.</summary>
    public Entity? entity;

    /// <summary>The template section that made this component, kept as long as the entity.</summary>
    public BaseConfig? config;

    public virtual void OnAfterCreated(Entity entity, BaseConfig config)
    {
        this.entity = entity;
        this.config = config;
    }

    /// <summary>Loaded is true when the entity came from a save.</summary>
    public virtual void OnAfterEntityAdded(bool loaded) { }

    /// <summary>Shutdown is true when the whole session ends rather than the player removing the entity.</summary>
    public virtual void OnBeforeEntityRemoved(bool shutdown) { }

    public virtual void OnBeforeDestroyed()
    {
        entity = null;
        config = null;
    }
}
