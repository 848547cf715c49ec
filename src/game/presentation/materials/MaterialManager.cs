namespace Game.Presentation;

/// <summary>Owns the materials and frame tables that entity sprites draw with.</summary>
public sealed class MaterialManager : BaseManager
{
    private static readonly List<Type> Dependencies = [];

    // TODO(unbuilt): the sprite sheets' materials and frame tables.
    public override List<Type> GetManagerDependencies() => Dependencies;
}
