namespace Game.UI;

/// <summary>The first page over the ribbon: a sandbox tower, a scenario from the map, or a tutorial.</summary>
public sealed partial class TopLevelHolder(MainMenuDialog menu) : MainMenuHolder(UIAsset.MenuTopLevel, menu)
{
    /// <summary>
    /// The run of the game in which the Tutorials card pulsed: a first launch pulses it only the first time the page
    /// is built, not when it comes back after a page above it closes.
    /// </summary>
    private static ServiceContext? s_pulsedIn;

    private static bool _seen => s_pulsedIn != null && s_pulsedIn == Game.serv;

    private readonly List<MainMenuPulse> _pulses = [];

    protected override bool _toplevel => true;

    /// <summary>The pulses on the Tutorials card and its button, while this page shows them.</summary>
    public IReadOnlyList<MainMenuPulse> tutorialPulses => _pulses;

    protected override void InitializeObject()
    {
        base.InitializeObject();
        _pulses.Clear();
        if (_cards == null)
            return;
        ChoiceCardAsset.OnChoose(UIUtil.GetChild(_cards, NEW_GAME_CARD), () => PushToMenu(new NewGameHolder(_menu)));
        ChoiceCardAsset.OnChoose(UIUtil.GetChild(_cards, SCENARIOS_CARD), OpenScenarioMaps);
        ChoiceCardAsset.OnChoose(UIUtil.GetChild(_cards, TUTORIALS_CARD), () => PushToMenu(new TutorialsHolder(_menu)));
        AttachFirstLaunchPulse();
    }

    private static void OpenScenarioMaps() => Game.serv!.dialogs.AddPopup(new ScenarioMapsPopup());

    private void AttachFirstLaunchPulse()
    {
        if (Game.serv?.saveload is not { isFirstSession: true } || _seen)
            return;
        var card = UIUtil.GetChild(_cards!, TUTORIALS_CARD);
        foreach (var target in new[] { card, UIUtil.GetChild(card, ChoiceCardAsset.BUTTON) })
        {
            var pulse = target.AddComponent<MainMenuPulse>();
            pulse.Show();
            _pulses.Add(pulse);
        }
        s_pulsedIn = Game.serv;
    }
}
