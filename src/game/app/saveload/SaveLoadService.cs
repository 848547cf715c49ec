using Quarnel.Services;

namespace Game.Services;

/// <summary>Lists, writes, reads and deletes saved games and the preference files.</summary>
public sealed class SaveLoadService : IService
{
    // TODO(unbuilt): the service itself; the preferences are their defaults until it loads them.
    public PlayerPreferences player = new();

    public void Initialize() { }

    public void Release() { }
}
