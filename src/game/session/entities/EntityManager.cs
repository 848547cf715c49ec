namespace Game.Session.Entities;

/// <summary>Loads the session's templates and owns every entity: creation, ids, lookups, saving and loading.</summary>
public sealed class EntityManager : BaseManager, ISaveLoadProvider, ISaveLoadObserver
{
    private static readonly List<Type> Dependencies = [typeof(GameClock)];

    // TODO(unbuilt): the templates and the entities; until then no template is known and nothing is saved.
    public override List<Type> GetManagerDependencies() => Dependencies;

    public EntityTemplate? FindTemplate(string? name) => null;

    public DataTable Save() => [];

    public void Load(DataTable data) { }

    public void OnBeforeSave() { }

    public void OnAfterLoad() { }
}
