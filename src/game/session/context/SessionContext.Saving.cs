namespace Game.Session;

public sealed partial class SessionContext
{
    public const string AUTOSAVE_TICKER_KEY = "ui.options.autosave.ticker";
    public const string SAVE_FAILED_KEY = "ui.savefailed";
    private const string FALLBACK_AUTOSAVE_ID = "autosave";
    private const float AUTOSAVE_TICKER_SECONDS = 2;

    // The ticker gets this long on screen before the save holds up the frame.
    private const float AUTOSAVE_DELAY_SECONDS = 0.3f;

    /// <summary>Holds the clock while an autosave is pending.</summary>
    public static readonly object AUTOSAVE_SENTINEL = new();

    /// <summary>True only while an autosave is being built and written.</summary>
    public bool IsAutosaving { get; private set; }

    public bool CanAutosaveGame => Game.serv?.tutorial.IsAnyRunning != true;

    /// <summary>The save of the game as it stands: each saving manager under its member name, and the configuration.</summary>
    public SaveFile CreateSaveFile(string id)
    {
        SaveLoadUtils.ForEachOfType<ISaveLoadObserver>(this, (_, observer) => observer.OnBeforeSave());
        var table = SaveLoadUtils.SaveMembersByName(this);
        table["scenario"] = Game.serv!.serializer.Serialize(scenario, specifyType: false);
        return new SaveFile(id, table);
    }

    /// <summary>
    /// Builds the save of the game as it stands and writes it under the id, with its picture when given; false, with a
    /// warning logged, when it could not be written.
    /// </summary>
    public bool SaveGame(string id, byte[]? image)
    {
        using var window = SaveCollectionWindow.Open();
        return Game.serv!.saveload.SaveGame(CreateSaveFile(id), image);
    }

    /// <summary>
    /// Saves under the game's autosave name. Quitting, the save is written at once and the game left only when the
    /// write worked; otherwise the clock is held a moment while a ticker tells the player, then the save is written.
    /// A write that fails is told to the player, and a save-and-quit then stays in the game.
    /// </summary>
    public void AutosaveGameAndMaybeQuit(bool quitting)
    {
        if (!CanAutosaveGame)
        {
            Logger.Warning("Autosave not available during the tutorial named " + Game.serv?.tutorial.CurrentRunningId);
            return;
        }
        var id = AutosaveId();
        // A request made while the game still starts finds nothing to save, even once the start has finished.
        var started = _initializationFinished;
        if (quitting)
        {
            WriteAutosave(id, quitting: true, started);
            return;
        }
        hud.tickers.Add(new TickerEntryText(Loc.Get(AUTOSAVE_TICKER_KEY, "filename", id), AUTOSAVE_TICKER_SECONDS));
        clock.Pause(AUTOSAVE_SENTINEL);
        TimerUtil.RunAfterTime(() =>
        {
            // The player may have left the game meanwhile; a released session has nothing to save or unpause.
            if (_all != null)
                WriteAutosave(id, quitting: false, started);
        }, AUTOSAVE_DELAY_SECONDS);
    }

    private string AutosaveId()
    {
        if (scenario != null && SaveLoadUtils.GenerateAutosaveID(scenario) is { } id)
            return id;
        Logger.Warning("Unable to find a valid autosave file name?!");
        return FALLBACK_AUTOSAVE_ID;
    }

    private void WriteAutosave(string id, bool quitting, bool startedAtRequest)
    {
        var attempted = startedAtRequest && _initializationFinished;
        var saved = false;
        IsAutosaving = true;
        try
        {
            if (attempted)
            {
                saved = SaveGame(id, Game.serv!.camera.TakeScreenshotForSavefile());
            }
        }
        catch (Exception e)
        {
            Logger.Error("Autosave helper exception: " + e.Message);
        }
        finally
        {
            IsAutosaving = false;
        }
        if (attempted && !saved)
            OkPopup.Show(Loc.Get(SAVE_FAILED_KEY), null);
        // Before the start has finished there is nothing to save yet, and leaving loses nothing.
        if (quitting && (saved || !attempted))
            QuitGame();
        else if (!quitting)
            clock.Unpause(AUTOSAVE_SENTINEL);
    }

    /// <summary>Back to the main menu; leaving the game's screen releases this session.</summary>
    public void QuitGame()
    {
        if (IsAutosaving)
        {
            Logger.Error("Tried to quit game in the middle of saving");
            return;
        }
        var screens = Game.serv!.screens;
        while (screens.Top is { } top && top is not GSMainMenu && top is not GSServicesInitialized)
            screens.Pop();
    }
}
