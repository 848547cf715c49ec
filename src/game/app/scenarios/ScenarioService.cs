using Quarnel.Services;

namespace Game.Services;

/// <summary>Loads the scenario definitions and starts scenarios.</summary>
public sealed class ScenarioService : AbstractSender, IAsyncService
{
    // TODO(unbuilt): load this service's data; until then it reports ready on the next frame.
    public void Initialize() => Game.serv!.sequencer.CallNextFrame(Send);

    public void Release() { }

    // TODO(unbuilt): the medals of the scenarios; until then this forgets the achieved ones and writes the file.
    public void ClearAllGlobalMedalAchieved()
    {
        var player = Game.serv!.saveload.player;
        player.progress.medals.Clear();
        player.SaveProgress();
    }

    // TODO(unbuilt): the scenario's localized name made file-safe; until then no scenario has a definition.
    public string? GenerateScenarioAutosaveID(string scenarioid) => null;
}
