/*
 * Judges the catalogue as a player meets it: what can be built, whether a way leads to it, whether
 * its rules can be met, and whether its look sets it apart. BuildPaths supplies the ways and the
 * list of buildable names. Satisfiable builds a Reach once per run, which works out the lots, the
 * templates with a way and the highest prestige before any question is put to it. It then tests
 * placement rules first and the conditions of each way after them. LookApart compares rooms by
 * layout or picture and people by figure and uniform colour, measured by Lab.
 */
namespace Game.Devkit.Commands.Check;

/// <summary>
/// Rules on the catalogue as a whole: every unit a player may build can be found in the menus or through a move-in,
/// and what it asks for can all hold at once on some lot.
/// </summary>
public static class CatalogueRules
{
    public static IEnumerable<ContentRule> All =>
    [
        new("buildable-reachable", Reachable),
        new("requirements-satisfiable", Satisfiable),
        new("kinds-look-apart", LookApart),
    ];

    /// <summary>
    /// Templates the game itself puts down: the starting building and its bus stop, rubble, the street and the sea
    /// creature. Nobody needs a button for them.
    /// </summary>
    private static IEnumerable<string> MadeByTheGame(LoadedContent c)
    {
        // Names yielded here excuse a template in Reachable from having a button or move-in. The
        // starting units are asked of the generator for the loaded board, so they follow it
        // without a list kept here.
        yield return EntityConstants.TRASH_MOVEOUT;
        yield return EntityConstants.TRASH_RELOCATE;
        yield return BackdropManager.SIDEWALK_TEMPLATE;
        yield return MonsterTracker.TEMPLATE;
        foreach (var unit in StartupLevelGenerator.StartingUnits(c.Session.board.grid))
            yield return unit.Template;
    }

    private static IEnumerable<string> Reachable(LoadedContent c)
    {
        var paths = BuildPaths.Find(c);
        // Goes through the offers first: a button may name a template that is not there. Only the
        // first way is quoted, and there is one, since a target enters the paths together with its
        // first way.
        foreach (var (target, ways) in paths.Ways)
        {
            if (c.Template(target) == null)
                yield return $"{ways[0].Via} offers the template {target}, which does not exist";
        }
        var byGame = MadeByTheGame(c).ToHashSet();
        // The paths found above are handed on so that the menus are not walked a second time.
        foreach (var name in BuildPaths.Buildable(c, paths))
        {
            if (paths.To(name).Count > 0 || byGame.Contains(name))
                continue;
            var template = c.Template(name)!;
            // Move-ins pick tenants by tag and size, so a template without tags can be reached by
            // buttons alone and the message speaks only of those; an empty space gets the same
            // wording. For the rest, the size and tags are shown because an advert would have to
            // match them.
            yield return template.emptyspace != null || template.unit?.tags is not { Count: > 0 }
                ? $"{name} can be built, but no ribbon button, services or vending card leads to it"
                : $"{name} can be built, but no ribbon button leads to it and no move-in of a reachable space "
                  + $"of its size {Size(template)} advertises its tags {string.Join(" ", template.unit!.tags!)}";
        }
    }

    /// <summary>
    /// Two kinds a player can build may not be drawn from the same layouts: a player tells a room by its look. A
    /// child that keeps its parent's layouts is the usual way this happens.
    /// </summary>
    private static IEnumerable<string> LookApart(LoadedContent c)
    {
        // Looks are compared as text, with the layouts in their listed order: "a b" and "b a"
        // count as different looks. Templates with neither layouts nor a picture have no look and
        // are left out.
        var looks = BuildPaths.Buildable(c)
            .Select(n => (Name: n, Look: LookOf(c.Template(n)!)))
            .Where(l => l.Look != null)
            .GroupBy(l => l.Look!);
        foreach (var same in looks.Where(g => g.Count() > 1))
            yield return $"{string.Join(", ", same.Select(l => l.Name))} are all drawn as {same.Key}";
        // The clothes of people are reported under this rule too, after the rooms.
        foreach (var problem in TradesApart(c))
            yield return problem;
    }

    /// <summary>
    /// Clothes closer than this (CIE76 distance in Lab) read as one colour on a person a few pixels wide; so do the
    /// colours of a uniform, whose wearers are told apart by it.
    /// </summary>
    public const double TRADE_COLOURS_APART = 22;

    /// <summary>
    /// People of two trades who wear the same figure must be told apart by the colour of their uniform, and a uniform
    /// may not be one of the colours that others of the figure wear. A kind whose clothes range over colours further
    /// apart than that (visitors, office staff) wears no uniform; two such kinds are not compared with each other.
    /// </summary>
    private static IEnumerable<string> TradesApart(LoadedContent c)
    {
        // One palette for each sheet, shared by the templates drawn from it. A palette that could
        // not be read is kept as null, so the missing image is reported once, with the first
        // template that needed it.
        var palettes = new Dictionary<MaterialName, Picture?>();
        // One row for each template and gender whose figure and palette row were found; the
        // comparison further down works on this list alone.
        var worn = new List<(string Name, string Gender, string Figure, List<Color32> Colours, bool Uniform)>();
        foreach (var (name, template) in c.Templates)
        {
            // Both colors and animations are needed: the first gives the place in the palette, the
            // second the figure.
            if (template.peep == null || template.sprite is not { colors: { } colors, animations: { } animations } sprite)
                continue;
            if (!palettes.TryGetValue(sprite.atlas, out var palette))
            {
                var path = Files.ShippedPath(SheetMaterials.ATLAS_FOLDER + "/" + sprite.atlas + SheetMaterials.PALETTE_SUFFIX + ".png");
                palettes[sprite.atlas] = palette = Picture.ReadPng(path);
                if (palette == null)
                    yield return $"{name} is drawn from {sprite.atlas}, which has no palette image";
            }
            // Reached for each template of a sheet without a palette, including those after the
            // one that reported it.
            if (palette == null)
                continue;
            foreach (var (gender, female) in new[] { ("men", false), ("women", true) })
            {
                // The figure is the first image of the animation for the gender, or of the plain
                // default when that is missing. Men and women may then share an image, but the
                // gender test below keeps them from being compared.
                var figure = (animations.GetValueOrDefault(female ? "default-f" : "default-m")
                    ?? animations.GetValueOrDefault("default"))?.FirstOrDefault()?.img;
                // Each section takes two palette rows, women on the even one and men on the odd
                // one: section 3 gives row 6 for women and row 7 for men.
                var row = 2 * colors.section + (female ? 0 : 1);
                // The clamps keep the range inside the image and at least one pixel wide, with the
                // end not included. On a palette 16 wide, a range of 20 to 30 becomes 15 to 16,
                // which is one pixel.
                var from = System.Math.Clamp(colors.b.from, 0, palette.width - 1);
                var to = System.Math.Clamp(colors.b.to, from + 1, palette.width);
                // Without an image there is no figure to compare, and a row below the palette's
                // last one has no pixels to read.
                if (figure == null || row >= palette.height)
                    continue;
                var colours = Enumerable.Range(from, to - from).Select(b => palette.GetPixel(b, row)).Distinct().ToList();
                // A uniform means that no two of the colours lie more than the limit apart, so a
                // single colour counts as one. Exactly 22 still belongs to a uniform here, while
                // between two trades below exactly 22 is far enough.
                var uniform = colours.All(a => colours.All(b => Lab.Distance(a, b) <= TRADE_COLOURS_APART));
                // The sheet is part of the figure, so images of the same name in two sheets are
                // not taken for one figure.
                worn.Add((name, gender, sprite.atlas + " " + figure, colours, uniform));
            }
        }
        // The colours needed are already in lists, so the palettes can be released before the
        // comparison.
        foreach (var palette in palettes.Values)
            palette?.Dispose();

        // Keyed by the pair of names, so that what is found for men and for women ends in one
        // message; the ordered dictionary keeps the order in which pairs were found.
        var alike = new OrderedDictionary<(string, string), List<string>>();
        for (var i = 0; i < worn.Count; i++)
        {
            // Starting after i meets each pair once and never sets a row against itself.
            for (var k = i + 1; k < worn.Count; k++)
            {
                var (a, b) = (worn[i], worn[k]);
                // One uniform is enough for a comparison. This catches a uniform hidden among the
                // many colours of visitors, while two kinds without uniforms are let be.
                if (a.Name == b.Name || a.Gender != b.Gender || a.Figure != b.Figure || !(a.Uniform || b.Uniform))
                    continue;
                // Takes the nearest two colours out of all combinations, since one shared colour
                // is enough to confuse two people. MinBy would throw on an empty sequence, but the
                // clamped range above leaves each row at least one colour.
                var closest = a.Colours.SelectMany(x => b.Colours.Select(y => (x, y, d: Lab.Distance(x, y)))).MinBy(p => p.d);
                if (closest.d >= TRADE_COLOURS_APART)
                    continue;
                var key = (a.Name, b.Name);
                if (!alike.TryGetValue(key, out var said))
                    alike[key] = said = [];
                said.Add($"{a.Gender} {Hex(closest.x)} and {Hex(closest.y)}, {closest.d:0.0} apart");
            }
        }
        foreach (var ((a, b), said) in alike)
            yield return $"{a} and {b} wear the same figure in nearly the same colour ({string.Join("; ", said)})";
    }

    /// <summary>
    /// Two lower-case hex digits for each channel: red 255, green 8 and blue 0 give #ff0800.
    /// </summary>
    private static string Hex(Color32 c) => $"#{c.r:x2}{c.g:x2}{c.b:x2}";

    /// <summary>Colours in CIE Lab, under daylight, for distances that follow what the eye sees.</summary>
    private static class Lab
    {
        /// <summary>
        /// The straight-line distance between two colours in Lab: 0 for equal colours, about 100
        /// between black and white.
        /// </summary>
        public static double Distance(Color32 a, Color32 b)
        {
            var (l1, a1, b1) = Of(a);
            var (l2, a2, b2) = Of(b);
            return System.Math.Sqrt((l1 - l2) * (l1 - l2) + (a1 - a2) * (a1 - a2) + (b1 - b2) * (b1 - b2));
        }

        /// <summary>
        /// Goes from sRGB bytes to linear light, then to XYZ relative to the white point, then to
        /// Lab. The order matters, because the matrix weights hold only for linear values.
        /// </summary>
        private static (double L, double A, double B) Of(Color32 c)
        {
            // Undoes the sRGB curve, which is a straight line near black: a byte of 10 (0.039)
            // takes the line, 11 (0.043) takes the power.
            static double Linear(byte v)
            {
                var x = v / 255.0;
                return x <= 0.04045 ? x / 12.92 : System.Math.Pow((x + 0.055) / 1.055, 2.4);
            }
            // The cube root of the Lab formula, with a straight line for very dark values, where
            // the root would be too steep.
            static double F(double t) => t > 0.008856 ? System.Math.Cbrt(t) : 7.787 * t + 16.0 / 116;
            var (r, g, b) = (Linear(c.r), Linear(c.g), Linear(c.b));
            // X and Z are divided by the white point so that white comes out near 1; the weights
            // of Y already add up to 1.
            var x = F((0.4124 * r + 0.3576 * g + 0.1805 * b) / 0.95047);
            var y = F(0.2126 * r + 0.7152 * g + 0.0722 * b);
            var z = F((0.0193 * r + 0.1192 * g + 0.9505 * b) / 1.08883);
            return (116 * y - 16, 500 * (x - y), 200 * (y - z));
        }
    }

    /// <summary>The layouts a template is drawn from, or its default picture when it has none.</summary>
    private static string? LookOf(EntityTemplate t) =>
        t.sprite?.layouts is { Count: > 0 } layouts ? "the layouts " + string.Join(" ", layouts)
        : t.sprite?.animations?.Values.FirstOrDefault()?.FirstOrDefault()?.img is { } img ? "the picture " + img
        : null;

    /// <summary>
    /// Needs a template with a placement; the caller passes names from Buildable, which requires
    /// one. A size of 2 by 1 gives "2x1".
    /// </summary>
    private static string Size(EntityTemplate t) => $"{t.placement!.size.x}x{t.placement.size.y}";

    private static IEnumerable<string> Satisfiable(LoadedContent c)
    {
        var paths = BuildPaths.Find(c);
        // Built once for the whole run, because it works out the prestige bound and remembers
        // floors between templates.
        var world = new Reach(c, paths);
        foreach (var name in BuildPaths.Buildable(c, paths))
        {
            var ways = paths.To(name);
            // A template without any way is the business of Reachable, so it is not reported again
            // here.
            if (ways.Count == 0 || c.Template(name) is not { } template)
                continue;
            // Placement rules hold whichever way the player came, so their problems are told once
            // and the ways are not looked at.
            var placement = world.PlacementProblems(name, template).ToList();
            foreach (var problem in placement)
                yield return $"{name}: {problem}";
            if (placement.Count > 0)
                continue;
            // Each way gets its own list: its conditions, and for a move-in whether the space and
            // the tenant share a floor.
            var failures = ways.Select(w => (w, Problems: world.ConditionProblems(w.Conditions)
                .Concat(world.SpaceProblems(name, template, w.Space)).ToList())).ToList();
            // One way without problems is enough to build the template, and then the failures of
            // the others are not reported. When none is left, each way is listed with its reasons.
            if (failures.All(f => f.Problems.Count > 0))
            {
                foreach (var (way, problems) in failures)
                    yield return $"{name} through {way.Via}: {string.Join("; ", problems)}";
            }
        }
    }

    /// <summary>What can ever be true in a sandbox of these lots: floors, prestige, and the templates there are.</summary>
    internal sealed class Reach
    {
        private readonly LoadedContent _c;
        private readonly BuildPaths _paths;
        private readonly List<LotDefinitionView> _lots;
        /// <summary>
        /// Templates that exist and have at least one way. The conditions of those ways are not
        /// judged here, so a name in this set can still turn out to be out of reach.
        /// </summary>
        private readonly HashSet<string> _reachable;
        /// <summary>
        /// Answers of Floors by template name, so that a template asked about again, as a neighbour
        /// or as a space, is not worked out twice. Null marks an entry still being worked out, and
        /// readers take it as no verdict.
        /// </summary>
        private readonly Dictionary<string, HashSet<int>?> _floors = [];

        public Reach(LoadedContent c, BuildPaths paths)
        {
            _c = c;
            _paths = paths;
            // Without any boards there are no lots, and then no template has a floor to stand on.
            _lots = [.. (c.Settings.newgame.boards ?? []).Select(b => new LotDefinitionView(
                b.locname ?? "a lot", b.def.lot.bottom, b.def.lot.top, b.def.lot.width, b.def.caps.floorspacemax))];
            _reachable = [.. paths.Ways.Keys.Where(k => c.Template(k) != null)];
            // Must come last: the computation reads the lots, the paths and the reachable names
            // set above.
            PrestigeBound = ComputePrestigeBound();
        }

        /// <summary>
        /// The most prestige a tower could ever have: all that its population gives, plus the richest unit per cell
        /// filling the largest lot. Units unlock by prestige, so the bound grows as they do, until it settles.
        /// </summary>
        public float PrestigeBound { get; }

        private float ComputePrestigeBound()
        {
            // The largest single step of the population table, or 0 when the table has none; the
            // rounds start from it.
            var population = _c.Settings.prestige.populationcontrib?.y is { Count: > 0 } steps ? steps.Max() : 0f;
            var cells = _lots.Count > 0 ? _lots.Max(l => l.Cells) : 0;
            var bound = population;
            // Say population gives 50, the lot has 200 cells and the best open unit gives 3 a
            // cell: the bound becomes 650. If that opens a unit asking 400 and giving 5 a cell,
            // the next round gives 1050. The limit of 100 rounds is a backstop; normally the break
            // ends the loop.
            for (var round = 0; round < 100; round++)
            {
                var perCell = 0f;
                foreach (var name in _reachable)
                {
                    if (_c.Template(name) is not { prestige: { } prestige, placement: { } placement })
                        continue;
                    // A unit counts as soon as one of its ways asks for no more prestige than the
                    // bound so far; it is skipped when they all ask for more.
                    if (_paths.To(name).All(w => NeededPrestige(w.Conditions) > bound))
                        continue;
                    // The better of the two ends of the unit's prestige range, spread over its
                    // footprint: 6 on a 2 by 1 unit is 3 a cell. The lower limit of 1 keeps a
                    // footprint of zero from dividing by zero.
                    var best = System.Math.Max(prestige.start.value, prestige.end.value);
                    perCell = System.Math.Max(perCell, best / System.Math.Max(1, placement.size.x * placement.size.y));
                }
                // Counted afresh from the population, not added to the last bound, which would
                // fill the same lot several times over.
                var next = population + perCell * cells;
                // No gain means that no further unit can unlock, so the bound has settled.
                if (next <= bound)
                    break;
                bound = next;
            }
            return bound;
        }

        /// <summary>The prestige the conditions ask for at the least; 0 for none.</summary>
        internal static float NeededPrestige(IEnumerable<IGameStateRequirement> conditions) =>
            conditions.OfType<PrestigeRequirement>().Select(p => p.value).DefaultIfEmpty(0).Max();

        /// <summary>The floors, on some lot, where every cell of the template's footprint passes its floor rules.</summary>
        public HashSet<int>? Floors(string name, EntityTemplate template)
        {
            if (_floors.TryGetValue(name, out var known))
                return known;
            // Set before the work starts and replaced at the end by the finished set.
            _floors[name] = null;
            var reqs = template.placement?.reqs ?? [];
            var height = template.placement?.size.y ?? 1;
            // Holds the lowest floor of each possible position, merged over all lots. Two
            // templates whose sets overlap can thus start on the same floor number.
            var floors = new HashSet<int>();
            foreach (var lot in _lots)
            {
                // Top is not part of the lot, so the whole height must end at or below it: with
                // Bottom -2, Top 10 and a height of 3, the lowest floor runs from -2 to 7.
                for (var root = lot.Bottom; root + height <= lot.Top; root++)
                {
                    if (Enumerable.Range(root, height).All(floor => reqs.All(r => AllowsFloor(r, root, floor))))
                        floors.Add(root);
                }
            }
            return _floors[name] = floors;
        }

        /// <summary>
        /// Some rules look at each floor the footprint covers, others only at its lowest. A range
        /// of 1 to 5 lets a unit two floors high start on 1 to 4, while a minimum floor concerns
        /// the root alone. Rules that say nothing about floor numbers pass here and are judged in
        /// PlacementProblem.
        /// </summary>
        private static bool AllowsFloor(IPlacementRequirement requirement, int root, int floor) => requirement switch
        {
            FloorRequirement f => floor == 0 ? f.parterre : floor > 0 ? f.aboveground : f.belowground,
            FloorNumberRequirement n => n.range.from <= floor && floor <= n.range.to,
            MinFloorRequirement m => root >= m.minfloor,
            SkybridgeFirstRequirement => root > 0,
            _ => true,
        };

        public IEnumerable<string> PlacementProblems(string name, EntityTemplate template)
        {
            var reqs = template.placement?.reqs ?? [];
            // Each rule is first judged alone; the floor test after the loop finds rules that can
            // hold singly but not together.
            foreach (var requirement in reqs)
            {
                if (PlacementProblem(name, template, requirement) is { } problem)
                    yield return problem;
            }
            // Matches an empty set only; a null answer is no verdict and gives no problem.
            if (Floors(name, template) is { Count: 0 })
            {
                yield return "its floor rules (" + string.Join(", ", reqs.Select(r => r.GetType().Name).Distinct())
                    + ") leave no floor of any lot where its footprint fits";
            }
        }

        /// <summary>Whether one placement rule can hold somewhere; null when it can. Each class is decided on its own.</summary>
        private string? PlacementProblem(string name, EntityTemplate template, IPlacementRequirement requirement)
        {
            switch (requirement)
            {
                // Has to stand before the general case for FloorRequirement, which would otherwise
                // accept it.
                case FloorRequirement { parterre: false, aboveground: false, belowground: false }:
                    return "its FloorRequirement allows no floor at all";
                // Decided by the floors above, or true of some empty cell on every lot.
                case FloorRequirement or FloorNumberRequirement or MinFloorRequirement or SkybridgeFirstRequirement
                    or LotBoundariesRequirement or TopFloorRequirement or NoNeighborRequirement
                    or EmptyRooftopSpaceRequirement or EmptyOutsideSpaceRequirement or RoofOrEmptyAboveRequirement
                    or AnchoredSide:
                    return null;
                case FloorSpaceCapRequirement:
                    return _lots.Any(l => l.FloorSpaceMax > 0) ? null : "FloorSpaceCapRequirement: no lot has floor space";
                case FloorBaseRequirement:
                    return template.floor != null ? null : "FloorBaseRequirement is asked of a template that lays no floor";
                case SolidWallRequirement:
                    return _c.Template(EntityConstants.FLOOR_TEMPLATE)?.floor?.wallpapers.Any(w => w.solid) == true
                        ? null : "SolidWallRequirement: no wallpaper is solid";
                case InLobbyOnlyRequirement:
                    return _reachable.Contains(EntityConstants.TALL_LOBBY_TEMPLATE_2)
                           || _reachable.Contains(EntityConstants.TALL_LOBBY_TEMPLATE_3)
                        ? null : "InLobbyOnlyRequirement: no tall lobby can be built";
                // A ramp that needs another ramp cannot be the first. Some other reachable
                // template must carry the wanted tags without having the rule itself, or the chain
                // has no start.
                case ParkingRampRequirement ramp:
                    var first = _reachable.Any(other => other != name && _c.Template(other) is { } t
                        && t.unit?.tags?.ContainsAtLeastOneOf(ramp.tags ?? []) == true
                        && t.placement?.reqs?.OfType<ParkingRampRequirement>().Any() != true);
                    return first ? null : "ParkingRampRequirement: no buildable template without the rule carries "
                        + $"its tags {string.Join(" ", ramp.tags ?? [])}, so no first ramp can stand";
                case EntitySameFloorCountRequirement same:
                    return Neighbour(name, template, same);
                case DockBayRequirement bay:
                    // The dock must provide bays of the same type and at least one of them; a dock
                    // with another action does not count.
                    return _reachable.Any(other => _c.Template(other)?.dock is { action: DockConfig.Action.Provides, amount: > 0 } dock
                        && dock.type == bay.type) ? null : $"DockBayRequirement: no buildable dock offers {bay.type} bays";
                case ScenarioMetaPlacementRequirement:
                    return "ScenarioMetaPlacementRequirement holds only in a scenario, never in a sandbox";
                // A rule class not listed above is reported, so that adding one makes someone
                // decide here whether it can hold.
                default:
                    return $"{requirement.GetType().Name} is a placement rule the check does not know; decide how it can hold";
            }
        }

        /// <summary>
        /// Tests in order whether a neighbour is wanted, exists, can be reached and shares a floor;
        /// the first failure is the answer, as the later tests rest on the earlier ones.
        /// </summary>
        private string? Neighbour(string name, EntityTemplate template, EntitySameFloorCountRequirement same)
        {
            if (same.count <= 0)
                return null;
            if (same.template == null || _c.Template(same.template) is not { } other)
                return $"EntitySameFloorCountRequirement names {same.template ?? "no template"}, which does not exist";
            if (!_reachable.Contains(same.template))
                return $"EntitySameFloorCountRequirement wants {same.count} {same.template} on its floor, which cannot be built";
            // Compares the lowest floors of both. If one can start on 1 to 3 and the other only on
            // 5, no floor is shared.
            var mine = Floors(name, template);
            var theirs = Floors(same.template, other);
            if (mine != null && theirs != null && !mine.Overlaps(theirs))
                return $"EntitySameFloorCountRequirement wants {same.template} on its floor, but they share no floor";
            return null;
        }

        /// <summary>A tenant takes its space's place: some floor must suit both the space's rules and its own.</summary>
        public IEnumerable<string> SpaceProblems(string name, EntityTemplate template, string? space)
        {
            // A way through a button has no space, so there is nothing to compare and no problem.
            if (space == null || _c.Template(space) is not { } room)
                yield break;
            var mine = Floors(name, template);
            var theirs = Floors(space, room);
            if (mine != null && theirs != null && !mine.Overlaps(theirs))
                yield return $"no floor suits both its own placement rules and those of {space}";
        }

        /// <summary>What in the conditions of one way can never hold, or must not hold together.</summary>
        public IEnumerable<string> ConditionProblems(IReadOnlyList<IGameStateRequirement> conditions)
        {
            foreach (var condition in conditions)
            {
                if (ConditionProblem(condition) is { } problem)
                    yield return problem;
            }
            // Only counts that name a template are set against each other; those given by tags are
            // judged singly by Count.
            var counts = conditions.OfType<EntityCountRequirement>().Where(r => r.template != null)
                .GroupBy(r => r.template!);
            foreach (var group in counts)
            {
                // The strictest lower bound of the group, with "exactly" taken as one. At least 3
                // with fewer than 3 is reported, while at least 2 with fewer than 3 passes, since
                // 2 meets both. The defaults, 0 here and the largest int below, let a group with
                // bounds on one side pass.
                var least = group.Where(r => r.type is EntityCountRequirement.Type.AtLeast or EntityCountRequirement.Type.Exactly)
                    .Select(r => r.count).DefaultIfEmpty(0).Max();
                var fewer = group.Where(r => r.type == EntityCountRequirement.Type.LessThan)
                    .Select(r => r.count).DefaultIfEmpty(int.MaxValue).Min();
                if (least >= fewer)
                    yield return $"it wants at least {least} and fewer than {fewer} {group.Key} at once";
            }
        }

        private string? ConditionProblem(IGameStateRequirement condition)
        {
            // Null means the condition can be met at some time in a sandbox; otherwise the text
            // says why not.
            switch (condition)
            {
                case PrestigeRequirement p:
                    return p.value <= PrestigeBound ? null
                        : $"PrestigeRequirement {p.value} lies beyond the {PrestigeBound:0.#} prestige a tower can reach";
                // Both halves must hold: a positive allowance for each step, and a start within
                // the prestige a tower can reach.
                case EntityCountPerPrestigeLevelRequirement allowance:
                    if (allowance.countperstep <= 0)
                        return "EntityCountPerPrestigeLevelRequirement allows none at any prestige";
                    return allowance.prestigestart <= PrestigeBound ? null
                        : $"EntityCountPerPrestigeLevelRequirement starts at prestige {allowance.prestigestart}, beyond {PrestigeBound:0.#}";
                case EntityCountRequirement count:
                    return Count(count);
                case FloorCountRequirement floors:
                    // The sign picks the direction. With Top at 10 the highest floor is 9, so 9
                    // passes and 10 fails; -2 needs a lot whose Bottom is -2 or lower.
                    return _lots.Any(l => floors.atleast >= 0 ? l.Top - 1 >= floors.atleast : l.Bottom <= floors.atleast)
                        ? null : $"FloorCountRequirement {floors.atleast} lies outside every lot";
                case FloorTilesRequirement tiles:
                    return _lots.Any(l => l.Cells >= tiles.atleast) ? null
                        : $"FloorTilesRequirement {tiles.atleast} is more floor than any lot holds";
                case ConsultantUpgradeRequirement upgrade:
                    return _c.Settings.economy.consultants.SelectMany(k => k.upgrades).Any(u => u.id == upgrade.id)
                        ? null : $"ConsultantUpgradeRequirement names {upgrade.id}, which no consultant offers";
                // Met in play: money is earned, people come, tokens, golden ages, tutorials and the plaza are won.
                case CashRequirement or PeepCountRequirement or TokenRequirement or GoldenAges
                    or GoldenAgeActiveRequirement or PlazaUpgradeRequirement or DockBayRequirement
                    or TutorialDoneRequirement or MedalsAchievedRequirement or QuestCompleteRequirement or ScoreRequirement:
                    return null;
                case ScenarioRequirement or ScenarioMetaRequirement or PlacableModsInstalledRequirement
                    or EventSpaceRelocationRequirement:
                    return $"{condition.GetType().Name} never holds for a player building a sandbox";
                // As with placement rules, an unlisted class counts as a problem until a case is
                // added for it.
                default:
                    return $"{condition.GetType().Name} is a condition the check does not know; decide how it can hold";
            }
        }

        private string? Count(EntityCountRequirement count)
        {
            // Only "at least" or "exactly" with a number above zero needs something to be built;
            // "exactly 0" is met by an empty lot.
            var wantsSome = count.type == EntityCountRequirement.Type.AtLeast && count.count > 0
                || count.type == EntityCountRequirement.Type.Exactly && count.count > 0;
            // A count is never below zero, so "fewer than 0" or "fewer than -1" fails, and so does
            // "fewer than 0" in disguise as a bound of zero.
            if (count.type == EntityCountRequirement.Type.LessThan && count.count <= 0)
                return $"EntityCountRequirement wants fewer than {count.count}, which no count is";
            if (!wantsSome)
                return null;
            // The named template, or any one reachable template with any one of the tags, is
            // enough; the number wanted is not held against the room on a lot.
            var buildable = count.template != null && _reachable.Contains(count.template)
                || count.tags.Any(tag => _reachable.Any(r => _c.Template(r)?.unit?.tags?.Contains(tag) == true));
            return buildable ? null
                : $"EntityCountRequirement wants {count.count} of {count.template ?? string.Join(" ", count.tags)}, which cannot be built";
        }
    }

    /// <summary>The parts of a lot the rules ask about; floors run from Bottom up to Top, not included.</summary>
    private sealed record LotDefinitionView(string Name, int Bottom, int Top, int Width, int FloorSpaceMax)
    {
        /// <summary>
        /// The cells of a lot are its cap on floor space, not its width times its floors; a
        /// negative cap counts as none.
        /// </summary>
        public int Cells => System.Math.Max(FloorSpaceMax, 0);
    }
}
