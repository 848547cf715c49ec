using Game.Devkit.Commands.Towers;
using Game.Systems.Requirements;
using Game.UI;

namespace Game.Tests.Live;

/// <summary>
/// The shipped tenants that need a dock: with a dock they get a bay and the dock shows it; without one they cannot
/// move in, and one that loses its bay is unhappy about it. A broom closet's floor wears more slowly.
/// </summary>
public class DockBayTests
{
    private const string Plan = """
        floors -12..15 -2
        floors -14..17 -1..3
        unit dock-storage -6 -2
        unit dock-custodian -2 -2
        unit restaurant-level-two-a -6 1
        unit retail-level-one-b -2 1
        unit closet-broom 6 1
        unit retail-level-two-a -6 2
        """;

    private static SessionContext Ctx => TowerSession.Context;

    private static Entity Single(string template) =>
        Ctx.entityman.GetAllEntities().Single(e => e.config?.template == template);

    /// <summary>The dock's bay pieces that are drawn, in layout order.</summary>
    private static List<string> ShownBays(Entity dock)
    {
        var shown = new List<string>();
        var roots = dock.config!.dock!.imageroots!;
        dock.components!.sprite!.ForEachLayoutPiece(piece =>
        {
            if (DockComponent.IsBayPiece(piece.img, roots) && piece.Owner.GetComponent<QuadRenderer>()!.Enabled)
                shown.Add(piece.img!);
        });
        return shown;
    }

    private static bool CanMoveIn(string template, int x, int y)
    {
        var candidate = Ctx.entityman.FindTemplate(template)!;
        var pos = new GridPos(x, y);
        return candidate.placement!.reqs!.CanPlace(candidate, Ctx.board.grid.FindGridCell(pos), pos);
    }

    [Fact]
    public void Consumers_take_bays_the_dock_shows_them_and_losing_the_dock_costs_satisfaction()
    {
        using var tower = new LiveTower("", Plan);
        tower.Driver.Step();

        var storage = Single("dock-storage");
        var restaurant = Single("restaurant-level-two-a");
        var grocer = Single("retail-level-one-b");
        var electronics = Single("retail-level-two-a");
        Assert.All(new[] { restaurant, grocer, electronics }, e => Assert.True(e.components!.dock!.consumerHasBayAssigned));
        Assert.Equal(3, storage.components!.dock!.providerBaysClaimed);
        Assert.Equal(["dockbay-a", "dockbay-b", "dockbay-c"], ShownBays(storage));
        Assert.Equal(["custodianbay-a"], ShownBays(Single("dock-custodian")));

        // One storage bay is left; a parking dock was never built.
        Assert.True(CanMoveIn("restaurant-level-three-a", 0, 3));
        Assert.False(CanMoveIn("residence-level-two-high", 0, 3));
        var parking = Ctx.entityman.FindTemplate("residence-level-two-high")!.placement!.reqs!.OfType<DockBayRequirement>().Single();
        Assert.Equal("Needs a free space at a parking dock", parking.Explain().text);

        restaurant.components!.unit!.UpdateSatisfactionNow();
        Assert.Equal(0f, restaurant.components.unit.ComputeFailedRequirements(restaurant));
        Assert.Equal("Takes a loading bay at a storage dock.", UnitInfoDialog.FindDockInfo(restaurant).TrimEnd());
        Assert.Equal("Loading bays: 3 of 4 in use, 1 free", UnitInfoDialog.FindDockInfo(storage).TrimEnd());

        // Without its provider nobody has a bay, nothing is free, and each consumer misses it.
        Ctx.board.DestroyEntity(storage, playerInitiated: true, "test");
        tower.Driver.Step();
        Assert.All(new[] { restaurant, grocer, electronics }, e => Assert.False(e.components!.dock!.consumerHasBayAssigned));
        Assert.False(CanMoveIn("restaurant-level-three-a", 0, 3));
        restaurant.components.unit.UpdateSatisfactionNow();
        Assert.Equal(-0.5f, restaurant.components.unit.ComputeFailedRequirements(restaurant), 3);
        Assert.Equal(-0.5f, restaurant.data!.unit!.satreasons[(int)SatisfactionReason.ReasonPlacementReq], 3);
        Assert.Equal("", string.Join("\n", tower.Problems));
    }

    [Fact]
    public void A_broom_closet_needs_a_free_cart_and_slows_the_wear_of_its_floor_only()
    {
        using var tower = new LiveTower("", Plan);
        tower.Driver.Step();
        var docks = Ctx.sim.biz.docks;
        Assert.True(docks.IsConsumerPresent(DockConfig.Type.Custodian, 1));
        Assert.False(docks.IsConsumerPresent(DockConfig.Type.Custodian, 2));
        Assert.True(Single("closet-broom").components!.dock!.consumerHasBayAssigned);
        Assert.True(CanMoveIn("closet-broom", 6, 2));

        // A day and an hour, so that every room has had its daily wear once; kept happy, since this tower has no
        // utilities and its shops would otherwise leave before the day is out.
        var cleaned = Single("retail-level-one-b");
        var worn = Single("retail-level-two-a");
        var cheats = Game.serv!.globals.settings!.cheats;
        cheats.forcehappy = true;
        try
        {
            tower.RunHours(25);
        }
        finally
        {
            cheats.forcehappy = false;
        }
        Assert.True(worn.data!.unit!.grime > 0);
        Assert.Equal(0f, cleaned.data!.unit!.grime);
        Assert.Equal("", string.Join("\n", tower.Problems));
    }
}
