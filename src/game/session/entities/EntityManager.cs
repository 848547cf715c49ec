namespace Game.Session.Entities;

/// <summary>Loads the session's templates and owns every entity: creation, ids, lookups, saving and loading.</summary>
public class EntityManager
{
    // TODO(unbuilt): the template store and the entities; until then no template is known.
    public EntityTemplate? FindTemplate(string? name) => null;
}
