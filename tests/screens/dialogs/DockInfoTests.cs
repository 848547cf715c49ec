/*
 * Opens the unit info dialog on a storage dock and on a restaurant in the same game and reads the
 * epilogue text of each. The dock is then destroyed, and the restaurant's dialog, left open, has
 * to name the missing bay.
 */
namespace Game.Tests.InfoDialogs;

/// <summary>The unit info of a dock and of a tenant that takes one of its bays.</summary>
public class DockInfoTests
{
    private const string CONTENTS = "Scroll View/Contents/";

    private static string Text(string path) => UIUtil.GetLabel(InfoGame.UnitInfo.panel!, CONTENTS + path).text;

    [Fact]
    public void A_dock_counts_its_bays_in_use_and_a_tenant_that_lost_its_bay_says_what_it_misses()
    {
        using var g = new InfoGame();
        g.Floors(-6, 4, -1);
        var dock = g.Build("dock-storage", -6, -1);
        var restaurant = g.Build("restaurant-level-two-a", 0, 0);
        restaurant.components!.unit!.PopulateFromRecipe(UnitInstanceData.MakeDebug("Kettle & Crumb", "restaurant-level-two-a"));
        g.game.Step(2);

        // Nothing above assigns a bay by hand: the restaurant took one itself, so 4 bays less 1
        // leaves 3 free.
        g.Select(dock);
        Assert.Equal("Loading bays: 1 of 4 in use, 3 free", Text("Epilogue/Other Text"));
        g.Select(restaurant);
        Assert.Equal("Takes a loading bay at a storage dock.", Text("Epilogue/Other Text"));

        InfoGame.Ctx.board.DestroyEntity(dock, playerInitiated: true, "test");
        g.game.Step(2);
        // Recomputing now puts the reason on the unit; the dialog's label catches up only in the
        // steps below.
        restaurant.components.unit.UpdateSatisfaction(immediate: true);
        Assert.False(restaurant.components.dock!.consumerHasBayAssigned);
        // The open dialog follows the unit at the clock's ticks.
        g.game.StepUntil(() => Text("NameAndInfo/Sat Panel/Satisfaction").Contains("Needs a free bay at a storage dock"),
            200, "the missing bay to show among the reasons");
        Assert.True(InfoGame.UnitInfo.showing);
    }
}
