namespace Game.Presentation;

/// <summary>Plays the sounds of the units on the board.</summary>
public sealed class SfxManager : BaseManager
{
    private static readonly List<Type> Dependencies = [typeof(BoardManager)];

    // TODO(unbuilt): the units' sounds.
    public override List<Type> GetManagerDependencies() => Dependencies;
}
