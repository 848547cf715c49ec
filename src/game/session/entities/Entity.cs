namespace Game.Session.Entities;

/// <summary>Everything on the board: its template, its components and its saved state.</summary>
public class Entity
{
    // TODO(unbuilt): the listeners told of enabling and disabling, and the text form.
    public SceneObject? go;
    public EntityTemplate? config;
    public EntityComponents? components;
    public EntityData? data;

    /// <summary>0 when the entity has no data.</summary>
    public int id => data?.ident?.id ?? 0;

    /// <summary>False when the entity has no data.</summary>
    public bool enabled
    {
        get => data?.ident?.enabled ?? false;
        set
        {
            if (data?.ident != null)
                data.ident.enabled = value;
        }
    }

    public bool initialized => data != null;

    /// <summary>The same for every entity of a template.</summary>
    public string GetUniqueName() => config?.template + ":_";
}
