using Quarnel.Services;

namespace Game.Services;

/// <summary>Looks texts up by key in the player's language.</summary>
public sealed class LocalizationService : AbstractSender, IAsyncService
{
    // TODO(unbuilt): load this service's data; until then it reports ready on the next frame.
    public int pendingLoads;

    // TODO(unbuilt): fired after every switch of language.
    public Listeners OnLanguageChanged = new();

    public void Initialize() => Game.serv!.sequencer.CallNextFrame(Send);

    public void Release() { }
}
