namespace Game.Session.Entities;

/// <summary>Template-name prefixes, written in data as a plain list, and the templates they gather.</summary>
public class CachedTemplateGroups : List<string>
{
    // TODO(unbuilt): the gathered templates, found once through the entity manager's prefix look-up.
}
