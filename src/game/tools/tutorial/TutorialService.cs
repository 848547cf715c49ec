using Quarnel.Services;

namespace Game.Services.Tutorial;

/// <summary>Runs the scripted tutorials.</summary>
public sealed class TutorialService : AbstractSender, IAsyncService, IUpdateService
{
    // TODO(unbuilt): load the tutorial definitions; until then it reports ready on the next frame.
    public void Initialize() => Game.serv!.sequencer.CallNextFrame(Send);

    public void Release() { }

    public void Update() { }

    // TODO(unbuilt): running tutorials; until then none ever runs.
    public bool IsAnyRunning => false;

    public string? CurrentRunningId => null;
}
