/*
 * Checks the lot popup from two sides: the mapping from a floor count to a height class, tested on
 * its own, and the figures the popup writes into its labels in a running game. The label test
 * reads whichever popup is on top of the dialog stack, so the popup must be added and the game
 * stepped before anything is read. Expected texts are built with the same Loc helpers, so the
 * checks turn on the numbers and not on the wording.
 */
namespace Game.Tests.Hud;

public class LotInfoPopupTests
{
    private const string PANEL = "Lot Info/Panel";

    /// <summary>
    /// The rows sit on both sides of the class limits: 3 floors is still low and 4 is already mid.
    /// The bound is the last floor count of a class, except for the open-ended top class, which
    /// gives its first, 40.
    /// </summary>
    [Theory]
    [InlineData(1, "ui.lot.cat.low", 3)]
    [InlineData(3, "ui.lot.cat.low", 3)]
    [InlineData(4, "ui.lot.cat.mid", 11)]
    [InlineData(11, "ui.lot.cat.mid", 11)]
    [InlineData(12, "ui.lot.cat.high", 39)]
    [InlineData(39, "ui.lot.cat.high", 39)]
    [InlineData(40, "ui.lot.cat.sky", 40)]
    [InlineData(120, "ui.lot.cat.sky", 40)]
    public void The_height_class_goes_by_the_number_of_floors(int floors, string key, int bound) =>
        Assert.Equal((key, bound), LotInfoPopup.HeightClass(floors));

    private static string[] Lines(PanelsGame run, string path) =>
        PanelsGame.Top!.go!.Find("Panel/" + path)!.GetComponent<UILabel>()!.text.Split('\n');

    [Fact]
    public void The_figures_stand_beside_the_lot_and_follow_a_new_basement_at_once()
    {
        using var run = new PanelsGame();
        var stats = PanelsGame.Ctx.board!.space.stats;
        var lot = PanelsGame.Ctx.scenario!.board!.lot;
        Game.serv!.dialogs.AddPopup(new LotInfoPopup());
        run.game.Step();

        // The caps are both occupied columns, hence the + 1: caps -2 and 2 make a width of 5.
        // Floors count from 0, so a maxFloor of 4 makes a height of 5.
        Assert.Equal([Loc.Width(Math.Abs(stats.rightCap - stats.leftCap) + 1), Loc.Height(stats.maxFloor + 1), Loc.Area(stats.floorTiles)],
            Lines(run, "Height Details/Numbers Left"));
        Assert.Equal([Loc.Width(lot.width), Loc.Height(lot.top), Loc.Area(lot.floorspacecap)],
            Lines(run, "Height Details/Numbers Right"));
        var (key, bound) = LotInfoPopup.HeightClass(stats.maxFloor + 1);
        Assert.Equal(["", Loc.Get(key, "x", bound)], Lines(run, "Details/Numbers Right"));
        Assert.Equal(3, Lines(run, "Height Details/Preprint Left").Length);
        var depth = -stats.minFloor;

        var grid = PanelsGame.Ctx.board.grid;
        // Floors below ground are negative, so one less than minFloor is a new, deeper level and
        // the depth, -minFloor, grows by exactly one.
        var floor = stats.minFloor - 1;
        for (var x = stats.leftCap; x <= stats.rightCap; x++)
            grid.AddFloor(new GridPos(x, floor), instant: true, FloorType.Default);
        run.game.Step(2);

        // The tracker counts afresh into a new record.
        stats = PanelsGame.Ctx.board.space.stats;
        Assert.Equal(depth + 1, -stats.minFloor);
        Assert.Equal(["", Loc.Height(depth + 1), Loc.Area(stats.plazaTiles)], Lines(run, "Details/Numbers Left"));

        run.Click(PANEL + "/Close Button");
        Assert.Null(PanelsGame.Top);
        Assert.False(PanelsGame.Ctx.clock.paused);
    }
}
