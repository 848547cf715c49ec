using Quarnel.Services;

namespace Game.Services;

/// <summary>Lists, writes, reads and deletes saved games and the preference files.</summary>
public sealed class SaveLoadService : IService
{
    // TODO(unbuilt): the service itself.
    public PlayerPreferences player = null!;

    public void Initialize() { }

    public void Release() { }
}
