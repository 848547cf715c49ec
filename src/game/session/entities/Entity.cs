namespace Game.Session.Entities;

/// <summary>Everything on the board: its template, its components, its engine object and its saved state.</summary>
/// <remarks>
/// The entity manager makes and destroys entities. A destroyed entity stays a valid object that reads as destroyed,
/// with id 0 and no data, so that holders of a stale reference can tell.
/// </remarks>
public class Entity
{
    /// <summary>Told when the entity is enabled or disabled; null once the entity is destroyed.</summary>
    public Listeners<EntityEventType>? events = new();

    /// <summary>The object the components are attached to and the presentation draws on.</summary>
    public SceneObject? go;

    /// <summary>Shared read-only with every entity of the template.</summary>
    public EntityTemplate? config;

    public EntityComponents? components;
    public EntityData? data;

    /// <summary>0 when the entity has no data: not created yet, or destroyed.</summary>
    public int id => data?.ident?.id ?? 0;

    /// <summary>
    /// False when the entity has no data. Writing tells the listeners, also when the value stays the same, since
    /// enabling is how a placed entity announces itself.
    /// </summary>
    public bool enabled
    {
        get => data?.ident?.enabled ?? false;
        set
        {
            if (data?.ident != null)
                data.ident.enabled = value;
            events?.Invoke(value ? EntityEventType.EntityEnabled : EntityEventType.EntityDisabled);
        }
    }

    public bool initialized => data != null;

    /// <summary>The engine object still exists.</summary>
    public bool attached => go is { IsDestroyed: false };

    public bool destroyed => events == null;

    /// <summary>The same for every entity of a template.</summary>
    public string GetUniqueName() => config?.template + ":_";

    public override string ToString() => "[Entity name=" + GetUniqueName() + "]";
}
