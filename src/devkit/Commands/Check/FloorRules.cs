/*
 * Checks that the floor-base template has the sections, animations, piece lists and wallpapers
 * that drawing walls relies on, and that the backdrop templates are transient and have the looks
 * they need. All lists the rules, and each is an iterator that does its work only when enumerated.
 * The floor rules fetch their template through FloorBase and end without a message when it, or a
 * section they read, is absent; Sections is the one that names missing sections. The two backdrop
 * rules read the templates, layouts and world settings directly.
 */
namespace Game.Devkit.Commands.Check;

/// <summary>Rules on "floor-base", which draws every wall cell, and on the backdrop templates the city is made of.</summary>
public static class FloorRules
{
    /// <summary>
    /// Joined with both sides in Animations, which makes eight names such as
    /// "endcap-left-parterre".
    /// </summary>
    private static readonly string[] EndcapPlaces = ["above", "parterre", "basement", "below"];
    private static readonly string[] Roofs = ["left", "right", "middle", "both", "el-left", "el-right", "el-both"];
    private static readonly string[] RooftopDecks = ["middle", "left-tall", "right-tall", "left-short", "right-short"];

    /// <summary>A skybridge needs a left end, a second piece, middles and a right end.</summary>
    private const int MIN_SKYBRIDGE_PIECES = 4;

    /// <summary>Backdrops with animations; clouds take a new look each time they come round, from several variants.</summary>
    private static readonly string[] AnimatedBackdrops =
    [
        BackdropManager.SIDEWALK_TEMPLATE, "backdrop-ground-rock", "backdrop-ground-bedrock-small",
        "backdrop-ground-bedrock", "backdrop-cloud-large", "backdrop-cloud-medium", "backdrop-cloud-small",
    ];

    /// <summary>
    /// Applies to the animated backdrops with "cloud" in their name; the others need a single
    /// variant.
    /// </summary>
    private const int MIN_CLOUD_VARIANTS = 3;

    public static IEnumerable<ContentRule> All =>
    [
        new("floor-base-sections", Sections),
        new("floor-base-animations", Animations),
        new("floor-base-piece-lists", PieceLists),
        new("wallpapers", Wallpapers),
        new("backdrop-transient", BackdropTransient),
        new("backdrop-looks", BackdropLooks),
    ];

    private static EntityTemplate? FloorBase(LoadedContent c) => c.Template(EntityConstants.FLOOR_TEMPLATE);

    private static IEnumerable<string> Sections(LoadedContent c)
    {
        if (FloorBase(c) is not { } floor)
            yield break;
        // Does not end the rule: the checks below match only on sections that are present, so one
        // missing section does not hide faults in the others.
        if (floor.floor == null || floor.sprite == null || floor.placement == null || floor.selection == null)
            yield return "floor-base needs the sections floor, sprite, placement and selection";
        if (floor.selection is { } selection && selection.mode != SelectionMode.Floor)
            yield return $"floor-base is selected as {selection.mode}, not Floor";
        // A template without an ident section counts as not transient and passes.
        if (floor.ident?.transient == true)
            yield return "floor-base is transient, so walls would not be saved";
        if (floor.placement is { insertinmap: true })
            yield return "floor-base inserts into the map, so walls would take the units' cells";
        if (floor.placement is { buildsite: false })
            yield return "floor-base is no build site, so floors would never be under construction";
    }

    private static IEnumerable<string> Animations(LoadedContent c)
    {
        // Both sections are needed: floor supplies part of the wanted names and sprite is where
        // they are looked up.
        if (FloorBase(c) is not { sprite: { } sprite, floor: { } floor })
            yield break;
        // Gathers fixed names first, then the names the floor section itself refers to. A new
        // fixed animation belongs in this list or in the arrays above.
        var wanted = new List<string> { "default", "pylon", "endcap-both-above" };
        foreach (var side in new[] { "left", "right" })
            wanted.AddRange(EndcapPlaces.Select(p => $"endcap-{side}-{p}"));
        wanted.AddRange(Roofs.Select(r => "roof-" + r));
        wanted.AddRange(RooftopDecks.Select(r => "roofunit-" + r));
        // These names are taken as the template gives them, with no prefix. A piece may stand in
        // several lists, and the Distinct below keeps it to one message.
        wanted.AddRange(floor.piecesabove.Concat(floor.ucabove).Concat(floor.piecesbelow).Concat(floor.ucbelow)
            .Concat(floor.skybridge).Concat(floor.ucskybridge));
        // OfType drops a missing front or side name, which the Wallpapers rule reports instead.
        foreach (var paper in floor.wallpapers)
            wanted.AddRange(new[] { paper.animfront, paper.animside }.OfType<string>());
        foreach (var name in wanted.Distinct().Where(n => !sprite.HasAnimationEntryNamed(n)))
            yield return $"floor-base has no animation \"{name}\"";
    }

    private static IEnumerable<string> PieceLists(LoadedContent c)
    {
        if (FloorBase(c)?.floor is not { } floor)
            yield break;
        // Each tuple holds the list's name, the list and its least length; the filter below reads
        // the last two as Item2 and Item3. A skybridge list of three pieces is reported, one of
        // four passes.
        var lists = new[]
        {
            ("piecesabove", floor.piecesabove, 1), ("ucabove", floor.ucabove, 1), ("piecesbelow", floor.piecesbelow, 1),
            ("ucbelow", floor.ucbelow, 1), ("skybridge", floor.skybridge, MIN_SKYBRIDGE_PIECES),
            ("ucskybridge", floor.ucskybridge, MIN_SKYBRIDGE_PIECES),
        };
        foreach (var (name, pieces, least) in lists.Where(l => l.Item2.Count < l.Item3))
            yield return $"floor-base lists {pieces.Count} {name} pieces; it needs at least {least}";
    }

    private static IEnumerable<string> Wallpapers(LoadedContent c)
    {
        if (FloorBase(c)?.floor is not { } floor)
            yield break;
        var papers = floor.wallpapers;
        // Both none and more than one are faults, so this is a count and not a mere search.
        var plain = papers.Count(w => w.id == WallpaperConfig.NO_WALLPAPER_ID);
        if (plain != 1)
            yield return $"floor-base has {plain} wallpapers without an id; it needs exactly one";
        // One message for each repeated id, however often it occurs: an id given three times
        // yields a single line that says 3.
        foreach (var twice in papers.Where(w => w.id != null).GroupBy(w => w.id).Where(g => g.Count() > 1))
            yield return $"the wallpaper {twice.Key} is given {twice.Count()} times";
        foreach (var id in new[] { WallpaperConfig.INVISIBLE_ID, WallpaperConfig.INVISIBLE_GLASS_ID })
        {
            // The id is compared again after the lookup, so a wallpaper handed back under another
            // id counts as missing.
            if (floor.FindWallpaper(id) is not { } upper || upper.id != id)
                yield return $"floor-base has no wallpaper {id}";
            else if (upper.lobbytype != WallpaperConfig.LobbyType.MiddleOrTop)
                yield return $"the wallpaper {id} is not lobbytype MiddleOrTop";
        }
        foreach (var paper in papers)
        {
            var name = paper.id ?? "(plain)";
            if (paper.animfront == null || paper.animside == null)
                yield return $"the wallpaper {name} lacks animfront or animside";
            // The height matters only for wallpapers with lobbytype Bottom; others may hold any
            // value.
            if (paper.lobbytype == WallpaperConfig.LobbyType.Bottom && paper.lobbyheight is not (2 or 3))
                yield return $"the lobby wallpaper {name} is {paper.lobbyheight} high; lobbies are 2 or 3";
        }
        var lobbies = papers.Where(w => w.lobbytype == WallpaperConfig.LobbyType.Bottom).ToList();
        // Both heights must be covered. All is true on an empty list, so with no lobby wallpapers
        // there are two messages, one for 2 and one for 3.
        foreach (var height in new[] { 2, 3 }.Where(h => lobbies.All(w => w.lobbyheight != h)))
            yield return $"floor-base has no lobby wallpaper {height} high";
    }

    private static IEnumerable<string> BackdropTransient(LoadedContent c)
    {
        // Backdrops come from three sources: templates with the name prefix, the pieces of the
        // city's blocks, and the monster. Distinct keeps a name found in more than one to a single
        // message.
        var backdrop = c.Templates.Keys.Where(n => n.StartsWith("backdrop-", StringComparison.Ordinal))
            .Concat(c.CityPieces).Append(MonsterTracker.TEMPLATE).Distinct();
        foreach (var name in backdrop)
        {
            // A name without a template is passed over, but a template without an ident section
            // counts as not transient and is reported.
            if (c.Template(name) is { } template && template.ident?.transient != true)
                yield return $"{name} is a backdrop piece but not ident.transient, so loads would double it";
        }
    }

    private static IEnumerable<string> BackdropLooks(LoadedContent c)
    {
        foreach (var name in AnimatedBackdrops)
        {
            if (c.Template(name)?.sprite is not { } sprite)
            {
                yield return $"the backdrop template {name} is missing or has no sprite";
                continue;
            }
            // So "backdrop-cloud-small" needs three entries and "backdrop-ground-rock" one.
            var least = name.Contains("cloud", StringComparison.Ordinal) ? MIN_CLOUD_VARIANTS : 1;
            // A sprite with layouts fails whatever its entries are, and a null result from the
            // lookup counts as too few.
            if (sprite.haslayouts || sprite.FindAllAnimationEntries("default") is not { } entries || entries.Count < least)
                yield return $"{name} needs a \"default\" animation with at least {least} variants and no layouts";
        }
        if (c.Template(BackdropManager.SIDEWALK_TEMPLATE)?.sprite is { centerx: false })
            yield return "the sidewalk is not centerx, yet it is stretched about column 0";
        // Only the first layout named by the sprite is examined. With no sprite, no layouts or an
        // unknown layout name the condition is false and nothing is reported.
        if (c.Template(MonsterTracker.TEMPLATE)?.sprite?.layouts is { Count: > 0 } monster
            && c.Layouts.layouts.GetValueOrDefault(monster[0]) is { } layout
            && (layout.open is not { Count: > 0 } || layout.closed is not { Count: > 0 }))
            yield return "the sea creature's layout needs both open and closed looks";
        // Walks the enum itself, so a style added there needs a block in the settings before this
        // rule passes again.
        foreach (var style in Enum.GetValues<ScenarioDefinition.BackdropStyle>())
        {
            // Comparing with true makes a missing buildings section or template list count as no
            // block, which reports all the styles.
            if (c.Settings.world.buildings?.templates?.Any(b => b.backdrop == style) != true)
                yield return $"world.buildings has no block for the backdrop style {style}";
        }
    }
}
