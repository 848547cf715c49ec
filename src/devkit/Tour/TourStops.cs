namespace Game.Devkit.Tour;

/// <summary>
/// Every screen, page and popup the game has, in the order the tour visits them. Where a player has a way in from
/// the main menu the tour takes it, clicking by object path so that it works in every language; popups that only the
/// game opens (a message, loading) are opened the way the game opens them, with texts it really shows.
/// </summary>
public static partial class TourStops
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
                QuitWithoutSaving(d);
            }),
        new("placement-bubble", OpenPlacementBubble, QuitWithoutSaving),
        new("placement-refusal", OpenPlacementRefusal, QuitWithoutSaving),
        new("game-hud", EnterGame, LeaveGame),
        new("game-build-menu",
            d =>
            {
                EnterGame(d);
                d.Click(BUILD);
                d.Click(SHELF + "offices");
            },
            LeaveGame),
        new("game-build-menu-utilities",
            d =>
            {
                EnterGame(d);
                d.Click(BUILD);
                d.Click(SHELF + "utilities");
                d.Click(SHELF + "power");
            },
            LeaveGame),
        new("game-tooltip",
            d =>
            {
                EnterGame(d);
                d.MoveTo(CentreOf(CLOCK + HUDClock.PRESTIGE));
            },
            LeaveGame),
        new("game-ticker",
            d =>
            {
                EnterGame(d);
                // The game's own autosave tells the player with a ticker.
                Game.ctx!.AutosaveGameAndMaybeQuit(quitting: false);
            },
            LeaveGame),
        new("game-leave-question",
            d =>
            {
                EnterGame(d);
                d.Click(CLOCK + HUDClock.QUIT);
            },
            d =>
            {
                d.Click(QUESTION + OkCancelPopup.CANCEL_BUTTON);
                LeaveGame(d);
            }),
        .. InfoDialogTourStops.All,
        .. PanelStops.All,
        .. ScenarioStops.All,
        .. MenuStops.All,
        .. HotelStops.All,
        .. CoverageStops.All,
        .. AdvisorStops.All,
        .. TutorialStops.All,
    ];

    private const string VENDING = "Vending Popup/";

    private static void StartSandbox(GameDriver d) => TourGame.StartSandbox(d, seed: 11, money: 250_000);


    private const string CLOCK = "Clock/";
    private const string BUILD = BackButton.NAME + "/" + BackButton.BUTTON;
    private const string SHELF = "Ribbon/" + Ribbon.SHELF + "/";

    /// <summary>Continues the saved game from the menu and waits until it runs.</summary>
    private static void EnterGame(GameDriver d)
    {
        d.Click(RIBBON + "Continue");
        d.StepUntil(() => Game.ctx?.Initialized == true, d.Frames(GameDriver.PATIENCE_SECONDS * 4), "the game to start");
        d.Wait(0.5);
    }

    /// <summary>Leaves by the clock bar's quit button, saving, and waits for the menu.</summary>
    private static void LeaveGame(GameDriver d)
    {
        HUDTooltip.HideAll();
        d.Click(CLOCK + HUDClock.QUIT);
        d.Click(QUESTION + "Panel/Ok Button");
        d.StepUntil(() => Game.serv!.screens.Top is GSMainMenu, d.Frames(GameDriver.PATIENCE_SECONDS), "the menu");
    }

    private static System.Numerics.Vector2 CentreOf(string path) =>
        UIUtil.FindCanvas()!.Find(path)!.GetComponent<UIRect>()!.ScreenRect.center;

    private static void OpenOptions(GameDriver d) => d.Click(RIBBON + "Options");

    private static void CloseOptions(GameDriver d) => d.Click(OPTIONS + OptionsPopup.CLOSE_BUTTON);

    private static void OpenLoad(GameDriver d) => d.Click(RIBBON + "Load");

    private static void CloseLoad(GameDriver d) => d.Click(LOAD + SaveLoadPopup.CLOSE_BUTTON);
}
