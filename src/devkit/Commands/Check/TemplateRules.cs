/*
 * Checks the entity templates for names that lead nowhere and for shapes and sections the game
 * relies on. The rules on parents and loading read the raw definitions, since an abstract parent
 * never becomes a template; the others read the templates the game made from them. Each rule
 * yields its own sentences and shares only constant tables with the rest. The starting board is
 * checked against fixed positions, so those tables must follow any change to where the board puts
 * its units.
 */
namespace Game.Devkit.Commands.Check;

/// <summary>Rules on the entity templates: names that must refer to something, and what code takes for granted.</summary>
public static class TemplateRules
{
    /// <summary>Templates the code makes or looks up by name.</summary>
    private static readonly string[] NamedInCode =
    [
        EntityConstants.FLOOR_TEMPLATE, EntityConstants.FLOOR_CURSOR, EntityConstants.EXTENDED_TEMPLATE,
        EntityConstants.EXTENDED_CURSOR, EntityConstants.SKYBRIDGE_TEMPLATE, EntityConstants.SKYBRIDGE_CURSOR,
        EntityConstants.TALL_LOBBY_TEMPLATE_2, EntityConstants.TALL_LOBBY_TEMPLATE_3,
        EntityConstants.TALL_LOBBY_CURSOR_2, EntityConstants.TALL_LOBBY_CURSOR_3, EntityConstants.PIPE_CURSOR,
        EntityConstants.TRASH_MOVEOUT, EntityConstants.TRASH_RELOCATE, EntityConstants.MAINTENANCE_OFFICE,
        EntityConstants.MAINTENANCE_OFFICE_EXPANDED, EntityConstants.CONSTRUCTION_OFFICE,
        EntityConstants.CONSTRUCTION_OFFICE_UPGRADED, EntityConstants.EVENT_SPACE_PREP_SERVICE,
        BackdropManager.SIDEWALK_TEMPLATE, MonsterTracker.TEMPLATE,
    ];

    /// <summary>The animations every build cursor switches between.</summary>
    private static readonly string[] CursorAnimations =
        [EntityConstants.FLOOR_ANIM_DEFAULT, EntityConstants.FLOOR_ANIM_DELETE, EntityConstants.FLOOR_ANIM_ERROR];

    /// <summary>Stairs and escalators link their origin to the cell this far off, on the floor above.</summary>
    private const int STAIR_RUN = 3;

    public static IEnumerable<ContentRule> All =>
    [
        new("template-parents", Parents),
        new("templates-load", EveryDefinitionLoads),
        new("templates-named", Named),
        new("parents-carry-no-tags", ParentsCarryNoTags),
        new("cursor-animations", Cursors),
        new("starting-board", StartingBoard),
        new("path-templates", Paths),
        new("heatmaps-from-units", HeatmapsFromUnits),
        new("people-use-peep-map", PeopleUsePeepMap),
        new("lobby-replacements", LobbyReplacements),
        new("spawner-period", SpawnerPeriods),
    ];

    private static IEnumerable<string> Parents(LoadedContent c)
    {
        // Taken from the raw definitions and not from the loaded templates, because an abstract
        // parent is a valid parent yet has no template.
        var defined = c.Definitions.Select(d => LoadedContent.Ident(d, "template")).OfType<string>().ToHashSet();
        foreach (var definition in c.Definitions)
        {
            if (LoadedContent.Ident(definition, "parent") is { } parent && !defined.Contains(parent))
                yield return $"{LoadedContent.Ident(definition, "template")} names the parent {parent}, which is no template";
        }
    }

    private static IEnumerable<string> EveryDefinitionLoads(LoadedContent c)
    {
        // Keeps the nulls, so that each nameless definition gets its own report; the later steps
        // drop them.
        var names = c.Definitions.Select(d => LoadedContent.Ident(d, "template")).ToList();
        foreach (var nameless in names.Where(n => n == null))
            yield return "a definition has no ident.template";
        foreach (var twice in names.OfType<string>().GroupBy(n => n).Where(g => g.Count() > 1))
            yield return $"{twice.Key} is defined {twice.Count()} times";
        // An abstract parent only lends its sections to its children; the game makes no template of it.
        var abstracts = c.Definitions.Where(d => d.GetValueOrDefault("ident") is DataTable ident
                && ident.GetValueOrDefault(EntityManager.ABSTRACT_KEY) is true)
            .Select(d => LoadedContent.Ident(d, "template")).ToHashSet();
        // Distinct keeps a name that is defined twice and not loaded from being reported twice
        // here.
        foreach (var name in names.OfType<string>().Distinct().Where(n => !c.Templates.ContainsKey(n) && !abstracts.Contains(n)))
            yield return $"{name} is defined but the game made no template of it";
    }

    private static IEnumerable<string> Named(LoadedContent c)
    {
        // Gathers every name together with who asks for it, so that one loop can look them all up
        // and the message can say where to mend the name.
        var wanted = new List<(string Name, string Who)>();
        wanted.AddRange(NamedInCode.Select(n => (n, "the game")));
        wanted.AddRange(StartupLevelGenerator.StartingUnits(c.Session.board.grid).Select(u => (u.Template, "the starting board")));
        wanted.AddRange(c.CityPieces.Select(n => (n, "world.buildings")));
        foreach (var ribbon in c.Settings.ui.ribbons ?? [])
        {
            foreach (var button in ribbon.buttons ?? [])
            {
                // A button names a template in its id in two cases: its type is template, or its
                // callback is marked as taking one.
                if (button.type == UIButtonType.template || button.callback is { template: true })
                    wanted.Add((button.id ?? "(no id)", $"the ribbon {ribbon.id}"));
            }
        }
        // Works on pairs, so one ribbon asking twice is reported once, while two ribbons asking
        // for the same missing name are both named.
        foreach (var (name, who) in wanted.Distinct())
        {
            if (c.Template(name) == null)
                yield return $"{who} asks for the template {name}, which does not exist";
        }
    }

    private static IEnumerable<string> ParentsCarryNoTags(LoadedContent c)
    {
        foreach (var parent in c.ParentNames)
        {
            // An abstract parent has no template and so cannot turn up in look-ups; only parents
            // that were also loaded are checked.
            if (c.Template(parent) is not { } template)
                continue;
            if (template.unit?.tags is { Count: > 0 })
                yield return $"{parent} is a parent yet has tags, so tag look-ups find it beside its children";
            if (template.peep != null)
                yield return $"{parent} is a parent yet is a person, so people prefixes find it";
        }
    }

    private static IEnumerable<string> Cursors(LoadedContent c)
    {
        foreach (var (name, template) in c.Templates)
        {
            // Cursors are known by name alone: "x-cursor" and "x-cursor-2" are checked,
            // "x-cursors" is not.
            if (!name.EndsWith("-cursor", StringComparison.Ordinal) && !name.Contains("-cursor-", StringComparison.Ordinal))
                continue;
            foreach (var animation in CursorAnimations)
            {
                // Comparing with true makes a cursor without a sprite fail as well, once for each
                // of the three animations.
                if (template.sprite?.HasAnimationEntryNamed(animation) != true)
                    yield return $"the cursor {name} has no animation \"{animation}\"";
            }
        }
    }

    /// <summary>Where the starting board puts its units, and how wide each may be to fit on its two floors.</summary>
    private static readonly (string Template, GridPos Root, int MaxWidth)[] StartingUnits =
    [
        ("path-stairs", new GridPos(-9, -1), 4),
        (EntityConstants.CONSTRUCTION_OFFICE, new GridPos(-5, -1), 11),
        ("closet-powermeter-l1", new GridPos(6, -1), 2),
        ("closet-electrical", new GridPos(7, 0), 1),
    ];

    private static IEnumerable<string> StartingBoard(LoadedContent c)
    {
        // Maps each cell to the first unit that took it, so that a clash can name both units.
        var taken = new Dictionary<GridPos, string>();
        foreach (var (name, root, maxWidth) in StartingUnits)
        {
            // A template that is missing or has no placement has no size to check and is passed
            // over.
            if (c.Template(name)?.placement is not { } placement)
                continue;
            var size = placement.size;
            // The widths leave each unit just short of the next: stairs 4 wide at -9 end at -6,
            // and the office starts at -5; 11 wide it ends at 5, and the power meter starts at 6.
            if (size.x > maxWidth)
                yield return $"{name} is {size.x} wide; at {root.x},{root.y} on the starting board it may be {maxWidth}";
            for (var dx = 0; dx < size.x; dx++)
            {
                for (var dy = 0; dy < size.y; dy++)
                {
                    // The root is the lower left cell, so the unit grows to the right and upward.
                    // A power meter 2 wide and 2 high at 6,-1 would take 7,0, where the electrical
                    // closet stands.
                    var cell = new GridPos(root.x + dx, root.y + dy);
                    // A cell off the floor is reported only for that and is not recorded as taken.
                    // Units without insertinmap do not occupy cells, so they may overlap others.
                    if (!StartingFloor(cell))
                        yield return $"{name} reaches {cell.x},{cell.y}, off the starting floor";
                    else if (placement.insertinmap && !taken.TryAdd(cell, name))
                        yield return $"{name} and {taken[cell]} both take {cell.x},{cell.y} on the starting board";
                }
            }
        }
        if (c.Template("path-stairs")?.path is { } stairs)
        {
            // The -9 and -1 repeat the root of path-stairs in the table above and must change with
            // it. With an origin of 3,0 the landing is -9 + 3 - 3 = -9 and -1 + 0 + 1 = 0, the
            // leftmost cell of the ground floor; an origin of 2,0 would land at -10, off the
            // floor.
            var landing = new GridPos(-9 + stairs.origin.x - STAIR_RUN, -1 + stairs.origin.y + 1);
            if (landing.y != 0 || !StartingFloor(landing))
                yield return $"the starting stairs lead to {landing.x},{landing.y}, not onto the ground floor";
        }
    }

    /// <summary>
    /// Both ends are included, which gives 17 columns on two floors. The same bounds stand in
    /// SettingsRules as StartingBuilding, so change them together.
    /// </summary>
    private static bool StartingFloor(GridPos cell) => cell.x is >= -9 and <= 7 && cell.y is >= -1 and <= 0;

    private static IEnumerable<string> Paths(LoadedContent c)
    {
        foreach (var (name, template) in c.Templates)
        {
            if (template.path is not { } path)
                continue;
            // A path without a placement counts as a single cell, so only the origin 0,0 passes
            // for it.
            var size = template.placement?.size ?? new GridPos(1, 1);
            if (path.origin.x < 0 || path.origin.y < 0 || path.origin.x >= size.x || path.origin.y >= size.y)
                yield return $"{name} has its path origin {path.origin.x},{path.origin.y} outside its {size.x}x{size.y} footprint";
            // Columns count from 0 at the footprint's left edge. An origin at 3 reaches column 0
            // and passes; at 2 it would reach -1.
            if (path.type is PathModType.Stairs or PathModType.Escalator && path.origin.x < STAIR_RUN)
                yield return $"{name} rises {STAIR_RUN} cells left of its origin {path.origin.x}, out of its footprint";
            if (template.unit?.relocation != null)
                yield return $"{name} is a path with a relocation section; relocating would leave its connectors behind";
        }
    }

    private static IEnumerable<string> HeatmapsFromUnits(LoadedContent c) => c.Templates
        .Where(t => t.Value.heatmap is { produces.Count: > 0 } && t.Value.unit == null)
        .Select(t => $"{t.Key} produces heatmaps but has no unit section, so it never counts");

    /// <summary>
    /// Parents are exempt, as they only lend sections to others. A person with no placement at all
    /// is reported too.
    /// </summary>
    private static IEnumerable<string> PeopleUsePeepMap(LoadedContent c) => c.Templates
        .Where(t => t.Value.peep != null && !c.ParentNames.Contains(t.Key) && t.Value.placement?.usepeepmap != true)
        .Select(t => $"{t.Key} is a person without placement.usepeepmap");

    private static IEnumerable<string> LobbyReplacements(LoadedContent c)
    {
        foreach (var (name, template) in c.Templates)
        {
            foreach (var replacement in template.placement?.lobbyreplacements ?? [])
            {
                // The tests run in order and stop at the first that fails, so a replacement gets
                // at most one message. One without a placement counts as differing in footprint,
                // and one without a unit section as not InLobby.
                if (c.Template(replacement) is not { } other)
                    yield return $"{name} names the lobby replacement {replacement}, which is no template";
                else if (other.placement?.size != template.placement!.size)
                    yield return $"{name} and its lobby replacement {replacement} differ in footprint";
                else if (other.unit?.lobbytype != LobbyType.InLobby)
                    yield return $"{name}'s lobby replacement {replacement} is not unit.lobbytype InLobby";
            }
        }
    }

    /// <summary>
    /// A template without a spawner does not match the pattern and passes.
    /// </summary>
    private static IEnumerable<string> SpawnerPeriods(LoadedContent c) => c.Templates
        .Where(t => t.Value.spawner is { period: 0 })
        .Select(t => $"{t.Key} spawns with a period of 0");
}
