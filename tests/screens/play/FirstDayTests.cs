using System.Numerics;
using Game.Tests.Presentation.Menu;

namespace Game.Tests.Play;

/// <summary>
/// A player's first day, from the main menu to Continue, played with nothing but the mouse: the build menu's ribbons,
/// the tools, the bubble's OK, the empty space's dialogs and the clock bar. The lot is the narrow one; its tower
/// starts with floors -1 and 0 over columns -9 to 7, stairs between them and power on the ground floor.
/// </summary>
public class FirstDayTests
{
    private const string OK = "Placement Confirmation/Ok Button";
    private const string AD = "Ad Dialog/Scroll View/Contents/office-startups";
    private const string TENANTS = "Move In Dialog/";
    private const string ENTRY = TENANTS + "Scroll View/Contents/Move In Entry 1";
    private const string BUDGET_CLOSE = "Budget Dialog/Panel/Close Button";

    private static readonly RangeType[] s_officeNeeds = [RangeType.UtilPower, RangeType.UtilPhone, RangeType.UtilHVAC];

    private static SessionContext Ctx => Game.ctx!;

    private static Grid Grid => Ctx.board.grid;

    private static Money Cash => Ctx.sim.player.cash;

    private static Entity? UnitAt(int x, int y) => Ctx.entityman!.Find(Grid.FindGridCell(new GridPos(x, y)).unitId);

    private static bool Built(Entity e) => e.components?.placement?.NeedsToBeBuilt() != true;

    [Fact]
    public void A_first_day_from_New_Game_to_Continue_by_mouse_alone()
    {
        var user = GameDriver.NewUserFolder();
        using var game = GameDriver.Start(userRoot: user);
        game.Click(MainMenuDialog.START_BUTTON);
        game.Click(Loc.Get("startmenu.newgame.title"));
        game.Click(Loc.Get(Game.serv!.globals.settings!.newgame.startup![0].locname));
        game.Click("Lot Size/Container/Scroll View/Cards/Narrow");
        game.Click(Loc.Get("newgame.start"));
        game.StepUntil(() => Game.ctx?.Initialized == true, 240, "the game to start");
        game.Wait(1);

        // Floor 1 over the whole tower, and two basement cells past its end for the air plant; each strip is paid
        // once, at OK. A right click leaves the tool.
        game.Click("Build");
        game.Click(Loc.Get("ui.ribbon.floors.button"));
        game.Click(Loc.Get("ui.tool.floor"));
        var cash = Cash;
        DragCells(game, -10, 1, 7, 1);
        Assert.Equal(cash, Cash);
        game.Click(OK);
        Assert.True(Cash < cash);
        Assert.All(Enumerable.Range(-9, 17), x => Assert.True(Grid.FindGridCell(new GridPos(x, 1)).hasFloor));
        DragCells(game, 8, -1, 9, -1);
        game.Click(OK);
        RightClick(game);
        Assert.True(DefaultInputMode.IsDefaultActive);

        // Stairs from the ground floor up; the clock runs fast until the new floors are finished.
        game.Click("Back");
        game.Click(Loc.Get("ui.ribbon.transport.button"));
        game.Click(Loc.Get("ui.build.stairs"));
        cash = Cash;
        PlaceAt(game, -9, 0, 4);
        game.Click(OK);
        Assert.Equal(cash - 4000, Cash);
        Assert.Equal("path-stairs", UnitAt(-9, 0)?.config?.template);
        RunFast(game, () => Enumerable.Range(-9, 17).All(x => GridCell.FloorBuilt(Grid.FindGridCell(new GridPos(x, 1)).wallId))
            && GridCell.FloorBuilt(Grid.FindGridCell(new GridPos(9, -1)).wallId), "the new floors to be finished");

        // An office space on the new floor: OK pays, starts the building and selects it.
        game.Click("Back");
        game.Click(Loc.Get("ui.ribbon.offices.button"));
        game.Click(Loc.Get("ui.build.office.small"));
        cash = Cash;
        PlaceAt(game, -2, 1, 4);
        // A real mouse may deliver the press and the release in one frame.
        game.Host.Click(game.PointOf(OK));
        game.Step(2);
        var space = UnitAt(-2, 1)!;
        Assert.Equal("office-small-empty", space.config?.template);
        Assert.Equal(cash - 1500, Cash);
        Assert.Same(space, Ctx.board.selected);

        // Power: a closet over the ground floor's one passes it up, and a line runs along to the office.
        game.Click("Back");
        game.Click(Loc.Get("ui.ribbon.utilities.button"));
        game.Click(Loc.Get("ui.ribbon.power.button"));
        game.Click(Loc.Get("ui.build.closet.electrical"));
        PlaceAt(game, 7, 1, 1);
        game.Click(OK);
        game.Click(Loc.Get("ui.tool.util.add.power"));
        DragCells(game, 7, 1, -2, 1);
        game.Click(OK);
        RightClick(game);

        // Phone: its meter in the basement, a closet on each floor above it, and a line to the office.
        game.Click("Back");
        game.Click(Loc.Get("ui.ribbon.phone.button"));
        game.Click(Loc.Get("ui.build.meter.phone"));
        PlaceAt(game, 4, -1, 2);
        game.Click(OK);
        foreach (var floor in new[] { 0, 1 })
        {
            game.Click(Loc.Get("ui.build.closet.phone"));
            PlaceAt(game, 5, floor, 1);
            game.Click(OK);
        }
        game.Click(Loc.Get("ui.tool.util.add.phone"));
        DragCells(game, 5, 1, -2, 1);
        game.Click(OK);
        RightClick(game);

        // Air, which offices need as well: the plant feeds a basement line, closets above it pass it up.
        game.Click("Back");
        game.Click(Loc.Get("ui.ribbon.hvac.button"));
        game.Click(Loc.Get("ui.build.meter.hvac"));
        PlaceAt(game, 8, -1, 2);
        game.Click(OK);
        game.Click(Loc.Get("ui.tool.util.add.hvac"));
        DragCells(game, 9, -1, 3, -1);
        game.Click(OK);
        RightClick(game);
        foreach (var floor in new[] { 0, 1 })
        {
            game.Click(Loc.Get("ui.build.closet.hvac"));
            PlaceAt(game, 3, floor, 1);
            game.Click(OK);
        }
        game.Click(Loc.Get("ui.tool.util.add.hvac"));
        DragCells(game, 3, 1, -2, 1);
        game.Click(OK);
        RightClick(game);
        Assert.Equal(
            ["closet-electrical", "closet-hvac", "closet-hvac", "closet-hvac-compressor", "closet-phone", "closet-phone",
             "closet-phonemeter-l1"],
            new[] { UnitAt(7, 1), UnitAt(3, 0), UnitAt(3, 1), UnitAt(8, -1), UnitAt(5, 0), UnitAt(5, 1), UnitAt(4, -1) }
                .Select(u => u?.config?.template).Order());

        RunFast(game, () => Ctx.entityman!.MakeListOfAllUnits().All(Built), "everything to be built");
        foreach (var type in s_officeNeeds)
            Assert.True(Ctx.sim.infra.DoesHaveActivePipe(type, new GridPos(-2, 1)), type + " reaches the office");

        // A click on the space opens its adverts; a worker walking past may take the click, so then another part.
        foreach (var x in new[] { -1, 0, -2, 1 })
        {
            TapCell(game, x, 1);
            if (Ctx.board.selected == space)
                break;
        }
        Assert.Same(space, Ctx.board.selected);
        var hud = Ctx.hud;
        game.StepUntil(() => hud.addialog?.showing == true, 60, "the adverts");

        // A new game starts with answers waiting; the player turns them down and advertises afresh.
        var status = Ctx.sim.moveins.FindSavedStatus("office-startups");
        if (status.status == AdType.AdFinished)
        {
            game.Click(AD);
            game.StepUntil(() => hud.tenantsdialog?.showing == true && hud.addialog?.showing != true, 40, "the waiting answers");
            game.Click(TENANTS + "Buttons/Decline Button");
            game.StepUntil(() => hud.tenantsdialog?.showing != true && hud.addialog?.showing == true, 40, "the adverts");
        }
        cash = Cash;
        game.Click(AD);
        Assert.Equal(AdType.AdStarted, status.status);
        Assert.True(Cash < cash);
        RunFast(game, () => status.status == AdType.AdFinished, "the answers to the ad");
        Assert.NotEmpty(status.candidates);

        // The answers, the first opened and chosen: the tenant moves into the space.
        game.StepUntil(() => game.IsShowing(AD + "/TextNarrow"), 100, "the card to show its answers");
        game.Click(AD);
        game.StepUntil(() => hud.tenantsdialog?.showing == true && hud.addialog?.showing != true, 40, "the answers");
        var candidate = status.candidates[0];
        game.Click(ENTRY);
        game.Wait(0.5);
        // The opened entry's Select button lies below the fold; the wheel brings it up.
        game.MoveTo(game.PointOf(ENTRY + "/Name"));
        game.Wheel(-10);
        game.Wait(0.5);
        game.Click(ENTRY + "/Explanation/Contents/Select");
        var office = UnitAt(-2, 1)!;
        Assert.NotSame(space, office);
        Assert.Equal(candidate.name, office.data!.unit!.instance!.name);

        // Its workers come in by the stairs, and the night's money run books its rent.
        RunFast(game, () => office.data.workplace!.workers.Select(w => Ctx.entityman!.Find(w.id))
            .Any(w => w != null && ScheduleManager.AtUnit(w, office.id)), "a worker at the office");
        Assert.All(s_officeNeeds, type => Assert.True(office.components!.unit!.HasNeededUtility(type), type + " is claimed"));
        RunFast(game, () => Ctx.sim.player.history.dailies.Any(d => d.entries.Any(e => e.r == Reason.RentIncome && e.id == office.id)),
            "the office's rent");
        Assert.Contains(Ctx.sim.player.history.dailies.SelectMany(d => d.entries),
            e => e.r == Reason.RentIncome && e.id == office.id && e.amt > 0);

        // Save and leave by the clock bar's button, then come back by Continue to the same tower.
        var tower = Ctx.scenario!.bldgname!;
        game.Click(HUDClock.QUIT);
        game.ExpectShowing(Loc.Get(HUDManager.SAVE_QUIT_KEY));
        game.Click("Ok Cancel Popup/Panel/Ok Button");
        game.StepUntil(() => Game.serv!.screens.Top is GSMainMenu { dialog.go: not null }, 120, "the main menu");
        Assert.True(File.Exists(Path.Combine(user, MenuPlayer.SAVES_FOLDER, SaveLoadService.NormalizeSaveID(tower) + ".kesl")));
        game.Click(MainMenuDialog.CONTINUE_BUTTON);
        game.StepUntil(() => Game.ctx?.Initialized == true, 240, "the saved game to load");
        Assert.Equal(tower, Ctx.scenario!.bldgname);
        Assert.Equal(candidate.name, UnitAt(-2, 1)?.data?.unit?.instance?.name);
        Assert.Equal("path-stairs", UnitAt(-9, 0)?.config?.template);
    }

    /// <summary>The middle of a cell on the screen, in pixels from the bottom-left, where a player points at it.</summary>
    private static Vector2 ScreenOf(int x, int y)
    {
        var world = Grid.GridPosToWorldPos(new GridPos(x, y)).Add(Grid.CELLSIZE.X / 2f, Grid.CELLSIZE.Y / 2f);
        var screen = Game.serv!.camera.WorldToScreenPos(world);
        return new Vector2(screen.X, screen.Y);
    }

    private static void DragCells(GameDriver game, int x1, int y1, int x2, int y2) =>
        game.Drag(ScreenOf(x1, y1), ScreenOf(x2, y2));

    /// <summary>
    /// Drags a new unit's cursor from the middle of the screen, where it waits, until its left end is over the cell.
    /// </summary>
    private static void PlaceAt(GameDriver game, int x, int y, int width)
    {
        var left = ScreenOf(x, y);
        var cell = ScreenOf(x + 1, y) - left;
        game.Drag(new Vector2(Screen.width / 2f, Screen.height / 2f), left + cell * ((width - 1) / 2f));
    }

    /// <summary>Presses and lets go over a cell without moving, as a click does.</summary>
    private static void TapCell(GameDriver game, int x, int y)
    {
        var p = ScreenOf(x, y);
        game.MoveTo(p);
        game.Host.Push(InputEvent.PointerDown(PointerButton.Left, p));
        game.Step();
        game.Host.Push(InputEvent.PointerUp(PointerButton.Left, p));
        game.Step();
    }

    /// <summary>A right click in the middle of the screen, which leaves a tool.</summary>
    private static void RightClick(GameDriver game)
    {
        var p = new Vector2(Screen.width / 2f, Screen.height / 2f);
        game.MoveTo(p);
        game.Host.Push(InputEvent.PointerDown(PointerButton.Right, p));
        game.Step();
        game.Host.Push(InputEvent.PointerUp(PointerButton.Right, p));
        game.Step();
    }

    /// <summary>
    /// Runs the clock fast by its button until the condition holds, closing the budget that each midnight brings up,
    /// then back to normal speed.
    /// </summary>
    private static void RunFast(GameDriver game, Func<bool> condition, string what)
    {
        game.Click(HUDClock.SPEED_FAST);
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > 30000)
                throw new TimeoutException($"The clock ran fast for days without {what}.");
            if (game.IsShowing(BUDGET_CLOSE))
            {
                game.Click(BUDGET_CLOSE);
                game.Click(HUDClock.SPEED_FAST);
            }
            game.Step();
        }
        // Midnight may have brought the budget up in the same frame.
        game.Step(5);
        if (game.IsShowing(BUDGET_CLOSE))
            game.Click(BUDGET_CLOSE);
        game.Click(HUDClock.SPEED_NORMAL);
    }
}
