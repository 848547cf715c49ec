using Game.Devkit.Commands.Towers;

namespace Game.Devkit.Commands.Build;

/// <summary>
/// How a strict plan gets a unit: as a player does. A unit the build menu sells needs its button, and every button on
/// the way to it, to be unlocked; a tenant comes into a space of its size that the menu sells, through an advert (or
/// the instant offer of homes) whose requirements hold and that offers its tags; a service room needs its entry in the
/// services popup to be listed and unlocked. Every placement requirement of the
/// unit and of its space must hold where it goes. The space and the advert are paid for besides the unit.
/// </summary>
internal static class StrictAdmission
{
    private static SessionContext Ctx => TowerSession.Context;

    /// <summary>What the unit costs besides its own build cost (negative); throws when a player could not have it there.</summary>
    public static Money Admit(UnitStep step, EntityTemplate template)
    {
        RequirePlacement(step, template);
        if (FindOffer(step, template) is not { } offer)
        {
            RequireButton(step, template.template!);
            return 0;
        }
        var (definition, entry) = offer;
        var space = FindSpace(definition)
            ?? throw new PlanException(step.Line, $"no space of type {definition.type} and size {definition.size} is sold for {step.Template}");
        RequireButton(step, space.template!);
        RequirePlacement(step, space);
        if (entry == null)
        {
            RequireShown(step, template);
            return UnitConfig.GetBuildCost(step.Root, space);
        }
        return UnitConfig.GetBuildCost(step.Root, space) + (entry.cost is { } cost ? (Money)cost.Evaluate() : 0);
    }

    /// <summary>
    /// What a tenant moving into an empty space already standing costs besides its own build cost: the advert of the
    /// space's kind that offers its tags (nothing for the homes' instant offer); throws when a player could not have
    /// it there.
    /// </summary>
    public static Money AdmitInto(UnitStep step, EntityTemplate template, Entity space)
    {
        var type = space.config!.emptyspace!.type;
        if (FindOffer(step, template, type) is not var (_, entry))
            throw new PlanException(step.Line, $"the {space.config.template} at {TowerBuilder.Cell(step.Root)} offers no "
                + $"advert for {step.Template}");
        RequirePlacement(step, template);
        if (entry == null)
        {
            RequireShown(step, template);
            return 0;
        }
        return entry.cost is { } cost ? (Money)cost.Evaluate() : 0;
    }

    // The homes' instant offer lists a residence only once its showing requirements hold.
    private static void RequireShown(UnitStep step, EntityTemplate template)
    {
        if (template.residence?.moveinvisreqs is { } shown && !shown.AllSatisfied(null))
            throw new PlanException(step.Line, $"{step.Template} is not offered yet: {Explain(shown)}");
    }

    private static void RequirePlacement(UnitStep step, EntityTemplate template)
    {
        if (template.placement?.reqs is not { Count: > 0 } reqs)
            return;
        var cell = Ctx.board.grid.FindGridCell(step.Root);
        foreach (var requirement in reqs)
        {
            if (!requirement.CanPlace(template, cell, step.Root))
                throw new PlanException(step.Line, $"{template.template} may not go at {TowerBuilder.Cell(step.Root)}: "
                    + requirement.Explain().text);
        }
    }

    /// <summary>
    /// The advert that brings the tenant, the first whose requirements hold; the entry is null for an instant offer.
    /// Only adverts of spaces of the given type, when one is given. Null when the template is no tenant of any space. Throws when it is one, but no advert for it is open yet.
    /// </summary>
    private static (MoveInsDefinition Definition, MoveInsEntry? Entry)? FindOffer(UnitStep step, EntityTemplate template,
        EmptySpaceType? spaceType = null)
    {
        if (template.unit?.tags is not { Count: > 0 } tags || template.emptyspace != null)
            return null;
        var size = template.placement?.size ?? new GridPos(1, 1);
        MoveInsEntry? locked = null;
        foreach (var definition in Game.serv!.globals.settings!.economy.moveins ?? [])
        {
            if (definition.size != size || (spaceType != null && definition.type != spaceType))
                continue;
            if (definition.instant?.tags is { } instant && instant.Any(tags.Contains))
                return (definition, null);
            foreach (var entry in definition.entries ?? [])
            {
                if (entry.tags is not { } offered || !offered.Any(tags.Contains))
                    continue;
                if (entry.reqs is not { } reqs || reqs.AllSatisfied(null))
                    return (definition, entry);
                locked ??= entry;
            }
        }
        if (locked != null)
            throw new PlanException(step.Line, $"{template.template} is advertised only by {locked.id}, which is locked: {Explain(locked.reqs!)}");
        return null;
    }

    private static EntityTemplate? FindSpace(MoveInsDefinition definition) =>
        Ctx.entityman.GetAllTemplatesUnsafe().Values.FirstOrDefault(t =>
            t.emptyspace?.type == definition.type && t.placement?.size == definition.size);

    /// <summary>The template's button and every button that opens a ribbon on the way to it must be unlocked.</summary>
    private static void RequireButton(UnitStep step, string template)
    {
        if (FindButtonPath(template) is not { } path)
            throw new PlanException(step.Line, $"the build menu does not sell {template}");
        foreach (var button in path)
        {
            if (!button.reqs.AllSatisfied(null))
                throw new PlanException(step.Line, $"{template} is locked: {Explain(button.reqs)}");
            if (!button.visreqs.AllSatisfied(null))
                throw new PlanException(step.Line, $"{template} is hidden: {Explain(button.visreqs)}");
        }
        if (path[^1].callback is { type: UIRibbonCallbackType.Services } services
            && FindServiceEntry(services.servicetype, template) is { } entry)
        {
            if (!entry.visreqs.AllSatisfied(null))
                throw new PlanException(step.Line, $"{template} is not listed yet: {Explain(entry.visreqs)}");
            if (!entry.reqs.AllSatisfied(null))
                throw new PlanException(step.Line, $"{template} is locked: {Explain(entry.reqs)}");
        }
    }

    /// <summary>The services popup's entry for the template, in the group the button opens.</summary>
    private static global::Game.Services.Settings.ServicesDefinitionDetail? FindServiceEntry(ServiceType type, string template) =>
        Game.serv!.globals.settings!.economy.services
            .Where(group => group.servicetype == type)
            .SelectMany(group => group.entries ?? [])
            .FirstOrDefault(entry => entry.template == template);

    /// <summary>
    /// From the main ribbon to the button that sells the template. Vending machines have one button for all of them,
    /// which sells those of the vending menu; a service room is sold by the button of the services popup that lists it.
    /// </summary>
    private static List<UIButtonDef>? FindButtonPath(string template)
    {
        var settings = Game.serv!.globals.settings!;
        var ribbons = (settings.ui.ribbons ?? []).Where(r => r.id != null).ToDictionary(r => r.id!);
        var vending = (settings.economy.vending ?? []).Any(v => v.template == template);
        List<UIButtonDef>? Search(string ribbon, List<UIButtonDef> path, HashSet<string> seen)
        {
            if (!seen.Add(ribbon) || !ribbons.TryGetValue(ribbon, out var definition))
                return null;
            foreach (var button in definition.buttons ?? [])
            {
                if (button.type == UIButtonType.ribbon)
                {
                    if (button.id != null && Search(button.id, [.. path, button], seen) is { } found)
                        return found;
                }
                else if (button.id == template || (vending && button.callback?.type == UIRibbonCallbackType.Vending)
                    || (button.callback is { type: UIRibbonCallbackType.Services } services
                        && FindServiceEntry(services.servicetype, template) != null))
                    return [.. path, button];
            }
            return null;
        }
        return Search("main", [], []);
    }

    /// <summary>The requirements that do not hold, as the game words them.</summary>
    public static string Explain(GameStateRequirements reqs) =>
        string.Join(", ", reqs.Where(r => !r.IsSatisfied(null)).Select(r => r.Explain().text));
}
