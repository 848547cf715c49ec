/*
 * Walks one purchase from the build menu to the board: pick the office services, open a card,
 * select it, drag the room into place and confirm. Cash and board are compared at the end, so a
 * break anywhere along the path shows up here.
 */
using System.Numerics;

namespace Game.Tests.InfoDialogs;

/// <summary>The shipped services menus, used as a player uses them: from the build menu to a room on the board.</summary>
public class BusinessServicesMenuTests
{
    private const string CARDS = "Services Dialog/Panel/Scroll View/Contents/";
    private const string OK = "Placement Confirmation/Ok Button";

    /// <summary>
    /// Adds half a cell to the cell's world position to reach its middle, then drops the depth from
    /// the camera's result.
    /// </summary>
    private static Vector2 ScreenOf(int x, int y)
    {
        var world = Grid.GridPosToWorldPos(new GridPos(x, y)).Add(Grid.CELLSIZE.X / 2f, Grid.CELLSIZE.Y / 2f);
        var screen = Game.serv!.camera.WorldToScreenPos(world);
        return new Vector2(screen.X, screen.Y);
    }

    [Fact]
    public void A_courier_desk_is_chosen_from_the_office_services_and_paid_for_when_placed()
    {
        using var g = new InfoGame();
        var game = g.game;
        game.Click("Build");
        game.Click(Loc.Get("ui.ribbon.services.button"));
        game.Click(Loc.Get("ui.build.services.office"));
        // The constant ends in a slash for appending card names, so it is cut off to find the
        // container itself.
        var contents = UITargets.Find(CARDS[..^1])!;
        // A new tower sees only what it may build or will soon: the grand services wait for prestige.
        var listed = contents.Children.Select(c => UIUtil.GetLabel(c, "Text").text).ToList();
        Assert.Contains(Loc.Get("ui.services.entry.courier"), listed);
        Assert.DoesNotContain(listed, t => t.Contains(Loc.Get("ui.services.entry.helicopter")));

        game.Click(CARDS + "Services Entry 1");
        game.Wait(0.5);
        Assert.Contains(Loc.Get("unitdesc.service.courier"), UIUtil.GetLabel(contents.Children[0], "Explanation/Contents/Text").text);
        game.Click(CARDS + "Services Entry 1/Explanation/Contents/Select");
        // Read after selecting and before placing, so that the 2500 is seen to leave with the
        // confirmation.
        var cash = InfoGame.Ctx.sim.player.cash;
        var left = ScreenOf(-2, 0);
        game.Drag(new Vector2(Screen.width / 2f, Screen.height / 2f), left + (ScreenOf(-1, 0) - left));
        game.Click(OK);

        var room = InfoGame.Ctx.entityman!.Find(InfoGame.Ctx.board!.grid.FindGridCell(new GridPos(-2, 0)).unitId);
        Assert.Equal("service-courier", room?.config?.template);
        Assert.Equal(cash - 2500, InfoGame.Ctx.sim.player.cash);
    }
}
