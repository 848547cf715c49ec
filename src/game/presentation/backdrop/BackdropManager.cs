namespace Game.Presentation;

/// <summary>Draws the city, the ground and the sky behind the tower.</summary>
public sealed class BackdropManager : BaseManager
{
    private static readonly List<Type> Dependencies = [typeof(BoardManager), typeof(SimManager), typeof(EntityManager)];

    // TODO(unbuilt): the backdrop.
    public override List<Type> GetManagerDependencies() => Dependencies;
}
