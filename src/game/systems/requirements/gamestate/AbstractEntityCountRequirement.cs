namespace Game.Systems.Requirements;

/// <summary>
/// A condition on how many entities exist: those of one template, plus the units carrying each of some tags. An
/// entity that matches several of them is counted once for each.
/// </summary>
public abstract class AbstractEntityCountRequirement : BaseGameStateRequirement
{
    public string? template;
    public TagList tags = [];

    /// <summary>What the counted things are called when they are counted by tag.</summary>
    public string? lockey;

    public bool onlyenabled;

    public int CountCurrent()
    {
        if (Game.ctx?.entityman is not { } entities)
            return 0;
        var count = 0;
        if (template != null)
            count += CountMembers(entities.GetCachedEntitiesByTemplateUnsafe(template));
        foreach (var tag in tags)
            count += CountMembers(entities.GetCachedUnitsByTagUnsafe(tag));
        return count;
    }

    private int CountMembers(IReadOnlyCollection<Entity>? set)
    {
        if (set == null)
            return 0;
        if (!onlyenabled)
            return set.Count;
        var enabled = 0;
        foreach (var entity in set)
        {
            if (entity.enabled)
                enabled++;
        }
        return enabled;
    }

    public string FigureOutName()
    {
        if (tags.Count > 0)
            return Loc.Get(lockey);
        if (template != null)
            return Game.ctx?.entityman?.FindTemplate(template)?.unit?.GetLocalizedCategoryOrName() ?? "";
        Logger.Warning("This should be unreachable");
        return "???";
    }
}
