using Game.Screens;
using Game.UI;
using Quarnel.Services;

namespace Game.Services.Tutorial;

/// <summary>
/// Runs the scripted tutorials: reads their definitions, starts one from its start file, plays its steps on the
/// tutorial queue (which quests share for their start and end actions), keeps the four overlays the steps show, and
/// records completions in the progress file.
/// </summary>
public sealed partial class TutorialService : AbstractSender, IAsyncService, IUpdateService
{
    public const string DEFINITIONS_FILE = "Tutorial/TutorialDefinitions";

    /// <summary>Where the data files' short "#type" names of tutorial steps are looked for.</summary>
    public static readonly string[] ImplicitNamespaces = ["Game.Services.Tutorial", "Game.AI.Actions.Tutorial"];

    /// <summary>The overlays now on screen; at most one of each kind.</summary>
    public sealed class TutorialContext
    {
        public TutorialInfoDialog? dialog;
        public TutorialArrow? arrow;
        public TutorialHighlight? highlight;
        public TutorialMask? mask;
    }

    private TutorialSettings? _settings;
    private GameScriptQueue? _queue;
    private TutorialDefinition? _current;
    private bool _notifyOnGameStarted;

    public TutorialContext ctx = new();

    /// <summary>The loaded definitions; empty until they are read, and when the file could not be read.</summary>
    public TutorialSettings settings => _settings ?? new TutorialSettings();

    /// <summary>The queue of tutorial steps and quest action lists; null outside the service's life.</summary>
    public GameScriptQueue? queue => _queue;

    public void Initialize()
    {
        RegisterImplicitNamespaces(Game.serv!.serializer);
        ctx = new TutorialContext();
        _queue = new GameScriptQueue();
        _queue.Initialize(agent: null);
        _queue.OnScriptStopped.Add(OnScriptFinished);
        DataFolderUtil.LoadAndParseKESL(DEFINITIONS_FILE, OnLoaded);
    }

    /// <summary>
    /// Quests in the settings carry tutorial steps, so the settings register these before they are read as well;
    /// registering again replaces the earlier entries.
    /// </summary>
    public static void RegisterImplicitNamespaces(Serializer serializer)
    {
        foreach (var prefix in ImplicitNamespaces)
        {
            serializer.RemoveImplicitNamespace(prefix);
            serializer.AddImplicitNamespace(prefix, isNamespace: true);
        }
    }

    private void OnLoaded(DataTable? data)
    {
        // A file that cannot be read leaves the list empty; start-up must not wait for it.
        TutorialSettings? loaded = null;
        if (data == null)
            Logger.Warning("Failed to read the tutorial definitions " + DEFINITIONS_FILE);
        else
        {
            try
            {
                loaded = Game.serv?.serializer.Deserialize<TutorialSettings>(data);
            }
            catch (Exception e)
            {
                Logger.Error("Failed to read the tutorial definitions: " + e.Message);
            }
        }
        _settings = loaded ?? new TutorialSettings();
        Done();
    }

    public void Done() => Send();

    private void OnScriptFinished(GameScript? script, bool success, object? context) { }

    public void Release()
    {
        HideAllOverlays();
        _settings = null;
        _notifyOnGameStarted = false;
        _current = null;
        if (_queue != null)
        {
            _queue.OnScriptStopped.Remove(OnScriptFinished);
            _queue.Release();
        }
        _queue = null;
    }

    public void Update()
    {
        if (_notifyOnGameStarted && Game.ctx is { Initialized: true })
            OnGameStarted();
        _queue?.OnUpdate();
    }

    public bool IsAnyRunning => _current != null;

    public bool IsRunning(string? id) => _current != null && _current.id == id;

    /// <summary>
    /// The running tutorial's id, or null. Setting it marks that tutorial as running inside the game at hand, with
    /// no start file and no steps, so that the rules the game keeps during tutorials can be tried in any game.
    /// </summary>
    public string? CurrentRunningId
    {
        get => _current?.id;
        set => _current = value == null ? null : settings.Find(value) ?? new TutorialDefinition { id = value };
    }

    /// <summary>
    /// Whether at least as many tutorials have been completed as can now be played. The requirements are tested
    /// without a game, as the main menu asks this.
    /// </summary>
    public bool AreAllAvailableTutorialsCompleted()
    {
        var completed = Game.serv?.saveload?.player?.progress?.tutorials.Count ?? 0;
        var available = 0;
        foreach (var def in settings.tutorials)
            if (AreRequirementsMet(def.reqs))
                available++;
        // With none to play there is nothing to have completed.
        return available > 0 && completed >= available;
    }

    /// <summary>A tutorial's requirements, tested with no game running: one that needs a game counts as unmet.</summary>
    public static bool AreRequirementsMet(GameStateRequirements? reqs)
    {
        if (reqs == null || reqs.Count == 0)
            return true;
        try
        {
            return reqs.AllSatisfied(null);
        }
        catch (Exception e)
        {
            Logger.Warning("Tutorial requirement could not be tested: " + e.Message);
            return false;
        }
    }

    public void StartTutorial(string id)
    {
        var def = settings.Find(id);
        if (def == null)
        {
            Logger.Warning("Invalid tutorial id: " + id);
            return;
        }
        StartTutorial(def);
    }

    public void StartTutorial(TutorialDefinition def)
    {
        if (_current != null)
        {
            Logger.Warning("Tried to start an already running tutorial");
            return;
        }
        _current = def;
        Game.serv?.stats.LogTutorialStart(def.id);
        DataFolderUtil.LoadAndParseKESL(def.filename, OnFileLoaded);
    }

    private void OnFileLoaded(DataTable? data)
    {
        if (_current == null)
            return;
        // The player started or loaded another game while the file was read: that game stays, and keeps its own
        // rules, so the tutorial does not start.
        if (Game.ctx != null)
        {
            _current = null;
            return;
        }
        if (data != null && data.GetValueOrDefault("scenario") is DataTable scenario
            && scenario.GetValueOrDefault("tutorial") is true)
        {
            _notifyOnGameStarted = true;
            Game.serv!.screens.Push(new GSLoadGame(data));
            return;
        }
        Logger.Warning("You don't have a 'tutorial' entry in this save file.");
        // Nothing started, so nothing runs: a tutorial left current would block every later start and keep the
        // tutorial rules (no autosave) on in the next ordinary game.
        _current = null;
    }

    private void OnGameStarted()
    {
        _notifyOnGameStarted = false;
        if (_current != null)
            _queue?.Run(new GameScript(GameActionUtil.CloneActions(_current.actions)));
    }

    /// <summary>Plays copies of the steps as one script, behind whatever the queue already runs.</summary>
    public void RunActions(List<GameAction>? actions)
    {
        if (_queue == null || actions == null)
            return;
        _queue.Run(new GameScript(GameActionUtil.CloneActions(actions)));
    }

    public void StopTutorial(bool success)
    {
        if (_current == null)
        {
            Logger.Error("Tried to stop a tutorial that is not running!");
            return;
        }
        if (Game.ctx is not { Initialized: true } session)
        {
            Logger.Error("Tutorial cannot be stopped when the game is not running");
            return;
        }
        HideAllOverlays();
        SaveTutorialCompletion(_current.id, success);
        Game.serv?.stats.LogTutorialEnd(_current.id);
        if (_queue is { Count: > 0 })
            _queue.StopAllScripts(success, null);
        _current = null;
        session.QuitGame();
    }

    /// <summary>
    /// The game is going away: whatever runs on the queue belongs to it (a quest's action list would otherwise go on
    /// in the main menu and the next game), and so do the overlays. A tutorial whose game ends this way is over.
    /// </summary>
    public void OnSessionReleased()
    {
        HideAllOverlays();
        if (_queue is { Count: > 0 })
            _queue.StopAllScripts(true, null);
        // Also a start of the tutorial's game that failed before its steps ran.
        _notifyOnGameStarted = false;
        _current = null;
    }

    public void SaveTutorialCompletion(string id, bool success)
    {
        if (!success)
            return;
        var player = Game.serv?.saveload?.player;
        if (player?.progress == null)
            return;
        var tutorials = player.progress.tutorials;
        tutorials[id] = tutorials.GetValueOrDefault(id) + 1;
        player.SaveProgress();
    }

    public void HideAllOverlays()
    {
        HideInfo();
        HideArrow();
        HideHighlight();
        HideMask();
    }
}
