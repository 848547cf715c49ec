namespace Game.Devkit.Commands.Check;

/// <summary>
/// Rules on decorations: what makes a template one, where its class lets it stand, and that its picture rests where
/// that class puts it (on the slab, against the ceiling, or on the wall), inside its own cells.
/// </summary>
public static class DecorRules
{
    private const float CELL_WIDTH = 50;
    private const float CELL_HEIGHT = 150;

    /// <summary>The top of the slab, where feet and floor pieces stand.</summary>
    private const float SLAB_TOP = 12;

    /// <summary>An adult with room to spare: a big hanging piece must stay this far above a lobby's floor.</summary>
    private const float HEAD_ROOM = 90;

    /// <summary>The lowest tall lobby has two floors, so its top cell starts one floor above the floor people walk on.</summary>
    private const float LOWEST_HANG = SLAB_TOP + HEAD_ROOM - CELL_HEIGHT;

    public static IEnumerable<ContentRule> All =>
    [
        new("decor-sections", Sections),
        new("decor-classes", Classes),
        new("decor-resting", Resting),
    ];

    private static bool IsDecoration(EntityTemplate template) => template.placement is { decotype: not DecoType.None };

    private static IEnumerable<(string Name, EntityTemplate Template)> Decorations(LoadedContent c) => c.Templates
        .Where(t => IsDecoration(t.Value) && !c.ParentNames.Contains(t.Key)).Select(t => (t.Key, t.Value));

    /// <summary>
    /// A decoration is a unit the player picks, that fills its cells, leaves the wall behind it papered and makes the
    /// cells round it prettier.
    /// </summary>
    private static IEnumerable<string> Sections(LoadedContent c)
    {
        foreach (var (name, template) in c.Templates)
        {
            if (template.selection?.mode == SelectionMode.Deco && !IsDecoration(template))
                yield return $"{name} is selected as a decoration but has no placement.decotype";
        }
        foreach (var (name, template) in Decorations(c))
        {
            if (template.unit?.locname == null)
                yield return $"{name} is a decoration without unit.locname, so it cannot be bought";
            if (template.placement!.insertinmap != true)
                yield return $"{name} is a decoration that does not take its cells, so others could be built over it";
            if (!template.placement.allowswallpaperunder)
                yield return $"{name} is a decoration that strips the wallpaper off the wall behind it";
            if (template.selection?.mode != SelectionMode.Deco)
                yield return $"{name} is a decoration selected as {template.selection?.mode.ToString() ?? "nothing"}, not Deco";
            if (template.heatmap?.FindProductionByType(HeatmapType.prettinessHeatmap) is not { value: > 0 })
                yield return $"{name} is a decoration that makes nothing prettier";
        }
    }

    /// <summary>
    /// A big hanging piece that is a lobby candidate would be let into a tall lobby's bottom cell, whose ceiling is
    /// floors away, and hang from nothing; one more than a floor high would reach out of the lobby's top.
    /// </summary>
    private static IEnumerable<string> Classes(LoadedContent c)
    {
        foreach (var (name, template) in Decorations(c))
        {
            var placement = template.placement!;
            if (placement.decotype == DecoType.HangingBig && placement.lobbycandidate)
                yield return $"{name} hangs big but is a lobby candidate, so it could go in a tall lobby's bottom cell with no ceiling to hang from";
            if (placement.decotype == DecoType.HangingBig && placement.size.y != 1)
                yield return $"{name} hangs big but is {placement.size.y} floors high; it must fit a tall lobby's top cell";
        }
    }

    /// <summary>
    /// Where the open look of each decoration rests: floor pieces on the slab, ceiling pieces against the ceiling,
    /// wall pieces (hanging lobby candidates) between the two; all inside their columns, and big pieces clear of heads.
    /// </summary>
    private static IEnumerable<string> Resting(LoadedContent c)
    {
        foreach (var (name, template) in Decorations(c))
        {
            if (template.sprite is not { } sprite)
            {
                yield return $"{name} is a decoration with no sprite";
                continue;
            }
            var rects = new List<(float X, float Y, float W, float H)>();
            foreach (var layoutName in sprite.layouts ?? [])
            {
                if (c.Layouts.layouts.GetValueOrDefault(layoutName)?.open is not { } pieces)
                    continue;
                foreach (var piece in pieces)
                {
                    var sheet = piece.FindAtlas(sprite);
                    if (c.Image(sheet, piece.img) is not { } image || c.Session.materials.GetAtlas(sheet, piece.img) is not { } atlas)
                        continue;
                    var scale = (float)atlas.scale;
                    rects.Add((piece.dx, piece.dy, image.frame.w / scale / System.Math.Max(piece.framecount, 1), image.frame.h / scale));
                }
            }
            if (rects.Count == 0)
            {
                yield return $"{name} is a decoration whose open look draws nothing";
                continue;
            }
            var placement = template.placement!;
            var width = placement.size.x * CELL_WIDTH;
            var left = rects.Min(r => r.X);
            var right = rects.Max(r => r.X + r.W);
            var bottom = rects.Min(r => r.Y);
            var top = rects.Max(r => r.Y + r.H);
            if (left < 0 || right > width)
                yield return $"{name} reaches from {left} to {right}, out of its {width} wide cells";
            switch (placement.decotype)
            {
                case DecoType.FloorOnly when bottom != SLAB_TOP:
                    yield return $"{name} stands on the floor but its picture starts {bottom} up, not on the slab at {SLAB_TOP}";
                    break;
                case DecoType.FloorOnly when top > CELL_HEIGHT:
                    yield return $"{name} stands on the floor but reaches {top} up, through the ceiling at {CELL_HEIGHT}";
                    break;
                case DecoType.HangingSmall when placement.lobbycandidate && (bottom < SLAB_TOP || top > CELL_HEIGHT):
                    yield return $"{name} hangs on the wall but reaches from {bottom} to {top}, off the wall between {SLAB_TOP} and {CELL_HEIGHT}";
                    break;
                case DecoType.HangingSmall when !placement.lobbycandidate && top != CELL_HEIGHT:
                    yield return $"{name} hangs from the ceiling but its picture ends {top} up, not at the ceiling ({CELL_HEIGHT})";
                    break;
                case DecoType.HangingBig when top != CELL_HEIGHT:
                    yield return $"{name} hangs from a lobby's ceiling but its picture ends {top} up, not at the ceiling ({CELL_HEIGHT})";
                    break;
                case DecoType.HangingBig when bottom < LOWEST_HANG:
                    yield return $"{name} hangs down to {bottom}, into the heads of people in a two-floor lobby (lowest {LOWEST_HANG})";
                    break;
            }
        }
    }
}
