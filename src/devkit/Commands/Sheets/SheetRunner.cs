/*
 * Loads the game's content in a session, places sprites on a SheetStage, photographs them row by
 * row and collects the rows in ContactSheets written as PNG files. Run makes the unit sheets
 * first, through UnitRow and Populate, then the people's through PersonRows; Person dresses and
 * animates each figure for both. One stage serves all rows, so a row must be photographed and the
 * stage cleared before the next is placed. Positions on the stage count up from the bottom, while
 * a sheet's cells and floor line count down from the top of the photograph.
 */
using System.Numerics;
using Game.Devkit.Commands.Check;
using Game.Devkit.Commands.Towers;
using SkiaSharp;

namespace Game.Devkit.Commands.Sheets;

/// <summary>
/// Draws the contact sheets: every unit template in each look it has (open with its staff, guests and residents at
/// their anchors, closed with the residents asleep, under construction, broken, to let, grimy), one sheet a family,
/// and every person in every animation, men's and women's frames side by side on a floor line, one sheet a person.
/// </summary>
public static class SheetRunner
{
    /// <summary>
    /// The space between two looks on the stage. The cells leave it out, but it stays in the
    /// photograph, and so keeps the looks apart on the sheet.
    /// </summary>
    private const float GAP = 24;
    /// <summary>
    /// Extra room under and over a unit. Both go into the cell height and the photographed height,
    /// which must agree for the cells to line up with the picture.
    /// </summary>
    private const float BELOW = 0;
    private const float ABOVE = 0;

    /// <summary>The floor people stand on, above the bottom of a room.</summary>
    private const float ROOM_FLOOR = 12;

    /// <summary>
    /// A person's cell on the stage and in the photograph alike, with the feet PERSON_FEET above
    /// its bottom edge.
    /// </summary>
    private const float PERSON_CELL_WIDTH = 64;
    private const float PERSON_CELL_HEIGHT = 110;
    private const float PERSON_FEET = 16;

    /// <summary>
    /// The order here is the order of the cells in a row. The first entry also serves templates
    /// without a layout, so it should stay a plain look. Grimy reuses the open pieces, so a layout
    /// without them lacks both looks.
    /// </summary>
    private static readonly (string Name, LayoutType Type, bool Grimy)[] Looks =
    [
        ("open", LayoutType.Open, false), ("closed", LayoutType.Closed, false),
        ("construction", LayoutType.Construction, false), ("broken", LayoutType.Broken, false),
        ("to let", LayoutType.Movein, false), ("grimy", LayoutType.Open, true),
    ];

    /// <summary>Families by the start of a template's name; the rest are the tower's services and machinery.</summary>
    private static readonly (string Sheet, string[] Prefixes)[] Families =
    [
        ("offices", ["office-"]), ("restaurants", ["restaurant-"]), ("shops", ["retail-", "shop-"]),
        ("homes", ["residence-", "apartment-"]), ("decorations", ["deco-", "painting-", "sculpture-", "statue-"]),
        ("hotel", ["hotel-", "service-hotel-", "casino-"]), ("events", ["eventspace-", "marquee-"]),
    ];

    /// <summary>
    /// Writes all the sheets into the folder. Returns 1 when the content does not load or the game
    /// logged a problem, else 0; the sheets already written stay in either case.
    /// </summary>
    public static int Run(string folder, TextWriter output, TextWriter error)
    {
        using var session = TowerSession.Open(seed: 1);
        var problems = new List<string>();
        var content = ContentChecker.Load(session, problems);
        if (content == null)
        {
            problems.ForEach(error.WriteLine);
            return 1;
        }
        var clock = TowerSession.Context.clock;
        // Holds the game's clock while sprites are posed. The same content object is handed to
        // Unpause below, so the two calls must stay a pair.
        clock.Pause(content);
        var written = new List<string>();
        // The stage has its own block so that it is disposed while the session is still running,
        // before the clock resumes and the game stops.
        using (var stage = new SheetStage(session.Driver))
        {
            var units = UnitTemplates(content);
            // GroupBy keeps the order in which families first appear, and UnitTemplates sorts by
            // family, so the sheets come in the order of Families with the services last.
            foreach (var (sheet, names) in units.GroupBy(n => FamilyOf(n)).Select(g => (g.Key, g.ToList())))
            {
                var path = Path.Combine(folder, $"units-{sheet}.png");
                // The sheet owns its rows' photographs until it is disposed, so each is released
                // before the next sheet starts.
                using var contact = new ContactSheet($"Units: {sheet} ({names.Count})");
                foreach (var name in names)
                    UnitRow(content, stage, contact, name, output);
                contact.Write(path);
                written.Add(path);
                output.WriteLine($"{path}: {names.Count} units");
            }
            foreach (var (name, template) in People(content))
            {
                var path = Path.Combine(folder, $"people-{name}.png");
                using var contact = new ContactSheet($"Person: {name}");
                PersonRows(stage, contact, template);
                contact.Write(path);
                written.Add(path);
                output.WriteLine($"{path}: {contact.Rows} animations");
            }
        }
        clock.Unpause(content);
        // Stopping returns what the game logged, so it has to come after all the drawing and
        // before the figures.
        var logged = session.Stop();
        foreach (var problem in logged)
            error.WriteLine("sheets: the game logged: " + problem);
        output.WriteLine($$"""{"sheets":{{written.Count}},"problems":{{logged.Count}}}""");
        return logged.Count > 0 ? 1 : 0;
    }

    /// <summary>Every template with a unit section that is drawn: buildable ones and those the game puts down.</summary>
    private static List<string> UnitTemplates(LoadedContent c)
    {
        var paths = BuildPaths.Find(c);
        // A parent template is left out only when no build path leads to it; one that can be built
        // is drawn like any other unit.
        var parents = c.ParentNames.Where(p => paths.To(p).Count == 0).ToHashSet();
        var city = c.CityPieces.ToHashSet();
        var names = c.Templates.Where(t => t.Value is { unit: not null, sprite: not null, peep: null }
                && !parents.Contains(t.Key) && !city.Contains(t.Key) && !t.Key.Contains("-cursor", StringComparison.Ordinal))
            .Select(t => t.Key).ToList();
        // A name matching no family gets index -1, turned into the largest integer to sort it
        // last. OrderBy is stable, so names within a family keep the content's order.
        return [.. names.OrderBy(n => Array.FindIndex(Families, f => f.Prefixes.Any(n.StartsWith)) is var i && i < 0 ? int.MaxValue : i)];
    }

    /// <summary>
    /// The first family with a matching prefix wins. With no match FirstOrDefault gives an empty
    /// tuple whose Sheet is null, which becomes "services".
    /// </summary>
    private static string FamilyOf(string name) =>
        Families.FirstOrDefault(f => f.Prefixes.Any(p => name.StartsWith(p, StringComparison.Ordinal))).Sheet ?? "services";

    /// <summary>
    /// Templates that others inherit from are left out, and animations are required because
    /// PersonRows reads them without a check.
    /// </summary>
    private static IEnumerable<(string Name, EntityTemplate Template)> People(LoadedContent c)
    {
        var parents = c.ParentNames.ToHashSet();
        return c.Templates.Where(t => t.Value is { peep: not null, sprite.animations: not null } && !parents.Contains(t.Key))
            .Select(t => (t.Key, t.Value));
    }

    /// <summary>One row: the template in each look its layout draws, or its default animation when it has no layouts.</summary>
    private static void UnitRow(LoadedContent c, SheetStage stage, ContactSheet sheet, string name, TextWriter output)
    {
        var template = c.Template(name)!;
        var size = template.placement?.size ?? new GridPos(1, 1);
        var width = size.x * Grid.CELLSIZE.X;
        var height = size.y * Grid.CELLSIZE.Y;
        // Only the first layout named by the template is drawn. A template with none, or whose
        // layout is not found, gets a single cell with its first animation.
        var layout = template.sprite?.layouts is { Count: > 0 } names ? c.Layouts.layouts.GetValueOrDefault(names[0]) : null;
        // Looks without pieces are dropped instead of leaving an empty cell, and their names are
        // kept for the note printed after the row.
        var looks = layout == null ? [Looks[0]] : Looks.Where(l => Pieces(layout, l.Type) != null).ToList();
        var missing = layout == null ? [] : Looks.Where(l => Pieces(layout, l.Type) == null).Select(l => l.Name).ToList();
        var cells = new List<ContactSheet.Cell>();
        for (var i = 0; i < looks.Count; i++)
        {
            // Each look starts one width and one gap after the last. For a unit 100 wide they
            // stand at 0, 124 and 248.
            var at = new Vector2(i * (width + GAP), 0);
            var sprite = stage.Make(template, at);
            if (layout != null)
            {
                sprite.ReplaceLayoutType(looks[i].Type);
                // Set for every look, so that only the grimy one shows grime.
                sprite.SetGrimeAlphaFromGrime(looks[i].Grimy ? 1 : 0, 0.5f);
            }
            else if (template.sprite?.animations?.Keys.FirstOrDefault() is { } first)
            {
                sprite.SetAnimation(first, forcerestart: true, null);
            }
            // The grimy look shares the open type but is left without people, so nothing covers
            // the dirt.
            if (layout != null && !looks[i].Grimy && looks[i].Type is LayoutType.Open or LayoutType.Closed)
                Populate(c, stage, template, layout, at, asleep: looks[i].Type == LayoutType.Closed);
            var left = (int)(i * (width + GAP));
            cells.Add(new ContactSheet.Cell(new SKRectI(left, 0, left + (int)width, (int)(height + ABOVE + BELOW)),
                looks[i].Name));
        }
        // The gap after the last look is taken off again: three looks 100 wide span 3 * 124 - 24 =
        // 348.
        var span = new Vector2(looks.Count * (width + GAP) - GAP, height + ABOVE + BELOW);
        var picture = stage.Photograph(new Vector2(0, -BELOW), span);
        sheet.Add(picture, cells, heading: name);
        // The photograph is already taken, and sprites left on the stage would show in the next
        // unit's row.
        stage.Clear();
        if (missing.Count > 0 && layout != null)
            output.WriteLine($"{name}: no look for {string.Join(", ", missing)}");
    }

    /// <summary>
    /// Null means the layout has no such look, which UnitRow uses both to choose the looks and to
    /// report the missing ones.
    /// </summary>
    private static List<AnimationEntry>? Pieces(LayoutDefinition layout, LayoutType type) => type switch
    {
        LayoutType.Open => layout.open,
        LayoutType.Closed => layout.closed,
        LayoutType.Construction => layout.construction,
        LayoutType.Broken => layout.broken,
        LayoutType.Movein => layout.movein,
        _ => null,
    };

    /// <summary>
    /// Open: staff at the workstations, guests and residents awake at their anchors, as the game stands them there.
    /// Closed: the residents asleep in their beds.
    /// </summary>
    private static void Populate(LoadedContent c, SheetStage stage, EntityTemplate unit, LayoutDefinition layout, Vector2 at,
        bool asleep)
    {
        // A worker template that the content lacks is replaced by a visitor. If that is missing
        // too, the workstations stay empty.
        var worker = c.Template(WorkerFor(unit)) ?? c.Template("peep-visitor");
        var guest = c.Template(unit.residence != null ? "peep-resident-adult-a" : "peep-visitor");
        // Falls back to the guest, so once the loop below has found a guest the child cannot be
        // null either.
        var child = c.Template("peep-resident-child-a") ?? guest;
        // Men and women alternate, starting with a man, and the turn carries over from the
        // workstations to the anchors. Three workers stand as man, woman, man, and the first guest
        // is then a woman.
        var female = false;
        foreach (var station in asleep ? [] : layout.workstations ?? [])
        {
            if (worker == null)
                break;
            Person(stage, worker, at + new Vector2(station.dx, station.dy),
                PeepComponent.FindAnimation(female ? Gender.F : Gender.M, station.anim), female);
            female = !female;
        }
        var anchors = asleep ? [] : layout.patronanchors ?? [];
        // Asleep, the patrons' list is empty and only resident anchors marked for sleep remain.
        // Awake, patrons come first, then the residents' other anchors.
        foreach (var anchor in anchors.Concat((layout.residentanchors ?? []).Where(a => a.sleep == asleep)))
        {
            if (guest == null)
                break;
            var animation = female ? anchor.animf : anchor.animm;
            // An anchor without an animation for this gender gets the standing one.
            Person(stage, anchor.childonly ? child! : guest, at + new Vector2(anchor.dx, anchor.dy),
                animation ?? PeepComponent.FindAnimation(female ? Gender.F : Gender.M, PeepAnim.PeepStandR), female);
            female = !female;
        }
    }

    /// <summary>
    /// The unit's own first worker template wins; the name's prefix decides only when it lists
    /// none.
    /// </summary>
    private static string WorkerFor(EntityTemplate unit) =>
        unit.workplace?.workertemplates?.FirstOrDefault() ?? (unit.template ?? "") switch
        {
            var n when n.StartsWith("restaurant-", StringComparison.Ordinal) => "peep-worker-cook",
            var n when n.StartsWith("retail-", StringComparison.Ordinal) => "peep-worker-shop",
            _ => "peep-worker-office",
        };

    private static SpriteComponent Person(SheetStage stage, EntityTemplate template, Vector2 at, string animation, bool female)
    {
        var sprite = stage.Make(template, at);
        sprite.SetAnimation(animation, forcerestart: true, null);
        // Each colour section takes two palette rows from 240 on, women first: section 3 gives 246
        // for a woman and 247 for a man. The row is passed as a byte, which holds sections 0 to 7.
        // Templates without colours keep the sprite's own palette.
        if (template.sprite?.colors is { } colors)
        {
            // The middle of each range, the hair scaled with the skin as the game does it.
            var row = 240 + 2 * colors.section + (female ? 0 : 1);
            // Midpoints make the picture the same on every run: a range from 10 to 20 gives 15.
            var skin = (byte)((colors.r.from + colors.r.to) / 2);
            sprite.SetColorPaletteIndices(skin, PeepComponent.HairIndex(skin, (colors.g.from + colors.g.to) / 2),
                (byte)((colors.b.from + colors.b.to) / 2), (byte)row);
        }
        return sprite;
    }

    /// <summary>One row an animation: the men's frames, then the women's, each on the floor line.</summary>
    private static void PersonRows(SheetStage stage, ContactSheet sheet, EntityTemplate template)
    {
        var animations = template.sprite!.animations!;
        // Strips the gender ending so both variants share a row: "walk-m" and "walk-f" both become
        // "walk". A name without an ending stands for itself.
        var bases = animations.Keys.Select(k => k.EndsWith("-m", StringComparison.Ordinal) || k.EndsWith("-f", StringComparison.Ordinal)
            ? k[..^2] : k).Distinct().ToList();
        foreach (var name in bases)
        {
            var variants = new List<(string Animation, string Label, bool Female)>();
            // The order here sets the order in the row: men, women, then an animation without a
            // gender, which is posed with a man's colours.
            foreach (var (suffix, female) in new[] { ("-m", false), ("-f", true), ("", false) })
            {
                if (animations.ContainsKey(name + suffix))
                    variants.Add((name + suffix, suffix.Length > 0 ? suffix[1..] : "", female));
            }
            var cells = new List<ContactSheet.Cell>();
            // Runs on across the variants, so the women's frames follow the men's. With four
            // frames each they fill columns 0 to 7, and the photograph is 8 * 64 = 512 wide.
            var column = 0;
            foreach (var (animation, label, female) in variants)
            {
                // At least one frame is drawn, even when the entry gives a count of zero.
                var frames = System.Math.Max(1, animations[animation].FirstOrDefault()?.framecount ?? 1);
                for (var frame = 0; frame < frames; frame++, column++)
                {
                    // Sprites are placed by the middle of their cell: column 2 stands at 2 * 64 +
                    // 32 = 160.
                    var at = new Vector2(column * PERSON_CELL_WIDTH + PERSON_CELL_WIDTH / 2, PERSON_FEET);
                    var sprite = Person(stage, template, at, animation, female);
                    var fps = animations[animation][0].fps;
                    // Every cell has a fresh sprite at its first frame, moved on by one frame's
                    // time per step. The small extra keeps rounding from stopping just short of
                    // the change: at 10 frames a second each step is 0.1001 seconds. At zero speed
                    // the sprite stays on its first frame.
                    for (var step = 0; step < frame && fps > 0; step++)
                        sprite.UpdateAnimations(1 / fps + 0.0001f);
                    var left = (int)(column * PERSON_CELL_WIDTH);
                    cells.Add(new ContactSheet.Cell(new SKRectI(left, 0, left + (int)PERSON_CELL_WIDTH, (int)PERSON_CELL_HEIGHT),
                        $"{label} {frame + 1}".Trim()));
                }
            }
            var picture = stage.Photograph(Vector2.Zero, new Vector2(column * PERSON_CELL_WIDTH, PERSON_CELL_HEIGHT));
            // Feet stand 16 above the bottom of a cell 110 high, so the line lies 94 below its
            // top.
            sheet.Add(picture, cells, heading: name, floorAt: PERSON_CELL_HEIGHT - PERSON_FEET);
            stage.Clear();
        }
    }
}
