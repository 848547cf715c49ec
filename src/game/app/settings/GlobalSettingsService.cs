using Quarnel.Services;

namespace Game.Services;

/// <summary>Loads the entity templates, the settings and the layouts at start-up.</summary>
public sealed class GlobalSettingsService : AbstractSender, IAsyncService
{
    // TODO(unbuilt): load this service's data; until then it reports ready on the next frame.
    public void Initialize() => Game.serv!.sequencer.CallNextFrame(Send);

    public void Release() { }
}
