using System.Numerics;
using Game.Tests.Session.Context;

namespace Game.Tests.Dialogs;

public class ScenarioMapsPopupTests
{
    /// <summary>A calm spot of the map to press on: below the middle, away from pins, box and arrows.</summary>
    private static readonly Vector2 Ground = new(800f, 250f);

    private static ScenarioService Service => Game.serv!.scenarios;

    private static ScenarioMapsPopup Popup => Assert.IsType<ScenarioMapsPopup>(Game.serv!.dialogs.TopPopupUnsafe());

    private static ScenarioMapDef.ButtonDef Arrow(MoveDirection dir, string? map) =>
        new() { dir = dir, button = dir == MoveDirection.Left ? "Left Arrow" : dir == MoveDirection.Right ? "Right Arrow" : "Down Arrow", map = map };

    private static MedalDefinition Medal(string id, int level) => new() { id = id, level = level, locname = "quest.homes.name" };

    /// <summary>
    /// Three pages: the quay (the first one, dragged left, its right arrow to the old town), the old town (dragged
    /// right, its left arrow back to the quay, its right arrow to a page nobody wrote) and a hill with no way set,
    /// whose down arrow leads to the quay. The quay pins a scenario of three medals and one of two.
    /// </summary>
    private static ScenarioSettings Catalogue() => new()
    {
        displayorder = ["three", "two"],
        scenarios =
        [
            new ScenarioDefinition
            {
                id = "three", locname = "quest.homes.name", locdesc = "quest.homes.desc",
                medals = [Medal("three-bronze", 0), Medal("three-silver", 1), Medal("three-gold", 2)],
            },
            new ScenarioDefinition
            {
                id = "two", locname = "quest.opendoors.name", locdesc = "quest.opendoors.desc",
                medals = [Medal("two-bronze", 0), Medal("two-silver", 1)],
            },
        ],
        mapdefs =
        [
            new ScenarioMapDef
            {
                id = "quay", image = "map-harbour", defaultmap = true, movedir = MoveDirection.Left,
                buttons = [Arrow(MoveDirection.Left, null), Arrow(MoveDirection.Right, "town")],
                pins =
                [
                    new ScenarioMapDef.PinDef { scenario = "three", x = 300, y = 260 },
                    new ScenarioMapDef.PinDef { scenario = "two", x = 980, y = 300 },
                ],
                info = new ScenarioMapDef.InfoDef { x = 40, y = 40, locname = "quest.homes.name", locdesc = "quest.homes.desc", locshort = "quest.homes.name" },
            },
            new ScenarioMapDef
            {
                id = "town", image = "map-oldtown", movedir = MoveDirection.Right,
                buttons = [Arrow(MoveDirection.Left, "quay"), Arrow(MoveDirection.Right, "nowhere")],
                pins = [new ScenarioMapDef.PinDef { scenario = "two", x = 500, y = 200 }],
                info = new ScenarioMapDef.InfoDef { x = 60, y = 50, locname = "quest.opendoors.name", locdesc = "quest.opendoors.desc", locshort = "quest.opendoors.name" },
            },
            new ScenarioMapDef
            {
                id = "hill", image = "map-hill", movedir = MoveDirection.None,
                buttons = [Arrow(MoveDirection.Down, "quay")],
            },
        ],
    };

    private static GameDriver Open(int width = 1600, int height = 900)
    {
        var game = GameDriver.Start(width: width, height: height);
        Service.settings = Catalogue();
        game.Click(MainMenuDialog.START_BUTTON);
        game.Click("Top Level/Container/Scroll View/Cards/" + TopLevelHolder.SCENARIOS_CARD);
        game.StepUntil(() => Game.serv!.dialogs.TopPopupUnsafe() is ScenarioMapsPopup { go.ActiveInHierarchy: true }, 60,
            "the scenario map");
        game.Step();
        return game;
    }

    private static Vector3 PagePosition => Popup.currentPage!.LocalPosition;

    private static void Press(GameDriver game, Vector2 at)
    {
        game.MoveTo(at);
        game.Host.Push(InputEvent.PointerDown(PointerButton.Left, at));
        game.Step();
    }

    /// <summary>Moves the held pointer in even steps of a few frames each, ending at the point.</summary>
    private static void MoveHeld(GameDriver game, Vector2 from, Vector2 to, int steps = 8)
    {
        for (var i = 1; i <= steps; i++)
        {
            game.Host.Push(InputEvent.PointerMove(Vector2.Lerp(from, to, i / (float)steps)));
            game.Step();
        }
    }

    private static void Release(GameDriver game, Vector2 at)
    {
        game.Host.Push(InputEvent.PointerUp(PointerButton.Left, at));
        game.Step();
    }

    private static void Settle(GameDriver game) => game.Step(30);

    private static bool[] MedalsShown(SceneObject pin) =>
        [.. UIUtil.GetChild(pin, ScenarioMapsPopup.PIN_MEDALS).Children.Select(c => c.ActiveSelf)];

    [Fact]
    public void The_first_page_shows_its_picture_box_arrows_and_pins_with_the_medals_won_and_a_pin_opens_its_scenario()
    {
        using var game = Open();
        Service.SetGlobalMedalAchieved(Medal("three-bronze", 0));
        Service.SetGlobalMedalAchieved(Medal("three-gold", 2));
        Service.SetGlobalMedalAchieved(Medal("two-bronze", 0));
        Service.SetGlobalMedalAchieved(Medal("two-silver", 1));
        Popup.RefreshCurrentMap();
        var page = Popup.currentPage!;

        Assert.Equal("quay", Popup.currentMap!.id);
        Assert.Equal(["map-harbour"], UIUtil.GetChild(page, ScenarioMapsPopup.MAP_IMAGES).Children.Where(c => c.ActiveSelf).Select(c => c.Name));
        Assert.False(Popup.pendingPage!.ActiveSelf);
        Assert.StartsWith("<size=23><b>" + Loc.Get("quest.homes.name") + "</b></size>\n", UIUtil.GetLabel(page, ScenarioMapsPopup.MAP_TITLE_TEXT).text);
        Assert.EndsWith(Loc.Get("quest.homes.desc"), UIUtil.GetLabel(page, ScenarioMapsPopup.MAP_TITLE_TEXT).text);
        // The arrow without a page is hidden; the other names where it leads.
        Assert.False(game.IsShowing("Current Map/Left Arrow"));
        Assert.Equal(Loc.Get("quest.opendoors.name"), game.TextOf("Current Map/Right Arrow/Text"));

        var pins = UIUtil.GetChild(page, ScenarioMapsPopup.MAP_PINS).Children;
        Assert.Equal(2, pins.Count);
        Assert.Equal(new Vector3(300f, -260f, 0f), pins[0].LocalPosition);
        Assert.Equal([true, false, true], MedalsShown(pins[0]));
        // Two medals to win: the third place stays empty.
        Assert.Equal([true, true, false], MedalsShown(pins[1]));
        Assert.Equal(Loc.Get("quest.opendoors.name"), UIUtil.GetLabel(pins[1], ScenarioMapsPopup.PIN_NAME).text);

        game.Click("Current Map/Pins/two/Button");
        var info = Assert.IsType<ScenarioInfoPopup>(Game.serv!.dialogs.TopPopupUnsafe());
        Assert.Equal("two", info.definition!.id);
        Assert.Equal("quay", info.mapdef!.id);
        Assert.Equal([true, true, false], UIUtil.GetChild(info.go!, ScenarioInfoPopup.MEDALS).Children.Select(c => c.ActiveSelf));
        Game.serv.dialogs.RemoveTopPopup();
        game.Step(2);
        Assert.Same(page, Popup.currentPage);
    }

    [Fact]
    public void A_tap_never_moves_the_page_and_a_release_before_the_switch_distance_snaps_it_back()
    {
        using var game = Open();

        // A press and a release at one point: the page does not stir on any frame.
        Press(game, Ground);
        for (var i = 0; i < 5; i++)
        {
            Assert.Equal(Vector3.Zero, PagePosition);
            game.Step();
        }
        Release(game, Ground);
        Assert.Equal(Vector3.Zero, PagePosition);
        // Pointer travel under the drag threshold moves nothing either.
        Press(game, Ground);
        MoveHeld(game, Ground, Ground + new Vector2(-3f, 2f), 3);
        Assert.Equal(Vector3.Zero, PagePosition);
        Assert.False(Popup.dragDetector!.isDragging);
        Release(game, Ground + new Vector2(-3f, 2f));

        // The quay may go left: held 60 to the left, the page follows along x only; let go, it is back at once.
        var held = Ground + new Vector2(-60f, 14f);
        Press(game, Ground);
        MoveHeld(game, Ground, held);
        game.Step();
        Assert.Equal(new Vector3(-60f, 0f, 0f), PagePosition);
        Release(game, held);
        game.Step();
        Assert.Equal(Vector3.Zero, PagePosition);
        Assert.Equal("quay", Popup.currentMap!.id);

        // Dragged the other way, it does not follow, however far.
        Press(game, Ground);
        MoveHeld(game, Ground, Ground + new Vector2(180f, 0f));
        game.Step();
        Assert.Equal(Vector3.Zero, PagePosition);
        Release(game, Ground + new Vector2(180f, 0f));
        Settle(game);
        Assert.Equal("quay", Popup.currentMap!.id);
    }

    [Fact]
    public void Dragging_far_enough_the_way_a_page_goes_slides_in_the_page_behind_the_arrow_on_the_other_side()
    {
        using var game = Open();
        var quayPage = Popup.currentPage!;

        // Left by 120 on the quay: the page behind its right arrow comes in.
        Press(game, Ground);
        MoveHeld(game, Ground, Ground - new Vector2(120f, 0f));
        Assert.Equal("town", Popup.currentMap!.id);
        Assert.NotSame(quayPage, Popup.currentPage);
        Assert.False(Popup.dragDetector!.isActive);
        // The rest of the drag does not move the new page while it slides in, nor after.
        Release(game, Ground - new Vector2(120f, 0f));
        Settle(game);
        Assert.Equal(Vector3.Zero, PagePosition);
        Assert.False(quayPage.ActiveSelf);
        Assert.Equal(["map-oldtown"], UIUtil.GetChild(Popup.currentPage!, ScenarioMapsPopup.MAP_IMAGES).Children.Where(c => c.ActiveSelf).Select(c => c.Name));
        Assert.Single(UIUtil.GetChild(Popup.currentPage!, ScenarioMapsPopup.MAP_PINS).Children);

        // The old town goes right: dragged right by 100 it turns to the page behind its left arrow, which comes in
        // from the left while the town goes on out to the right.
        var townPage = Popup.currentPage!;
        Press(game, Ground);
        MoveHeld(game, Ground, Ground + new Vector2(100f, 0f));
        game.Step();
        Assert.Equal("quay", Popup.currentMap!.id);
        game.Step(3);
        Assert.True(Popup.currentPage!.LocalPosition.X < 0f, "the quay comes in from the left, the side it lies on");
        Assert.True(townPage.LocalPosition.X > 100f, "the old town goes out to the right, the way it was dragged");
        Release(game, Ground + new Vector2(100f, 0f));
        Settle(game);
        Assert.Equal(Vector3.Zero, PagePosition);
        Assert.False(townPage.ActiveSelf);
    }

    [Fact]
    public void The_page_follows_the_pointer_in_canvas_units_whatever_the_window_size()
    {
        // Half the design size: a pixel is two canvas units, so 50 pixels are the 100 that turn the page.
        using var game = Open(800, 450);
        var ground = Ground / 2f;
        Press(game, ground);
        MoveHeld(game, ground, ground - new Vector2(30f, 0f), 6);
        game.Step();
        Assert.Equal(new Vector3(-60f, 0f, 0f), PagePosition);
        MoveHeld(game, ground - new Vector2(30f, 0f), ground - new Vector2(50f, 0f), 4);
        game.Step();
        Assert.Equal("town", Popup.currentMap!.id);
        Release(game, ground - new Vector2(50f, 0f));
    }

    [Fact]
    public void Arrows_turn_the_page_an_unknown_page_warns_and_stays_and_a_page_without_a_way_follows_any_drag()
    {
        using var game = Open();
        game.Click("Current Map/Right Arrow");
        Settle(game);
        Assert.Equal("town", Popup.currentMap!.id);

        game.Expect("Unknown next map: nowhere");
        game.Click("Current Map/Right Arrow");
        Settle(game);
        Assert.Equal("town", Popup.currentMap!.id);
        Assert.Contains(game.Log, l => l.Text.Contains("Unknown next map: nowhere"));

        // A page with no way set follows the drag up, and at 100 turns to the page behind its down arrow.
        Popup.SwitchMaps(Service.settings!.FindMap("hill")!);
        Settle(game);
        Assert.Equal(["map-hill"], UIUtil.GetChild(Popup.currentPage!, ScenarioMapsPopup.MAP_IMAGES).Children.Where(c => c.ActiveSelf).Select(c => c.Name));
        Assert.False(game.IsShowing("Current Map/Left Arrow"));
        Press(game, Ground);
        MoveHeld(game, Ground, Ground + new Vector2(0f, 60f), 4);
        game.Step();
        Assert.Equal(new Vector3(0f, 60f, 0f), PagePosition);
        MoveHeld(game, Ground + new Vector2(0f, 60f), Ground + new Vector2(0f, 110f), 4);
        game.Step();
        Assert.Equal("quay", Popup.currentMap!.id);
        Release(game, Ground + new Vector2(0f, 110f));
        Settle(game);

        // Closing lets go of both pages.
        var popup = Popup;
        var pages = new[] { popup.currentPage!, popup.pendingPage! };
        game.Click("Scenario Maps Popup/" + ScenarioMapsPopup.CLOSE_BUTTON);
        game.Step(2);
        Assert.Null(Game.serv!.dialogs.TopPopupUnsafe());
        Assert.Null(popup.currentPage);
        Assert.Null(popup.dragDetector);
        Assert.All(pages, p => Assert.True(p.IsDestroyed));
    }

    [Fact]
    public void A_medal_won_in_one_run_of_the_game_shows_on_its_pin_and_in_the_info_popup_in_the_next()
    {
        var user = GameDriver.NewUserFolder();
        using (var first = GameDriver.Start(userRoot: user))
        {
            Service.settings = KitScenario.Catalogue();
            Service.StartScenarioFromScratch(KitScenario.Id);
            SessionRun.StepUntilStarted(first);
            first.StepUntil(() => Service.GetGlobalMedalAchieved("kit-bronze"), 120, "the bronze medal");
            Game.ctx!.QuitGame();
            first.StepUntil(() => SessionRun.AtMainMenu, 120, "the menu");
        }

        using var game = GameDriver.Start(userRoot: user);
        Service.settings = KitScenario.Catalogue();
        game.Click(MainMenuDialog.START_BUTTON);
        game.Click("Top Level/Container/Scroll View/Cards/" + TopLevelHolder.SCENARIOS_CARD);
        game.StepUntil(() => Game.serv!.dialogs.TopPopupUnsafe() is ScenarioMapsPopup { go.ActiveInHierarchy: true }, 60,
            "the scenario map");
        var pin = UIUtil.GetChild(Popup.currentPage!, ScenarioMapsPopup.MAP_PINS).Children.Single();
        Assert.Equal([true, false, false], MedalsShown(pin));

        // The kit scenario has no picture: its preview stays empty.
        game.Expect("Failed to load data file");
        game.Click("Current Map/Pins/" + KitScenario.Id + "/Button");
        var info = Assert.IsType<ScenarioInfoPopup>(Game.serv!.dialogs.TopPopupUnsafe());
        Assert.Equal([true, false, false], UIUtil.GetChild(info.go!, ScenarioInfoPopup.MEDALS).Children.Select(c => c.ActiveSelf));
    }
}
