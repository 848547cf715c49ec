using System.Numerics;
using Game.Services.Tutorial;

namespace Game.Devkit.Tour;

/// <summary>
/// The stops of the menu's campaign and lessons: the list of tutorials and the scenario map, on both of its pages,
/// held half dragged, and with a scenario picked. Medals are won on the first pin of the first page so that the pins
/// and the info popup show them. Until the game ships tutorials or map pages, samples stand in for them.
/// </summary>
internal static class MenuStops
{
    private const string START = "Main Ribbon/Buttons/Start";
    private const string CARDS = "Top Level/Container/Scroll View/Cards/";
    private const string TOP_BACK = "Top Level/Back Button";
    private const string MAPS_CLOSE = "Scenario Maps Popup/" + ScenarioMapsPopup.CLOSE_BUTTON;
    private const string SAMPLE_ID = "tour-map-sample";

    /// <summary>How far the held drag pulls the page: short of turning it.</summary>
    private const float HELD_DRAG = 70f;

    public static IReadOnlyList<TourStop> All { get; } =
    [
        new("tutorials-page",
            d =>
            {
                EnsureTutorials();
                // The first lesson counts as played for the picture, and only for it.
                Progress.tutorials[FirstTutorial] = 1;
                d.Click(START);
                d.Click(CARDS + TopLevelHolder.TUTORIALS_CARD);
            },
            d =>
            {
                d.Click("Tutorials/Back Button");
                Progress.tutorials.Remove(FirstTutorial);
                LeaveTopLevel(d);
            }),
        new("scenario-map", OpenMap, CloseMap),
        new("scenario-map-second-page",
            d =>
            {
                OpenMap(d);
                d.Click("Current Map/Right Arrow");
            },
            CloseMap),
        new("scenario-map-dragged",
            d =>
            {
                OpenMap(d);
                var from = Calm(d);
                d.MoveTo(from);
                d.Host.Push(InputEvent.PointerDown(PointerButton.Left, from));
                d.Step();
                for (var i = 1; i <= 10; i++)
                {
                    d.Host.Push(InputEvent.PointerMove(from + new Vector2(-HELD_DRAG * i / 10f, 0f)));
                    d.Step();
                }
            },
            d =>
            {
                d.Host.Push(InputEvent.PointerUp(PointerButton.Left, Calm(d) - new Vector2(HELD_DRAG, 0f)));
                d.Step();
                d.Wait(0.5);
                CloseMap(d);
            }),
        new("scenario-map-pin",
            d =>
            {
                OpenMap(d);
                var pin = FirstPin();
                d.Click("Current Map/Pins/" + pin.scenario + "/Button");
            },
            d =>
            {
                d.Click("Scenario Info Popup/Panel/Close Button");
                CloseMap(d);
            }),
    ];

    private static GameplayProgressFile Progress => Game.serv!.saveload.player.progress;

    private static string FirstTutorial => Game.serv!.tutorial.settings.tutorials[0].id;

    private static void OpenMap(GameDriver d)
    {
        EnsureMaps();
        var scenarios = Game.serv!.scenarios;
        var shown = scenarios.GetScenarioDefinition(FirstPin().scenario);
        foreach (var medal in shown?.medals?.Take(2) ?? [])
            scenarios.SetGlobalMedalAchieved(medal);
        d.Click(START);
        d.Click(CARDS + TopLevelHolder.SCENARIOS_CARD);
        d.StepUntil(() => Game.serv.dialogs.TopPopupUnsafe() is ScenarioMapsPopup { go.ActiveInHierarchy: true },
            d.Frames(GameDriver.PATIENCE_SECONDS), "the scenario map");
    }

    private static void CloseMap(GameDriver d)
    {
        d.Click(MAPS_CLOSE);
        LeaveTopLevel(d);
    }

    /// <summary>Back to the ribbon, waiting for the page to slide away so that the next stop finds only its own.</summary>
    private static void LeaveTopLevel(GameDriver d)
    {
        d.Click(TOP_BACK);
        d.Wait(MainMenuHolder.TWEEN_TIME + 0.2);
    }

    private static ScenarioMapDef.PinDef FirstPin() =>
        Game.serv!.scenarios.settings!.mapdefs.First(m => m.defaultmap).pins.First();

    /// <summary>A point of the page below its middle, clear of pins, box and arrows, to press on.</summary>
    private static Vector2 Calm(GameDriver _) => new(Screen.width * 0.5f, Screen.height * 0.2f);

    private static void EnsureTutorials()
    {
        var settings = Game.serv!.tutorial.settings;
        if (settings.tutorials.Count > 0)
            return;
        string[] ids = ["camera", "offices", "shops", "homes", "money", "hotels"];
        settings.tutorials.AddRange(ids.Select(id => new TutorialDefinition
        {
            id = id, locname = "startmenu.tutorials.title", locdesc = "startmenu.tutorials.desc",
        }));
    }

    private static void EnsureMaps()
    {
        var scenarios = Game.serv!.scenarios;
        scenarios.settings ??= new ScenarioSettings();
        if (scenarios.settings.mapdefs.Count > 0)
            return;
        scenarios.settings.scenarios ??= [];
        if (scenarios.GetScenarioDefinition(SAMPLE_ID) == null)
        {
            scenarios.settings.scenarios.Add(new ScenarioDefinition
            {
                id = SAMPLE_ID, locname = "startmenu.scenarios.title", locdesc = "startmenu.scenarios.desc",
                medals =
                [
                    new MedalDefinition { id = SAMPLE_ID + "-bronze", level = MedalDefinition.LEVEL_BRONZE },
                    new MedalDefinition { id = SAMPLE_ID + "-silver", level = MedalDefinition.LEVEL_SILVER },
                    new MedalDefinition { id = SAMPLE_ID + "-gold", level = MedalDefinition.LEVEL_GOLD },
                ],
            });
        }
        scenarios.settings.mapdefs.Add(Page("harbour", "map-harbour", true, MoveDirection.Left, null, "oldtown", 420, 430));
        scenarios.settings.mapdefs.Add(Page("oldtown", "map-oldtown", false, MoveDirection.Right, "harbour", null, 760, 380));
    }

    private static ScenarioMapDef Page(string id, string image, bool first, MoveDirection movedir, string? left,
        string? right, int x, int y) => new()
    {
        id = id, image = image, defaultmap = first, movedir = movedir,
        buttons =
        [
            new ScenarioMapDef.ButtonDef { dir = MoveDirection.Left, button = "Left Arrow", map = left },
            new ScenarioMapDef.ButtonDef { dir = MoveDirection.Right, button = "Right Arrow", map = right },
        ],
        pins = [new ScenarioMapDef.PinDef { scenario = SAMPLE_ID, x = x, y = y }],
        info = new ScenarioMapDef.InfoDef
        {
            x = 40, y = 40, locname = "startmenu.scenarios.title", locdesc = "startmenu.scenarios.desc",
            locshort = "startmenu.scenarios.title",
        },
    };
}
