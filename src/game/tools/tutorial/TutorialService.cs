using Quarnel.Services;

namespace Game.Services.Tutorial;

/// <summary>Runs the scripted tutorials.</summary>
public sealed class TutorialService : AbstractSender, IAsyncService, IUpdateService
{
    /// <summary>Where the data files' short "#type" names of tutorial steps are looked for.</summary>
    public static readonly string[] ImplicitNamespaces = ["Game.Services.Tutorial", "Game.AI.Actions.Tutorial"];

    // TODO(unbuilt): load the tutorial definitions; until then it reports ready on the next frame.
    public void Initialize()
    {
        RegisterImplicitNamespaces(Game.serv!.serializer);
        Game.serv.sequencer.CallNextFrame(Send);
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

    // TODO(unbuilt): runs copies of the steps as one script on the tutorial queue; until then they are dropped.
    public void RunActions(List<GameAction> actions) { }

    // TODO(unbuilt): shows the information panel with a ready text; until then nothing is shown.
    public void ShowInfoMessage(TutorialInfoDialog.Type type, string message, bool blocking, string? character) { }

    public void Release() { }

    public void Update() { }

    // TODO(unbuilt): starting and stopping tutorials; until then the running one is only set directly.
    public string? CurrentRunningId;

    public bool IsAnyRunning => CurrentRunningId != null;

    // TODO(unbuilt): whether every tutorial the player can start has been completed; until the tutorials are
    // loaded there are none to complete, and this stays false.
    public bool AreAllAvailableTutorialsCompleted() => false;

    // TODO(unbuilt): the tutorial's own ending (its script dropped, completion counted); until then stopping it only
    // forgets it and leaves the game for the main menu.
    public void StopTutorial(bool success)
    {
        CurrentRunningId = null;
        Game.ctx?.QuitGame();
    }
}
