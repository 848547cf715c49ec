using Quarnel.Services;

namespace Game.Services.Tutorial;

/// <summary>Runs the scripted tutorials.</summary>
public sealed class TutorialService : AbstractSender, IAsyncService, IUpdateService
{
    // TODO(unbuilt): load the tutorial definitions; until then it reports ready on the next frame.
    public void Initialize() => Game.serv!.sequencer.CallNextFrame(Send);

    public void Release() { }

    public void Update() { }

    // TODO(unbuilt): starting and stopping tutorials; until then the running one is only set directly.
    public string? CurrentRunningId;

    public bool IsAnyRunning => CurrentRunningId != null;

    // TODO(unbuilt): the tutorial's own ending (its script dropped, completion counted); until then stopping it only
    // forgets it and leaves the game for the main menu.
    public void StopTutorial(bool success)
    {
        CurrentRunningId = null;
        Game.ctx?.QuitGame();
    }
}
