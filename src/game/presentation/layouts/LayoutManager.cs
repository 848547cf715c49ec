namespace Game.Presentation;

/// <summary>Finds the layouts that entities of the board are drawn with.</summary>
public sealed class LayoutManager : BaseManager
{
    private static readonly List<Type> Dependencies = [typeof(MaterialManager)];

    // TODO(unbuilt): the layouts and their anchors.
    public override List<Type> GetManagerDependencies() => Dependencies;
}
