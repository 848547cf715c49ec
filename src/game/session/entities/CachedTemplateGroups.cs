namespace Game.Session.Entities;

/// <summary>
/// Template-name prefixes, written in data as a plain list, and the templates they gather, found once through the
/// entity manager's prefix look-up and kept with the definition that holds the list.
/// </summary>
public class CachedTemplateGroups : List<string>
{
    /// <summary>Gathers each template once across all prefixes; shared, and cleared after every use.</summary>
    private static readonly InsertionOrderedSet<EntityTemplate> s_scratch = new();

    private List<EntityTemplate>? _cached;

    /// <summary>
    /// The templates of all prefixes, in prefix order, each once; an empty result is kept too. The list outlives a
    /// game, so callers use only the names of its templates. Outside a game nothing is found and nothing is kept.
    /// </summary>
    public List<EntityTemplate> GetCachedTemplates()
    {
        if (_cached != null)
            return _cached;
        var found = new List<EntityTemplate>();
        if (Game.ctx?.entityman == null)
            return found;
        FindTemplatesByPrefixes(this, found);
        _cached = found;
        return found;
    }

    public static void FindTemplatesByPrefixes(List<string> prefixes, List<EntityTemplate> results)
    {
        var manager = Game.ctx?.entityman;
        if (manager == null)
            return;
        try
        {
            foreach (var prefix in prefixes)
            {
                foreach (var template in manager.GetCachedTemplatesByPrefix(prefix))
                    s_scratch.Add(template);
            }
            foreach (var template in s_scratch)
                results.Add(template);
        }
        finally
        {
            s_scratch.Clear();
        }
    }
}
