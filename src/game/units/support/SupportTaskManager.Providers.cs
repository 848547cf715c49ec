namespace Game.Session.Sim;

public partial class SupportTaskManager
{
    /// <summary>Kind -> the peep templates that list it.</summary>
    private readonly OrderedDictionary<SupportTaskType, List<string>> _cacheTaskToPeepTemplates =
        new(SupportTaskTypeEqualityComparer.Instance);

    /// <summary>Peep template -> the service templates that employ it.</summary>
    private readonly OrderedDictionary<string, List<string>> _cachePeepToSupportTemplates = [];

    /// <summary>Service template -> the distinct kinds its workers do, in the order first met.</summary>
    private readonly OrderedDictionary<string, List<SupportTaskType>> _cacheTemplateToTaskList = [];

    private readonly List<string> tmp_templates = [];

    /// <summary>Built once a game from the loaded templates, in their load order.</summary>
    private void BuildProviderCaches()
    {
        ClearProviderCaches();
        if (ctx?.entityman is not { } entities)
            return;
        foreach (var template in entities.FindTemplatesWithConfig<PeepConfig>())
        {
            if (template.peep?.tasktypes is not { } kinds || template.template is not { } name)
                continue;
            foreach (var kind in kinds)
                ListOf(_cacheTaskToPeepTemplates, kind).Add(name);
        }
        foreach (var template in entities.FindTemplatesWithConfig<WorkplaceConfig>())
        {
            if (GetServiceWorkerTemplatesOrNull(template) is not { } workers || template.template is not { } name)
                continue;
            var provided = ListOf(_cacheTemplateToTaskList, name);
            foreach (var worker in workers)
            {
                ListOf(_cachePeepToSupportTemplates, worker).Add(name);
                if (entities.FindTemplate(worker) is not { } workerTemplate)
                {
                    Logger.Error("Can't find worker template " + worker + " in unit " + name);
                    continue;
                }
                foreach (var kind in workerTemplate.peep?.tasktypes ?? [])
                {
                    if (!provided.Contains(kind))
                        provided.Add(kind);
                }
            }
        }
    }

    private void ClearProviderCaches()
    {
        foreach (var list in _cacheTaskToPeepTemplates.Values)
            list.Clear();
        _cacheTaskToPeepTemplates.Clear();
        foreach (var list in _cachePeepToSupportTemplates.Values)
            list.Clear();
        _cachePeepToSupportTemplates.Clear();
        foreach (var list in _cacheTemplateToTaskList.Values)
            list.Clear();
        _cacheTemplateToTaskList.Clear();
    }

    private static List<TValue> ListOf<TKey, TValue>(OrderedDictionary<TKey, List<TValue>> cache, TKey key) where TKey : notnull
    {
        if (!cache.TryGetValue(key, out var list))
        {
            list = [];
            cache[key] = list;
        }
        return list;
    }

    /// <summary>The workers of a service business (a workplace whose service is of the Service kind); else null.</summary>
    public static List<string>? GetServiceWorkerTemplatesOrNull(EntityTemplate? template) =>
        template is { service.servicetype: ScoringType.Service, workplace: { } workplace } ? workplace.workertemplates : null;

    /// <summary>The one kind the service's workers do; with several the first, with a warning.</summary>
    public SupportTaskType FindSingleSupportTaskProvidedByService(EntityTemplate? template)
    {
        if (FindAllProvidedSupportTasksUnsafe(template) is not { Count: > 0 } kinds)
            return SupportTaskType.None;
        if (kinds.Count > 1)
            Logger.Warning("Got more than one service type for some npc attached to " + template!.template);
        return kinds[0];
    }

    /// <summary>The cached list itself; callers must not change it.</summary>
    public List<SupportTaskType>? FindAllProvidedSupportTasksUnsafe(EntityTemplate? template) =>
        template?.template is { } name ? _cacheTemplateToTaskList.GetValueOrDefault(name) : null;

    /// <summary>Service templates whose workers do the kind; one that employs several such workers is listed for each.</summary>
    public List<string> FindSupportTaskProviderTemplates(SupportTaskType kind, List<string> output)
    {
        output.Clear();
        if (!_cacheTaskToPeepTemplates.TryGetValue(kind, out var peeps))
            return output;
        foreach (var peep in peeps)
        {
            if (_cachePeepToSupportTemplates.TryGetValue(peep, out var services))
                output.AddRange(services);
        }
        return output;
    }

    public List<Entity> FindSupportTaskProviderEntities(SupportTaskType kind, List<Entity> output)
    {
        output.Clear();
        if (ctx?.entityman is not { } entities)
            return output;
        FindSupportTaskProviderTemplates(kind, tmp_templates);
        foreach (var name in tmp_templates)
        {
            if (entities.GetCachedEntitiesByTemplateUnsafe(name) is { } live)
                output.AddRange(live);
        }
        tmp_templates.Clear();
        return output;
    }

    public bool IsServiceUnitAvailable(SupportTaskType kind)
    {
        if (ctx?.entityman is not { } entities)
            return false;
        FindSupportTaskProviderTemplates(kind, tmp_templates);
        var found = false;
        foreach (var name in tmp_templates)
        {
            if (entities.GetCachedEntitiesByTemplateUnsafe(name) is { Count: > 0 })
            {
                found = true;
                break;
            }
        }
        tmp_templates.Clear();
        return found;
    }

    /// <summary>A hotel room's needs come from its kind of room; any other unit's from its unit section.</summary>
    public List<ServiceRequestConfig>? GetNeededServices(EntityTemplate? template)
    {
        if (template?.hotelroom != null)
            return _owner?.hotel?.GetNeededServices(template);
        return template?.unit?.needservices;
    }
}
