namespace Game.Devkit.Tour;

/// <summary>
/// The stops of the scenario windows. They play the first shipped scenario that has medals.
/// </summary>
internal static class ScenarioStops
{
    private const int START_FRAMES = 600;

    public static IReadOnlyList<TourStop> All { get; } =
    [
        new("scenario-info",
            _ =>
            {
                var def = ScenarioToShow();
                Game.serv!.scenarios.SetGlobalMedalAchieved(def.medals![0]);
                Game.serv.dialogs.AddPopup(new ScenarioInfoPopup(null, def));
            },
            d => d.Click("Scenario Info Popup/Panel/Close Button")),
        new("scenario-intro",
            d =>
            {
                // From its start file, as the map's Start button plays it: the introduction opens by itself.
                Game.serv!.scenarios.StartScenarioFromFile(ScenarioToShow().id);
                d.StepUntil(() => Game.serv.dialogs.TopPopupUnsafe() is ScenarioIntroPopup, START_FRAMES,
                    "the scenario's introduction");
                d.Step(5);
            },
            d =>
            {
                // Continue opens the contract the introduction leads to.
                d.Click("Scenario Intro Popup/Panel/Button");
                d.Step(2);
                Game.serv!.dialogs.CloseAll();
                TourGame.QuitToMenu(d);
                d.Wait(1);
            }),
        new("medals",
            d =>
            {
                StartScenario(d);
                // Two medals are won; the popup opens as it does on winning the second, and the third's goals unfold.
                Game.serv!.scenarios.DebugGrantNextMedal();
                Game.serv.scenarios.DebugGrantNextMedal();
                d.Step(3);
                Game.serv!.dialogs.CloseAll();
                MedalsPopup.Show(MedalDefinition.LEVEL_SILVER);
                d.Step(5);
                var columns = UIUtil.GetChild(Game.serv.dialogs.TopPopupUnsafe()!.go!, MedalsPopup.COLUMNS).Children;
                columns[^1].Find(MedalsPopup.CARD)!.GetComponent<UIButton>()!.onClick.Invoke();
                d.Wait(0.5);
            },
            d =>
            {
                d.Click("Medals Popup/Panel/Close Button");
                TourGame.QuitToMenu(d);
                d.Wait(1);
            }),
    ];

    private static ScenarioDefinition ScenarioToShow() =>
        Game.serv!.scenarios.settings?.scenarios?.Find(s => s.medals is { Count: > 0 })
        ?? throw new DriverException("No shipped scenario has medals to show.");

    private static void StartScenario(GameDriver d)
    {
        Game.serv!.scenarios.StartScenarioFromScratch(ScenarioToShow().id);
        d.StepUntil(() => Game.ctx?.Initialized == true, START_FRAMES, "the scenario to start");
        d.Step();
    }
}
