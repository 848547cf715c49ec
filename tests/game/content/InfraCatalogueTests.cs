/*
 * Checks shipped catalogue data in two ways. The meter theory reads templates only, comparing the
 * three sizes of a family with one another. The rooftop test plays a real tower: it lays floors,
 * asks the grid what fits, places the units side by side, steps the game and then reads floor
 * types back. Its later checks depend on that order, since floor types are read only after the
 * game has been stepped.
 */
using Game.Tests.Board.Lobbies;

namespace Game.Tests.Content;

/// <summary>The utility meters and the rooftop units of the catalogue.</summary>
public class InfraCatalogueTests
{
    private static readonly string[] RooftopUnits =
        ["closet-hvac-rooftop", "closet-watertank-rooftop", "dock-antennae", "dock-satellites"];

    [Theory]
    [InlineData("closet-powermeter", RangeType.UtilPower)]
    [InlineData("closet-watermeter", RangeType.UtilWater)]
    [InlineData("closet-gasmeter", RangeType.UtilGas)]
    [InlineData("closet-phonemeter", RangeType.UtilPhone)]
    [InlineData("closet-cablemeter", RangeType.UtilCable)]
    public void Each_meter_comes_in_three_sizes_that_grow_in_cells_supply_and_cost(string family, RangeType utility)
    {
        // Levels run in ascending order, so closet-gasmeter gives -l1, -l2, -l3; the growth checks
        // below rely on that order.
        var sizes = new[] { 1, 2, 3 }.Select(level => ShippedTemplates.Get($"{family}-l{level}")).ToList();
        foreach (var meter in sizes)
        {
            Assert.True(meter.closet!.IsMeter());
            Assert.Equal(utility, Assert.Single(meter.closet.provides!).type);
            var floor = Assert.Single(meter.placement!.reqs!.OfType<FloorNumberRequirement>());
            Assert.Equal((-1, -1), (floor.range.from, floor.range.to));
        }
        // Pairs each value with its successor, so three sizes give two comparisons; both must be
        // strict, and two equal sizes fail.
        static void Grows(IEnumerable<float> values) =>
            Assert.True(values.Zip(values.Skip(1)).All(pair => pair.Second > pair.First), string.Join(" < ", values));
        Grows(sizes.Select(m => (float)m.placement!.size.x));
        Grows(sizes.Select(m => m.closet!.provides![0].provides.value));
        // Costs are stored as negative numbers, so they are negated first: -100 then -250 is
        // compared as 100 then 250.
        Grows(sizes.Select(m => -m.unit!.buildcost.value));
        Grows(sizes.Select(m => -m.closet!.opx.value));
    }

    [Fact]
    public void Rooftop_units_stand_only_on_a_top_floor_turn_it_into_deck_and_give_the_floor_back_when_they_go()
    {
        using var tower = new LobbyTowerFixture();
        for (var x = 10; x <= 23; x++)
            tower.BuiltFloor(x, 1);
        // Only columns 10 and 11 get a second floor, which makes (10, 1) the covered spot for the
        // refusal check and leaves columns 12 to 23 open above.
        tower.BuiltFloor(10, 2);
        tower.BuiltFloor(11, 2);
        var grid = tower.Grid;
        var floorTool = tower.ctx.entityman.FindTemplate(EntityConstants.FLOOR_TEMPLATE)!;
        // Asks the grid without building, so it can be repeated before placing, after placing and
        // after removal.
        bool CanFloorAbove(int x) => grid.CanAddFloor(new GridPos(x, 2), floorTool, out _);

        var placed = new List<(Entity unit, int left, int width)>();
        var x0 = 12;
        foreach (var name in RooftopUnits)
        {
            var template = tower.ctx.entityman.FindTemplate(name)!;
            // Under a floor it is refused; on the open top floor it fits.
            Assert.Equal((name, GridCell.GridAddResult.FailRequirements),
                (name, grid.CanInsertIntoFootprint(new GridPos(10, 1), template, template.placement!.reqs)));
            var root = new GridPos(x0, 1);
            Assert.Equal((name, GridCell.GridAddResult.Success), (name, grid.CanInsertIntoFootprint(root, template, template.placement.reqs)));
            Assert.True(CanFloorAbove(x0), name);

            var unit = tower.ctx.board.CreateEntity(name, root, enabled: true)!;
            unit.components!.placement!.StartBuilding(instant: true);
            tower.ctx.events.Send(GameEventType.EntityAfterCreatedByPlayer, unit.id, root);
            placed.Add((unit, x0, template.placement.size.x));
            // Moves on by the unit's own width, so neighbours touch without overlapping; after the
            // loop x0 is the first column past the last unit.
            x0 += template.placement.size.x;
        }
        tower.game.Step(2);

        foreach (var (unit, left, width) in placed)
        {
            for (var x = left; x < left + width; x++)
            {
                Assert.Equal(FloorType.RooftopUnit, tower.Cell(x, 1).floorType);
                Assert.False(CanFloorAbove(x), unit.config!.template + " lets a floor be built over it");
            }
        }
        // The column beside the last unit must keep its ordinary floor, so the change stops at the
        // footprint.
        Assert.Equal(FloorType.Default, tower.Cell(x0, 1).floorType);

        // Only the last unit placed is removed, and its whole width is checked, not just its root
        // cell.
        var (dish, dishLeft, dishWidth) = placed[^1];
        tower.ctx.board.DestroyEntity(dish, playerInitiated: true, "test");
        tower.game.Step(2);
        for (var x = dishLeft; x < dishLeft + dishWidth; x++)
        {
            Assert.Equal(FloorType.Default, tower.Cell(x, 1).floorType);
            Assert.True(CanFloorAbove(x));
        }
        Assert.Equal(0, tower.game.Log.Count(e => e.Level != ConsoleLevel.Info));
    }
}
