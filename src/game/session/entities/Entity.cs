namespace Game.Session.Entities;

/// <summary>Everything on the board: its template, its components and its saved state.</summary>
public class Entity
{
    // TODO(unbuilt): the engine object, the listeners, enabling, the unique name and the text form.
    public EntityTemplate? config;
    public EntityComponents? components;
    public EntityData? data;

    /// <summary>0 when the entity has no data.</summary>
    public int id => data?.ident?.id ?? 0;
}
