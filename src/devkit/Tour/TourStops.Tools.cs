using System.Numerics;

namespace Game.Devkit.Tour;

public static partial class TourStops
{
    /// <summary>
    /// A new game with the office tool in hand: the cursor dragged onto the ground floor, where the bubble asks
    /// with the price, or, without the cash, says why it cannot build.
    /// </summary>
    private static void OpenPlacement(GameDriver d, int money)
    {
        TourGame.StartSandbox(d, seed: 1, money);
        Game.serv!.input.Replace(new BuyEntityInputMode("office-small-empty", null));
        d.Step();
        var camera = Game.serv.camera;
        var world = Grid.GridPosToWorldPos(new GridPos(1, 0)).Add(Grid.CELLSIZE.X, Grid.CELLSIZE.Y / 2f);
        var screen = camera.WorldToScreenPos(world);
        var target = new Vector2(screen.X, screen.Y);
        d.Drag(target - new Vector2(120f, 0f), target);
        if (Game.ctx?.hud?.placeconfirm?.showing != true)
            throw new DriverException("The office tool did not ask about its place.");
    }

    private static void OpenPlacementBubble(GameDriver d) => OpenPlacement(d, 20_000);

    private static void OpenPlacementRefusal(GameDriver d) => OpenPlacement(d, 1_000);

    private static void QuitWithoutSaving(GameDriver d) => TourGame.QuitToMenu(d);
}
