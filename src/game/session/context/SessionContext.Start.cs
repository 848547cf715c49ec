using System.Reflection;

namespace Game.Session;

public sealed partial class SessionContext
{
    private const string SANDBOX_LEVEL = "sandbox";

    // Set when the start is given up; steps still queued then, or after a release, do nothing.
    private bool _startAbandoned;

    /// <summary>
    /// Queues the start, one step per frame behind a loading popup: the managers one by one, then the saved parts
    /// one by one, the after-load notices, and the finish, which tells everyone the game has started.
    /// </summary>
    public void StartInitializeManagers(SaveFile? savefile, Action onCompleted)
    {
        var all = _all ?? throw new InvalidOperationException("The session has no managers; Initialize comes first");
        LoadingPopup.MakeAndShow();
        Game.serv!.screens.OnSessionChange(GameScreenService.SessionEvent.ContextManagersInitStarting);

        QueueStep(() => _initStatus.Reset(loading: false, target: all.Count));
        foreach (var manager in all)
        {
            QueueStep(() =>
            {
                manager.Initialize(this);
                AdvanceProgress();
            });
        }
        if (savefile?.data is { } data)
            QueueLoadSteps(data);
        QueueStep(() =>
        {
            FinishedInitializingAndLoadingManagers();
            onCompleted();
        });
    }

    private void QueueLoadSteps(DataTable data)
    {
        var parts = TypeUtils.GetMembersByType<ISaveLoadProvider>(this).Where(m => data.ContainsKey(m.Name)).ToList();
        QueueStep(() => _initStatus.Reset(loading: true, target: parts.Count));
        foreach (var part in parts)
        {
            QueueStep(() =>
            {
                LoadPart(part, data[part.Name]);
                AdvanceProgress();
            });
        }
        QueueStep(() => SaveLoadUtils.ForEachOfType<ISaveLoadObserver>(this, (_, observer) => observer.OnAfterLoad()));
    }

    private void LoadPart(MemberInfo part, object? value)
    {
        if (value is not DataTable table)
        {
            Logger.Warning("Saved part " + part.Name + " is not a table; it keeps its starting state");
            return;
        }
        ((ISaveLoadProvider)TypeUtils.GetValue(part, this)!).Load(table);
    }

    private void QueueStep(Action step) => Game.serv!.sequencer.Add(() => RunStep(step));

    private void RunStep(Action step)
    {
        if (_startAbandoned || _all == null)
            return;
        try
        {
            step();
        }
        catch (Exception e)
        {
            AbandonStart(e);
        }
    }

    private void AdvanceProgress()
    {
        _initStatus.Advance();
        LoadingPopup.instance?.UpdateProgress(_initStatus.progress, _initStatus.GetStatus());
    }

    private void FinishedInitializingAndLoadingManagers()
    {
        _initializationFinished = true;
        events.SendImmediate(loading ? GameEventType.GameStartedFinishedLoading : GameEventType.GameStartedWithoutLoading);
        Game.serv!.screens.OnSessionChange(GameScreenService.SessionEvent.ContextManagersInitCompleted);
        if (scenario is { tutorial: false } config)
        {
            if (IsSandboxSession)
                Game.serv.stats.LogLevelStart(SANDBOX_LEVEL, "unlimited", config.unlimited);
            else
                Game.serv.stats.LogLevelStart(AnalyticsLevelName());
            _levelStartLogged = true;
        }
        LoadingPopup.HideAndDestroy();
    }

    /// <summary>
    /// A step that fails (a damaged save, most often) ends the start: what was initialized is released, the player is
    /// back at the main menu and is told.
    /// </summary>
    private void AbandonStart(Exception e)
    {
        Logger.Error("The game could not be started: " + e);
        _startAbandoned = true;
        Release();
        QuitGame();
        OkPopup.Show(Loc.Get(GSStartSession.START_FAILED_KEY), null);
    }
}
