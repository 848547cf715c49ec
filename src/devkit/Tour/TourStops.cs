namespace Game.Devkit.Tour;

/// <summary>
/// Every screen, page and popup the game has, in the order the tour visits them. Where a player has a way in from
/// the main menu the tour takes it, clicking by object path so that it works in every language; popups that only the
/// game opens (a message, loading) are opened the way the game opens them, with texts it really shows.
/// </summary>
public static class TourStops
{
    private const string RIBBON = "Main Ribbon/Buttons/";
    private const string PAGE_BACK = "Top Level/Back Button";
    private const string OPTIONS = "Options Popup/";
    private const string ABOUT_BACK = OPTIONS + OptionsPopup.CONTAINER + "/About/Back Button";
    private const string LANGUAGES = OPTIONS + OptionsPopup.CONTAINER + "/" + OptionsPopup.LANGUAGE_DROPDOWN;
    private const string LOAD = "Load Save Popup/";
    private const string SAVE_ENTRY = "Saves List/Save File Panel";
    private const string QUESTION = "Ok Cancel Popup/";

    /// <summary>Progress the loading popup shows in its picture.</summary>
    private const float LOADING_PROGRESS = 0.4f;

    public static IReadOnlyList<TourStop> All { get; } =
    [
        new("main-menu", _ => { }, _ => { }),
        new("new-game-page", d => d.Click(RIBBON + "Start"), d => d.Click(PAGE_BACK)),
        new("options", OpenOptions, CloseOptions),
        new("options-languages",
            d =>
            {
                OpenOptions(d);
                d.Click(LANGUAGES);
            },
            d =>
            {
                // The list covers the screen with a catcher; the player closes it by picking the language in use.
                d.Click(Loc.LanguageName(Game.serv!.loc.currentLang));
                CloseOptions(d);
            }),
        new("options-about",
            d =>
            {
                OpenOptions(d);
                d.Click(OPTIONS + OptionsPopup.ABOUT_BUTTON);
            },
            d =>
            {
                d.Click(ABOUT_BACK);
                CloseOptions(d);
            }),
        new("load", OpenLoad, CloseLoad),
        new("load-selected",
            d =>
            {
                OpenLoad(d);
                d.Click(SAVE_ENTRY);
            },
            CloseLoad),
        new("load-delete-question",
            d =>
            {
                OpenLoad(d);
                d.Click(SAVE_ENTRY);
                d.Click(LOAD + SaveLoadPopup.DELETE_BUTTON);
            },
            d =>
            {
                d.Click(QUESTION + OkCancelPopup.CANCEL_BUTTON);
                CloseLoad(d);
            }),
        new("ok-popup",
            _ => OkPopup.Show(Loc.Get("ui.startfailed"), null),
            d => d.Click("Ok Popup/" + MessagePopup.OK_BUTTON)),
        new("loading-popup",
            _ =>
            {
                LoadingPopup.MakeAndShow();
                LoadingPopup.instance!.UpdateProgress(LOADING_PROGRESS, null);
            },
            _ => LoadingPopup.HideAndDestroy()),
        new("privacy-popup",
            _ => Game.serv!.dialogs.AddPopup(new PrivacyPolicyPopup(null)),
            d => d.Click("Privacy Policy Popup/" + PrivacyPolicyPopup.OK_BUTTON)),
        new("vending-popup",
            d =>
            {
                StartSandbox(d);
                VendingPopup.Show();
                d.Click(VENDING + VendingPopup.CONTENTS + "/" + VendingPopup.CARD_NAME + " 0");
            },
            d =>
            {
                d.Click(VENDING + VendingPopup.CLOSE_BUTTON);
                LeaveGame(d);
            }),
        .. PanelStops.All,
    ];

    private const string VENDING = "Vending Popup/";

    /// <summary>Frames a new game may take to start, and a game to end.</summary>
    private const int SESSION_FRAMES = 600;

    /// <summary>A new sandbox game on the standard lot, started as the new-game page starts one.</summary>
    private static void StartSandbox(GameDriver d)
    {
        Game.serv!.screens.Push(new GSStartSession(new ScenarioConfig
        {
            bldgname = "Tour Tower", rngseed = 11, startup = new StartupSettings { startingMoney = 250_000 },
        }));
        d.StepUntil(() => Game.ctx is { Initialized: true }, SESSION_FRAMES, "the game to start");
    }

    /// <summary>Back to the main menu without saving.</summary>
    private static void LeaveGame(GameDriver d)
    {
        Game.ctx?.QuitGame();
        d.StepUntil(() => Game.ctx == null, SESSION_FRAMES, "the game to end");
    }

    private static void OpenOptions(GameDriver d) => d.Click(RIBBON + "Options");

    private static void CloseOptions(GameDriver d) => d.Click(OPTIONS + OptionsPopup.CLOSE_BUTTON);

    private static void OpenLoad(GameDriver d) => d.Click(RIBBON + "Load");

    private static void CloseLoad(GameDriver d) => d.Click(LOAD + SaveLoadPopup.CLOSE_BUTTON);
}
