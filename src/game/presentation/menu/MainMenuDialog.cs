namespace Game.UI;

/// <summary>
/// The front-end menu over the harbour: a ribbon of buttons, the version line, links to web pages and a stack of menu
/// pages that slide in above the ribbon. The main menu screen shows it while it is the active screen.
/// </summary>
public sealed partial class MainMenuDialog : BaseDialog
{
    public const string CONTINUE_BUTTON = "Main Ribbon/Buttons/Continue";
    public const string START_BUTTON = "Main Ribbon/Buttons/Start";
    public const string LOAD_BUTTON = "Main Ribbon/Buttons/Load";
    public const string LEADERBOARD_BUTTON = "Main Ribbon/Buttons/Leaderboard";
    public const string SIGN_IN_BUTTON = "Main Ribbon/Buttons/Sign In";
    public const string OPTIONS_BUTTON = "Main Ribbon/Buttons/Options";
    public const string QUIT_BUTTON = "Main Ribbon/Buttons/Quit";
    public const string VERSION_LABEL = "Version Panel/Version";

    private const string BUTTON_TEXT = "Text";
    private const string TEST_BUILD_PREFIX = "<b>TEST BUILD. Do not distribute.</b> ";
    private const float RATE_PROMPT_DELAY = 1f;

    /// <summary>The run of the game in which the first-launch pulse was attached: it is attached once a run at most.</summary>
    private static ServiceContext? s_pulsedIn;

    /// <summary>The menu pages above the ribbon; there while the menu is shown.</summary>
    public SmartStack<MainMenuHolder>? holders;

    private string _notification = "";
    private MainMenuBackdrop? _backdrop;
    private MainMenuPulse? _pulse;

    public MainMenuDialog() : base(silent: true) { }

    private static bool _seen => s_pulsedIn != null && s_pulsedIn == Game.serv;

    /// <summary>A line shown under the version text; setting it rewrites the version line.</summary>
    public string Notification
    {
        get => _notification;
        set
        {
            _notification = value ?? "";
            RefreshVersionString();
        }
    }

    /// <summary>The pulse on the Start button, while there is one.</summary>
    public MainMenuPulse? startPulse => _pulse;

    protected override SceneObject? CreateObject()
    {
        _backdrop = MainMenuBackdrop.Create();
        return UIUtil.MakeUIAsset(UIAsset.MenuMain, UIUtil.FindCanvas());
    }

    protected override void InitializeObject()
    {
        var services = Game.serv!;
        holders = new SmartStack<MainMenuHolder>();
        services.loc.OnLanguageChanged.Add(OnLanguageChanged);
        if (_go == null)
            return;
        InitializeRibbon();
        AttachFirstLaunchPulse();
        UIUtil.GetChild(_go, "Version Panel/Left Padding").SetActive(false);
        InitializeLinks();
        RefreshVersionString();
        services.achievements.OnMainMenuShowing();
        services.platform.OnHandlerActivation.Add(OnPlatformLogin);
        TimerUtil.RunAfterTime(static () => Game.serv?.platform?.TryRateApp(), RATE_PROMPT_DELAY);
    }

    protected override void ReleaseObject()
    {
        var services = Game.serv;
        services?.loc?.OnLanguageChanged.Remove(OnLanguageChanged);
        services?.platform?.OnHandlerActivation.Remove(OnPlatformLogin);
        if (holders != null)
        {
            // The pages go with the menu at once, without sliding out.
            foreach (var page in holders)
                page.MarkShutdown();
            while (!holders.IsEmpty)
                holders.Pop();
        }
        holders = null;
        _pulse = null;
        _backdrop?.Remove();
        _backdrop = null;
    }

    /// <summary>Starts the saved game written last, whatever its name; nothing when there is none.</summary>
    public void LoadLastGame()
    {
        var saves = SaveListing.NewestFirst();
        if (saves.Count == 0)
            return;
        Game.serv!.screens.Push(new GSLoadGame(SaveListing.IdOf(saves[0])));
    }

    /// <summary>The version line: a warning on test builds, the version and build, and the notification if any.</summary>
    public void RefreshVersionString()
    {
        if (_go == null || Game.settings is not { } settings)
            return;
        var prefix = settings.isRelease ? "" : TEST_BUILD_PREFIX;
        var epilogue = Loc.Get("startmenu.epilogue", "ver", settings.GetVersionString(), "build", settings.build);
        var notification = _notification.Length > 0 ? "\n" + _notification : "";
        UIUtil.GetLabel(_go, VERSION_LABEL).text = prefix + epilogue + notification;
    }

    public void OnLanguageChanged() => RefreshVersionString();

    /// <summary>Sign-in changed: the platform's buttons follow whether they could do anything now.</summary>
    public void OnPlatformLogin(bool success, bool silent)
    {
        if (_go == null)
            return;
        var handler = Game.serv?.platform?.handler;
        InitializeButton(LEADERBOARD_BUTTON, ShowAchievements, handler?.ShouldShowAchievementsButton() == true, true);
        InitializeButton(SIGN_IN_BUTTON, SignIn, handler?.ShouldShowLoginButton() == true, true);
    }

    /// <summary>
    /// Binds a ribbon button: a click runs the action on the next frame. The button shows only when enabled, and its
    /// label is in its own colour when it can be pressed, greyed when not.
    /// </summary>
    public void InitializeButton(string path, Action action, bool enabled, bool interactable)
    {
        var button = UIUtil.GetButton(_go!, path);
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(() => TimerUtil.RunNextFrame(action));
        button.Owner.SetActive(enabled);
        button.interactable = interactable;
        var label = UIUtil.GetLabel(button.Owner, BUTTON_TEXT);
        label.color = interactable ? button.contentColors.normal : button.contentColors.disabled;
    }

    private void InitializeRibbon()
    {
        var services = Game.serv!;
        var hasSaves = SaveListing.NewestFirst().Count > 0;
        InitializeButton(CONTINUE_BUTTON, LoadLastGame, hasSaves, true);
        InitializeButton(START_BUTTON, OpenNewGamePages, true, true);
        InitializeButton(LOAD_BUTTON, OpenLoadPopup, hasSaves, true);
        OnPlatformLogin(success: services.platform.IsHandlerActive, silent: true);
        InitializeButton(OPTIONS_BUTTON, OpenOptions, true, true);
        InitializeButton(QUIT_BUTTON, static () => Game.Stop(), Game.settings!.showQuitButton, true);
    }

    private void AttachFirstLaunchPulse()
    {
        if (!Game.serv!.saveload.isFirstSession || _seen)
            return;
        var start = UIUtil.GetChild(_go!, START_BUTTON);
        _pulse = start.AddComponent<MainMenuPulse>();
        _pulse.Show();
        s_pulsedIn = Game.serv;
    }

    private void OpenNewGamePages() => holders?.Push(new TopLevelHolder(this));

    private static void OpenLoadPopup() => Game.serv!.dialogs.AddPopup(new SaveLoadPopup(LoadSaveOperation.Load));

    private static void OpenOptions() => Game.serv!.dialogs.AddPopup(new OptionsPopup());

    private static void ShowAchievements() => Game.serv?.platform?.handler?.ShowAchievementsUI();

    private static void SignIn() => Game.serv?.platform?.handler?.ManualSignIn();
}
