namespace Game.Tests.Content;

/// <summary>The units of the starting board and the staff rooms: where they fit, how they link and how they look.</summary>
public class UnitTemplateTests
{
    private static IEnumerable<GridPos> Footprint(EntityTemplate template, GridPos root)
    {
        var size = template.placement!.size;
        for (var y = 0; y < size.y; y++)
        {
            for (var x = 0; x < size.x; x++)
                yield return root.Add(x, y);
        }
    }

    [Fact]
    public void The_starting_units_fit_the_two_starting_floors_side_by_side_and_the_stairs_join_them()
    {
        var taken = new Dictionary<GridPos, string>();
        foreach (var (name, root) in StartingBoard.Units)
        {
            var template = ShippedTemplates.Get(name);
            Assert.True(template.placement is { insertinmap: true }, name + " must take its cells");
            foreach (var cell in Footprint(template, root))
            {
                Assert.True(StartingBoard.OnFloor(cell), $"{name} at {root} reaches {cell}, off the starting floor");
                Assert.True(taken.TryAdd(cell, name), $"{name} and {taken.GetValueOrDefault(cell)} both take {cell}");
            }
            foreach (var requirement in template.placement!.reqs ?? [])
                Assert.True(AllowsRow(requirement, root.y), $"{name}: {requirement} refuses row {root.y}");
        }

        var (stairsName, stairsRoot) = StartingBoard.Units.Single(u => ShippedTemplates.Get(u.template).path != null);
        var stairs = ShippedTemplates.Get(stairsName).path!;
        var foot = stairsRoot.Add(stairs.origin.x, stairs.origin.y);
        var head = foot.Add(-3, 1);
        Assert.Equal((StartingBoard.BOTTOM, StartingBoard.TOP), (foot.y, head.y));
        Assert.True(StartingBoard.OnFloor(head), "the stairs must land on the upper starting floor");

        var busStop = ShippedTemplates.Get(StartingBoard.BUS_STOP);
        // It stands on the street at the map's edge, where there is no floor; taking its cells, it is cleared
        // away with the board when the game ends instead of being left behind in the entity manager.
        Assert.True(busStop.placement is { insertinmap: true, reqfloor: false, reqfinishedfloor: false, size.y: 1 });
        Assert.True(busStop.spawner is { period: > 0, freebie: true });
        Assert.True(busStop.spawner.spawnprob.value is > 0 and <= 1 && busStop.spawner.capacity.value > 0);
    }

    /// <summary>Whether a requirement on the floor number lets a unit stand on the row; others are not about rows.</summary>
    private static bool AllowsRow(IPlacementRequirement requirement, int row) => requirement switch
    {
        FloorNumberRequirement number => number.range.from <= row && row <= number.range.to,
        FloorRequirement floor => row == 0 ? floor.parterre : row > 0 ? floor.aboveground : floor.belowground,
        MinFloorRequirement min => row >= min.minfloor,
        _ => true,
    };

    [Fact]
    public void Stairs_rise_leftwards_from_a_foot_inside_their_footprint_and_are_never_relocated()
    {
        var paths = ShippedTemplates.All.Values.Where(t => t.path != null).ToList();
        Assert.NotEmpty(paths);
        foreach (var template in paths)
        {
            var name = template.template;
            var (path, size) = (template.path!, template.placement!.size);
            // The kind of a link is read from the unit that holds its lower end.
            Assert.True(path.origin.x >= 0 && path.origin.x < size.x && path.origin.y >= 0 && path.origin.y < size.y, name);
            // Relocating sends no events, so the connectors would stay behind.
            Assert.Null(template.unit?.relocation);
            Assert.True(path.vcost > 0 && path.vspeed > 0, name);
            if (path.type is PathModType.Stairs or PathModType.Escalator)
                Assert.Equal((new GridPos(4, 1), new GridPos(3, 0)), (size, path.origin));
        }
    }

    [Fact]
    public void Every_look_of_a_unit_paints_its_whole_footprint_floor_slab_included()
    {
        // The walls behind many rooms are hidden, so whatever the layout leaves open shows the sky. Decorations stand
        // in front of the floor's own wall and have none; the stops and signs on the street stand in the open, before the
        // city, and rooftop units turn their cells into a deck that stays drawn.
        using var game = GameDriver.Start();
        var sheets = ShippedArt.Sheets();
        var faults = new List<string>();
        foreach (var template in ShippedTemplates.All.Values.Where(t => t.unit != null && t.sprite?.layouts != null
                     && t.placement?.decotype is null or DecoType.None && t.spawner == null && t.placement?.reqfloor != false
                     && t.placement?.hasFloorTypeOverrides != true))
        {
            var size = template.placement!.size;
            foreach (var layoutName in template.sprite!.layouts!)
            {
                foreach (var (state, pieces) in ShippedArt.States(ShippedArt.Layouts[layoutName]))
                {
                    var backs = pieces.Where(p => p.layer == AnimationLayer.Wallpaper)
                        .Select(p => ShippedArt.Rect(sheets, template.sprite, p)!.Value).ToList();
                    if (ShippedArt.FirstGap(backs, size.x * 50, size.y * 150) is { } gap)
                        faults.Add($"{template.template}/{layoutName} {state} leaves {gap} open");
                }
            }
        }
        Assert.Empty(faults);
    }

    private static LayoutDefinition LayoutOf(string template) =>
        ShippedArt.Layouts[Assert.Single(ShippedTemplates.Get(template).sprite!.layouts!)];

    [Fact]
    public void A_staff_room_has_a_place_for_each_worker_and_for_each_task_done_in_it()
    {
        string[] rooms =
        [
            EntityConstants.CONSTRUCTION_OFFICE, EntityConstants.CONSTRUCTION_OFFICE_UPGRADED,
            EntityConstants.MAINTENANCE_OFFICE, EntityConstants.MAINTENANCE_OFFICE_EXPANDED,
            EntityConstants.EVENT_SPACE_PREP_SERVICE,
        ];
        var tasks = new[] { SupportTaskType.TaskBuild, SupportTaskType.TaskRemove, SupportTaskType.TaskRepair };
        foreach (var name in rooms)
        {
            var template = ShippedTemplates.Get(name);
            var width = template.placement!.size.x * 50;
            var layout = LayoutOf(name);
            Assert.NotEmpty(layout.workstations!);
            Assert.Superset(tasks.ToHashSet(), layout.serviceanchors!.Select(a => a.tasktype).ToHashSet());
            var spots = layout.workstations!.Select(a => (a.dx, a.plusorminus))
                .Concat(layout.serviceanchors!.Select(a => (a.dx, a.plusorminus)))
                .Concat((layout.visitoranchors ?? []).Select(a => (a.dx, a.plusorminus)));
            Assert.All(spots, s => Assert.True(s.dx + s.plusorminus <= width, $"{name}: a spot at {s.dx} lies outside the room"));
        }
        // The larger offices hold more people than the ones they grow from.
        Assert.True(LayoutOf(EntityConstants.CONSTRUCTION_OFFICE_UPGRADED).workstations!.Count
                    > LayoutOf(EntityConstants.CONSTRUCTION_OFFICE).workstations!.Count);
        Assert.True(LayoutOf(EntityConstants.MAINTENANCE_OFFICE_EXPANDED).workstations!.Count
                    > LayoutOf(EntityConstants.MAINTENANCE_OFFICE).workstations!.Count);
    }
}
