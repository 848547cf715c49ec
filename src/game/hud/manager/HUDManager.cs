namespace Game.UI;

/// <summary>
/// The interface of a running game: the clock bar, the build menu, the tickers, the drawers, the info dialogs, the
/// hints, the placement bubble, the flyouts and the lot rulers. It decides what Escape and the cancel gesture close,
/// asks before the player leaves the game, and saves the HUD's part of a game (the button records and the hints).
/// The parts that other pieces of the interface own live in their own files of this class, each hooked in by one
/// pair of calls in <see cref="Initialize"/> and <see cref="Release"/>.
/// </summary>
public sealed partial class HUDManager : BaseManager, ISaveLoadProvider
{
    public const string TUTORIAL_QUIT_KEY = "hud.tutorialquit";
    public const string SAVE_QUIT_KEY = "hud.savequit";
    public const string JUST_QUIT_KEY = "hud.justquit";

    private static readonly List<Type> Dependencies =
        [typeof(EventBus), typeof(SimManager), typeof(QuestManager), typeof(GoalTracker), typeof(BoardManager)];

    public FlyoutManager? flyouts { get; set; }

    public ButtonRecords? buttonrecords { get; set; }

    public HUDClock? hudclock;
    public BackButton? build;
    public TickerPanel tickers = new();
    public QuestPanel? questpanel;

    private List<BaseDialog> _all = [];
    private OkCancelPopup? _leavePrompt;

    public override List<Type> GetManagerDependencies() => Dependencies;

    /// <summary>Every registered HUD dialog, in registration order.</summary>
    public IReadOnlyList<BaseDialog> all => _all;

    public override void Initialize(SessionContext ctx)
    {
        base.Initialize(ctx);
        TickerGlyphs.Provide();
        _all = [];
        hudclock = AddDialogHelper(new HUDClock(), show: true);
        build = AddDialogHelper(new BackButton(), show: true);
        tickers = AddDialogHelper(new TickerPanel(), show: true);
        questpanel = AddDialogHelper(new QuestPanel(), show: true);
        InitializeDrawers();
        InitializeInfoDialogs();
        InitializeHints();
        InitializePlacementBubble();
        flyouts = new FlyoutManager();
        flyouts.Initialize();
        InitializeLots();
        buttonrecords = new ButtonRecords();
        buttonrecords.Initialize();
        // The loading popup, opened before the HUD existed, goes back on top of it.
        Game.serv!.dialogs.RefreshTopPopup();
    }

    public override void Release()
    {
        buttonrecords?.Release();
        buttonrecords = null;
        ReleaseLots();
        flyouts?.Release();
        flyouts = null;
        if (_leavePrompt is { showing: true } prompt)
            prompt.Close();
        _leavePrompt = null;
        ReleasePlacementBubble();
        ReleaseHints();
        ReleaseInfoDialogs();
        tickers = RemoveDialogHelper(tickers) ?? new TickerPanel();
        questpanel = RemoveDialogHelper(questpanel);
        build = RemoveDialogHelper(build);
        ReleaseDrawers();
        hudclock = RemoveDialogHelper(hudclock);
        _all.Clear();
        base.Release();
    }

    public override void Update()
    {
        base.Update();
        flyouts?.Update();
    }

    /// <summary>Registers a HUD dialog: it joins the list, hears its initialization and, when asked, is shown.</summary>
    public T AddDialogHelper<T>(T dialog, bool show) where T : BaseDialog
    {
        _all.Add(dialog);
        dialog.Initialize();
        if (show)
            dialog.Show();
        return dialog;
    }

    /// <summary>Lets a HUD dialog go: hidden without its closing slides, released and dropped. Store the null result.</summary>
    public T? RemoveDialogHelper<T>(T? dialog) where T : BaseDialog
    {
        if (dialog == null)
            return null;
        dialog.MarkShutdown();
        dialog.Hide();
        dialog.Release();
        _all.Remove(dialog);
        return null;
    }

    /// <summary>The cancel gesture of the default input mode: closes one thing, if any.</summary>
    public void OnCancel()
    {
        if (LoadingPopup.showing)
            return;
        CloseDialogs();
    }

    /// <summary>
    /// Closes at most one thing: the top popup, else the HUD dialog registered last among those that are showing and
    /// can cancel now. True when something was closed.
    /// </summary>
    public bool CloseDialogs()
    {
        var dialogs = Game.serv!.dialogs;
        if (dialogs.TopPopupUnsafe() is { } popup)
        {
            popup.Close();
            return true;
        }
        for (var i = _all.Count - 1; i >= 0; i--)
        {
            if (_all[i] is { showing: true } dialog and ICancelableHudDialog cancelable && cancelable.CanCancel())
            {
                cancelable.OnCancel();
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Escape: closes one thing, and with nothing to close asks whether to leave the game. While the game is still
    /// loading it does nothing, so that the loading popup stays.
    /// </summary>
    public void OnEscape()
    {
        if (LoadingPopup.showing)
            return;
        if (!CloseDialogs())
            TryAutosaveAndQuit();
    }

    /// <summary>The leave-game question: leave the tutorial, save and leave, or just leave.</summary>
    public void TryAutosaveAndQuit() => AskToLeave(exitApplication: false);

    /// <summary>
    /// The window is being closed. During a game the player is asked the leave-game question and the application
    /// ends once it has been answered (after a save that worked). False when nothing runs that needs asking, so the
    /// window may close at once.
    /// </summary>
    public bool OnWindowCloseRequested()
    {
        if (ctx is not { Initialized: true } || LoadingPopup.showing)
            return false;
        if (_leavePrompt is not { showing: true })
            AskToLeave(exitApplication: true);
        return true;
    }

    private void AskToLeave(bool exitApplication)
    {
        if (_leavePrompt is { showing: true })
            return;
        var session = ctx;
        string key;
        Action ok;
        if (Game.serv!.tutorial.IsAnyRunning)
        {
            key = TUTORIAL_QUIT_KEY;
            ok = exitApplication ? ExitApplication : OnTutorialQuit;
        }
        else if (session?.CanAutosaveGame == true)
        {
            key = SAVE_QUIT_KEY;
            ok = exitApplication ? OnSaveExit : OnSaveQuit;
        }
        else
        {
            key = JUST_QUIT_KEY;
            ok = exitApplication ? ExitApplication : static () => Game.ctx?.QuitGame();
        }
        _leavePrompt = OkCancelPopup.Show(Loc.Get(key), ok, null);
    }

    /// <summary>Ends the running tutorial as not completed, which leaves to the main menu.</summary>
    public void OnTutorialQuit() => Game.serv?.tutorial.StopTutorial(success: false);

    /// <summary>Autosaves and leaves to the main menu; a save that fails keeps the player in the game, told why.</summary>
    public void OnSaveQuit() => ctx?.AutosaveGameAndMaybeQuit(quitting: true);

    // A save that worked leaves the game, which releases this session; then the application may end.
    private void OnSaveExit()
    {
        var session = ctx;
        session?.AutosaveGameAndMaybeQuit(quitting: true);
        if (session == null || Game.ctx != session)
            ExitApplication();
    }

    private static void ExitApplication() => Game.Stop();

    /// <summary>The HUD's part of a saved game: each saving member under its name.</summary>
    public DataTable Save()
    {
        SaveLoadUtils.ForEachOfType<ISaveLoadObserver>(this, (_, observer) => observer.OnBeforeSave());
        return SaveLoadUtils.SaveMembersByName(this);
    }

    public void Load(DataTable data)
    {
        SaveLoadUtils.LoadMembersByName(this, data);
        SaveLoadUtils.ForEachOfType<ISaveLoadObserver>(this, (_, observer) => observer.OnAfterLoad());
    }
}
