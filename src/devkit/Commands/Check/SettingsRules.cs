/*
 * Checks the global settings for faults the game would stumble on, and yields one English sentence
 * for each fault found. The list at the top pairs a rule name with the method that runs it, and
 * every method takes the loaded content and keeps no state between runs, so the rules can run in
 * any order. A list that is left out is reported by the first rule, and the later rules read such
 * a list as empty or skip it instead of throwing. The last rule also searches the entity
 * templates, because the steps it looks for can sit there too.
 */
namespace Game.Devkit.Commands.Check;

/// <summary>Rules on the settings sections: lists read without a check, the new-game lots, ribbons, heatmaps, the city.</summary>
public static class SettingsRules
{
    /// <summary>Every lot must hold the starting building: columns -9 to 7 on floors -1 and 0.</summary>
    private static readonly (int Left, int Right, int Bottom, int Top) StartingBuilding = (-9, 7, -1, 0);

    /// <summary>Past this width a lot's columns no longer fit the game's tables.</summary>
    private const int MAX_MAP_WIDTH = 256;

    /// <summary>
    /// Also guards the reads of boards[0] to boards[2] in NewGameLists, so a value below 3 would
    /// let a short list throw there.
    /// </summary>
    private const int MIN_NEWGAME_CHOICES = 3;
    /// <summary>
    /// Counts the members of HeatmapType without DISABLED, not the entries in the settings. A new
    /// member of the enum is reported until this number follows it.
    /// </summary>
    private const int HEATMAP_COUNT = 15;
    private const int MIN_HEIGHT_VARIATION = 2;

    /// <summary>
    /// The list is built anew on each read, and the methods are only handed over here, not run.
    /// </summary>
    public static IEnumerable<ContentRule> All =>
    [
        new("settings-given", Given),
        new("newgame-lists", NewGameLists),
        new("lots", Lots),
        new("ribbons", Ribbons),
        new("heatmaps", Heatmaps),
        new("world", World),
        new("nonzero-steps", NonzeroSteps),
    ];

    /// <summary>Null by default and used without a check, so a section that leaves them out breaks the game.</summary>
    private static IEnumerable<string> Given(LoadedContent c)
    {
        var s = c.Settings;
        // The sections in front of each last name, such as s.economy.favors, are read directly and
        // must exist. Where a section may itself be null, ?. carries the null on, so a missing
        // currencies.buzz is reported five times: once for itself and once for each of its four
        // parts.
        var given = new (string Name, object? Value)[]
        {
            ("currencies.buzz", s.currencies.buzz), ("currencies.buzz.options", s.currencies.buzz?.options),
            ("currencies.buzz.firstcost", s.currencies.buzz?.firstcost),
            ("currencies.buzz.costmultiplier", s.currencies.buzz?.costmultiplier),
            ("currencies.buzz.lengthindays", s.currencies.buzz?.lengthindays),
            ("economy.favors.firstcost", s.economy.favors.firstcost),
            ("economy.favors.costmultiplier", s.economy.favors.costmultiplier),
            ("prestige.populationcontrib", s.prestige.populationcontrib),
            ("randomevents.baseprobability", s.randomevents.baseprobability), ("randomevents.items", s.randomevents.items),
            ("quests.items", s.quests.items), ("hotels.roomtypes", s.hotels.roomtypes),
            ("hotels.guestpools", s.hotels.guestpools), ("hotels.thoughtscores", s.hotels.thoughtscores),
            ("hotels.eventperformers", s.hotels.eventperformers), ("hotels.goaldefs", s.hotels.goaldefs),
            ("world.weather", s.world.weather), ("world.buildings", s.world.buildings),
            ("world.buildings.templates", s.world.buildings?.templates), ("newgame.boards", s.newgame.boards),
            ("newgame.startup", s.newgame.startup), ("ui.ribbons", s.ui.ribbons),
            ("infodialog.definitions", s.infodialog.definitions), ("notifs.entries", s.notifs.entries),
            ("schedules.definitions", s.schedules.definitions), ("schedules.taskdefaults", s.schedules.taskdefaults),
            ("schedules.scripts", s.schedules.scripts),
        };
        // Only null counts as not given; an empty list passes here and is left to the rules that
        // count entries.
        return given.Where(g => g.Value == null).Select(g => $"{g.Name} is not given, and the game reads it unchecked");
    }

    private static IEnumerable<string> NewGameLists(LoadedContent c)
    {
        // A missing list counts as empty, so it is reported here as offering 0 and also by Given
        // as not given.
        var boards = c.Settings.newgame.boards ?? [];
        var startup = c.Settings.newgame.startup ?? [];
        if (boards.Count < MIN_NEWGAME_CHOICES)
            yield return $"newgame.boards offers {boards.Count} lots; the menu shows {MIN_NEWGAME_CHOICES}";
        if (startup.Count < MIN_NEWGAME_CHOICES)
            yield return $"newgame.startup offers {startup.Count} starts; the menu shows {MIN_NEWGAME_CHOICES}";
        if (boards.Count >= MIN_NEWGAME_CHOICES)
        {
            // The order of the list carries the meaning: 0 is standard, 1 narrow, 2 wide. Boards
            // after the third are not compared.
            var (standard, narrow, wide) = (boards[0].def.lot, boards[1].def.lot, boards[2].def.lot);
            // The comparisons are strict, so two lots of equal width or height are reported.
            // Widths 60, 40, 80 with heights 30, 40, 20 pass: 40 < 60 < 80 and 20 < 30 < 40.
            if (!(narrow.width < standard.width && standard.width < wide.width)
                || !(wide.height < standard.height && standard.height < narrow.height))
                yield return "newgame.boards must come standard, narrow (narrower, taller), then short and wide";
        }
        foreach (var twice in startup.GroupBy(s => s.difficulty).Where(g => g.Count() > 1))
            yield return $"newgame.startup offers the difficulty {twice.Key} {twice.Count()} times";
        // None at all is a fault as well as several. Two Standard starts are reported twice, here
        // and as a repeated difficulty above.
        if (startup.Count(s => s.difficulty == StartupSettings.Difficulty.Standard) != 1)
            yield return "newgame.startup needs exactly one Standard difficulty";
        // Both lists share one test: no default choice passes, one passes, two or more are
        // reported.
        foreach (var (list, count) in new[] { ("boards", boards.Count(b => b.defaultChoice)), ("startup", startup.Count(s => s.defaultChoice)) })
        {
            if (count > 1)
                yield return $"newgame.{list} has {count} default choices";
        }
    }

    private static IEnumerable<string> Lots(LoadedContent c)
    {
        var (left, right, bottom, top) = StartingBuilding;
        foreach (var board in c.Settings.newgame.boards ?? [])
        {
            var (map, lot, caps) = (board.def.board, board.def.lot, board.def.caps);
            var name = board.locname ?? "a lot";
            // Left and bottom may equal the building's edge, but right and top must lie beyond it,
            // because they name the first column and floor past the lot. A lot from -9 to 8 on
            // floors -1 to 1 just holds the building; with right at 7 it would lose column 7.
            if (!(lot.left <= left && lot.right > right && lot.bottom <= bottom && lot.top > top))
                yield return $"{name} does not hold columns {left} to {right} on floors {bottom} and {top}";
            // Strict on all four sides, so a lot that shares even one edge with its map is
            // reported.
            if (!(map.left < lot.left && lot.right < map.right && map.bottom < lot.bottom && lot.top < map.top))
                yield return $"{name}: the lot must sit at least one cell inside its map";
            // Stricter than the check above on the left side. With the map's left at -30 the bus
            // stop stands at -29, so the lot may start at -28 at the earliest; a start at -29
            // passes the check above and fails here.
            if (!(map.left + 1 < lot.left))
                yield return $"{name}: the bus stop at column {map.left + 1} stands inside the lot";
            if (map.left != -map.right)
                yield return $"{name}: the map runs {map.left} to {map.right}, not centred on column 0 as the backdrops are";
            // A width of 255 passes and 256 is reported.
            if (map.width >= MAX_MAP_WIDTH)
                yield return $"{name}: the map is {map.width} wide; it must stay under {MAX_MAP_WIDTH}";
            // The starting cap must be above 0 and the maximum strictly greater, so equal values
            // are reported as leaving no room to grow.
            if (!(lot.floorspacecap > 0 && caps.floorspacemax > lot.floorspacecap))
                yield return $"{name}: floorspacecap {lot.floorspacecap} and floorspacemax {caps.floorspacemax} do not grow";
            // The most floor space there can be is the lot's width times the floors from its
            // bottom to the map's top. A lot 40 wide with its bottom at -5 under a map top of 45
            // gives 40 * 50 = 2000, so 2000 passes and 2001 does not.
            if (caps.floorspacemax > lot.width * (map.top - lot.bottom))
                yield return $"{name}: floorspacemax {caps.floorspacemax} exceeds the lot raised to the map's top";
            if (!(caps.plazaupgradetiles > 0 && caps.plazaupgradetiles <= lot.width))
                yield return $"{name}: plazaupgradetiles {caps.plazaupgradetiles} does not fit the lot's width {lot.width}";
        }
    }

    /// <summary>
    /// Works in three passes: index the ribbons by id, walk from the root through the buttons that
    /// open ribbons, then check the buttons one by one.
    /// </summary>
    private static IEnumerable<string> Ribbons(LoadedContent c)
    {
        var ribbons = c.Settings.ui.ribbons ?? [];
        // Keeps the order of the settings, so unreachable ribbons are reported in that order. When
        // an id is given twice the first ribbon stays, and only its buttons are followed in the
        // walk.
        var byId = new OrderedDictionary<string, UIRibbonDef>();
        foreach (var ribbon in ribbons)
        {
            // A ribbon without an id cannot be indexed or reached, but its buttons are still
            // checked in the last pass.
            if (ribbon.id == null)
                yield return "a ribbon has no id";
            else if (!byId.TryAdd(ribbon.id, ribbon))
                yield return $"the ribbon {ribbon.id} is given twice";
            if (string.IsNullOrEmpty(ribbon.locdesc))
                yield return $"the ribbon {ribbon.id} has no locdesc, so its locked buttons cannot say why";
        }
        // Without a root there is nowhere to start the walk, so the rule ends here and the button
        // checks below do not run either.
        if (!byId.ContainsKey(UISettings.ROOT_RIBBON))
        {
            yield return $"there is no root ribbon \"{UISettings.ROOT_RIBBON}\"";
            yield break;
        }
        // Holds the ribbons already walked by any route, while the path given to Walk holds only
        // those between the root and the current one.
        var reached = new HashSet<string>();
        // A local function cannot yield for the method around it, so Walk gathers its findings
        // here and they are yielded afterwards.
        var problems = new List<string>();
        void Walk(string id, List<string> path)
        {
            // Must come before the test of reached: a ribbon on the current path is already in
            // that set, so the other order would return early and hide the circle. If a opens b
            // and b opens a, the message ends in "a > b > a".
            if (path.Contains(id))
            {
                problems.Add("the ribbons open each other in a circle: " + string.Join(" > ", path.Append(id)));
                return;
            }
            // The last entry of path exists whenever this fails, because the root, the only id
            // walked with an empty path, was found before the walk began.
            if (!byId.TryGetValue(id, out var ribbon))
            {
                problems.Add($"the ribbon {path[^1]} opens {id}, which is no ribbon");
                return;
            }
            // Two ribbons may open the same third one. It is walked only the first time, which is
            // no fault and saves repeated reports.
            if (!reached.Add(id))
                return;
            // A button of type ribbon carries the id of the ribbon it opens. A null id becomes
            // "(no id)" and is then reported as no ribbon. The path is copied for each call, so
            // one branch never sees the ribbons of another.
            foreach (var button in (ribbon.buttons ?? []).Where(b => b.type == UIButtonType.ribbon))
                Walk(button.id ?? "(no id)", [.. path, id]);
        }
        Walk(UISettings.ROOT_RIBBON, []);
        foreach (var problem in problems)
            yield return problem;
        foreach (var unreached in byId.Keys.Where(id => !reached.Contains(id)))
            yield return $"the ribbon {unreached} cannot be reached from \"{UISettings.ROOT_RIBBON}\"";
        // Goes over the full list and not the index, so that ribbons without an id, repeated or
        // unreachable ones have their buttons checked too.
        foreach (var button in ribbons.SelectMany(r => r.buttons ?? []))
        {
            if (button.locname == null)
                yield return $"the ribbon button {button.id} has no locname";
            if (button.type == UIButtonType.callback && button.callback == null)
                yield return $"the callback button {button.name} names no callback";
            // The icon set is asked only when a name is given; a missing name and an unknown name
            // get separate messages.
            if (button.icon == null)
                yield return $"the ribbon button {button.name} has no icon";
            else if (UIIcons.Get(button.icon) == null)
                yield return $"the ribbon button {button.name} names the icon {button.icon}, which the icon set lacks";
        }
    }

    private static IEnumerable<string> Heatmaps(LoadedContent c)
    {
        var heatmaps = c.Settings.heatmaps;
        var entries = heatmaps.entries;
        // DISABLED is a member of the enum but no map, so it needs no entry.
        var types = Enum.GetValues<HeatmapType>().Where(t => t != HeatmapType.DISABLED).ToList();
        foreach (var missing in types.Where(t => entries.All(e => e.type != t)))
            yield return $"heatmaps has no entry for {missing}; every map is read daily and at placement";
        foreach (var twice in entries.GroupBy(e => e.type).Where(g => g.Count() > 1))
            yield return $"heatmaps has {twice.Count()} entries for {twice.Key}";
        // Compares the enum with the constant, so no change to the settings can cure this one.
        if (types.Count != HEATMAP_COUNT)
            yield return $"the game has {types.Count} heatmaps where {HEATMAP_COUNT} were expected";

        // Maps where a high value is bad for the tower; their entries must have positive set to
        // false.
        var bad = new[] { HeatmapType.noiseHeatmap, HeatmapType.smellHeatmap, HeatmapType.uglinessHeatmap };
        // These maps are not updated in the default way, so the spreading and fading checks skip
        // them. Their update kinds are checked after the loop.
        var derived = new[] { HeatmapType.trafficHeatmap, HeatmapType.trafficTodayHeatmap, HeatmapType.aestheticsHeatmap };
        foreach (var entry in entries)
        {
            var type = entry.type;
            // The two must be opposites, so being equal is the fault: noiseHeatmap with positive
            // true is reported as "must be positive false". This stands before the skip below, so
            // the derived maps are covered as well.
            if (entry.positive == bad.Contains(type))
                yield return $"{type} must be positive {(!bad.Contains(type)).ToString().ToLowerInvariant()}";
            if (derived.Contains(type))
                continue;
            if (entry.update != HeatmapSettingsUpdateType.Default)
                yield return $"{type} is updated {entry.update}, not Default";
            // Both ends are excluded. At 0.5 a leftover value of 8 goes to 4, 2 and 1, while at 1
            // it would stay at 8.
            if (entry.mulself is not (> 0 and < 1))
                yield return $"{type}.mulself is {entry.mulself}; below 1 a removed producer fades";
            // Unlike mulself, these may be 0, which means no spread in that direction.
            if (entry.mulx is not (>= 0 and < 1) || entry.muly is not (>= 0 and < 1))
                yield return $"{type} spreads by {entry.mulx},{entry.muly}; below 1 values stay local";
            // Fails in both directions: the floor map without a bonus above 0, and another map
            // that has one.
            if ((type == HeatmapType.floorHeatmap) != (entry.floorbonus > 0))
                yield return $"{type} has floorbonus {entry.floorbonus}; only the floor map has one";
        }
        // A missing entry does not match the pattern and passes here, since the first check of
        // this rule has reported it. The same holds for the two checks below.
        if (heatmaps.FindByType(HeatmapType.aestheticsHeatmap) is { update: not HeatmapSettingsUpdateType.Special })
            yield return "aestheticsHeatmap must be updated Special";
        if (heatmaps.FindByType(HeatmapType.trafficTodayHeatmap) is { } today
            && (today.update != HeatmapSettingsUpdateType.None || today.dailycopyto != HeatmapType.trafficHeatmap))
            yield return "trafficTodayHeatmap must be updated None and copied daily to trafficHeatmap";
        if (heatmaps.FindByType(HeatmapType.trafficHeatmap) is { update: not HeatmapSettingsUpdateType.None })
            yield return "trafficHeatmap must be updated None";
    }

    private static IEnumerable<string> World(LoadedContent c)
    {
        // A missing city is skipped, as Given reports it.
        if (c.Settings.world.buildings is { } city)
        {
            // A divisor that decides how many buildings the city has.
            if (city.depthperheight <= 0)
                yield return $"world.buildings.depthperheight is {city.depthperheight}; it must be above 0";
            if (city.heightvariation < MIN_HEIGHT_VARIATION)
                yield return $"world.buildings.heightvariation is {city.heightvariation}; below {MIN_HEIGHT_VARIATION} every block is as tall";
            // The depths may touch the default limits but must differ from each other, so mindepth
            // equal to maxdepth is reported.
            if (!(city.mindepth >= BuildingsDefinition.DEFAULT_MIN_DEPTH && city.mindepth < city.maxdepth
                  && city.maxdepth <= BuildingsDefinition.DEFAULT_MAX_DEPTH))
                yield return $"world.buildings depths {city.mindepth} to {city.maxdepth} leave "
                    + $"{BuildingsDefinition.DEFAULT_MIN_DEPTH} to {BuildingsDefinition.DEFAULT_MAX_DEPTH}";
            foreach (var block in city.templates ?? [])
            {
                // One message is given for a block however many of the four are missing.
                if (block.groundfloor == null || block.secondfloor == null || block.repeatfloor == null || block.roof == null)
                    yield return "a block of world.buildings lacks one of groundfloor, secondfloor, repeatfloor and roof";
            }
        }
        // The ends 0 and 1 are allowed, meaning never and always.
        if (c.Settings.world.weather is { } weather && weather.dailyrainprobability is < 0 or > 1)
            yield return $"world.weather.dailyrainprobability is {weather.dailyrainprobability}, not a chance";
    }

    /// <summary>Steps the game divides by or counts in; 0 gives nothing or never ends.</summary>
    private static IEnumerable<string> NonzeroSteps(LoadedContent c)
    {
        // The settings and the templates go into one list of roots, so the same two searches serve
        // both, and the message names the root where the fault lies.
        var roots = new object[] { c.Settings }.Concat(c.Templates.Values.Cast<object>());
        foreach (var root in roots)
        {
            var where = root is EntityTemplate t ? t.template : "the settings";
            foreach (var requirement in ObjectWalk.FindAll<EntityCountPerPrestigeLevelRequirement>(root))
            {
                if (requirement.prestigestep == 0)
                    yield return $"{where}: a prestige allowance has prestigestep 0";
            }
            foreach (var modifier in ObjectWalk.FindAll<EconomyModifier>(root))
            {
                if (modifier.rounding == 0)
                    yield return $"{where}: an economy modifier rounds to 0";
            }
        }
    }
}
