namespace Game.Tools;

/// <summary>The keys of a running game: speed, camera, quick save and the developers' cheats.</summary>
public sealed class KeyboardShortcutManager : BaseManager
{
    private static readonly List<Type> Dependencies = [];

    // TODO(unbuilt): the key bindings.
    public override List<Type> GetManagerDependencies() => Dependencies;
}
