namespace Game.Session.Sim;

/// <summary>Owns the people moving about the tower.</summary>
public sealed class PeepManager : SubManager<SimManager>
{
    // TODO(unbuilt): the people. Until then residents and workers are bare entities of their templates, made at
    // the street's origin and removed from the board.
    private const string RemoveDebug = "peep";

    public void Initialize(SimManager owner) { }

    public void Release() { }

    public Entity? SpawnResident(Entity home, ResidentData resident, int index) => Spawn(resident.tmpl);

    public Entity? SpawnWorker(Entity workplace, int index)
    {
        var templates = workplace.config?.workplace?.workertemplates;
        return Spawn(templates is { Count: > 0 } ? templates[MathUtil.Modulus(index, templates.Count)] : null);
    }

    public WorkerInstance MakeWorkerData(Entity peep, Entity? workplace, Entity? home) =>
        new() { id = peep.id, workid = workplace?.id ?? 0, homeid = home?.id ?? 0, visitid = 0 };

    /// <summary>False when no entity has the id.</summary>
    public bool RemovePeep(int id, bool playerInitiated)
    {
        if (Game.ctx is not { } ctx || ctx.entityman?.Find(id) is not { } peep)
            return false;
        ctx.board.DestroyEntity(peep, playerInitiated, RemoveDebug);
        return true;
    }

    public void RemoveResident(ResidentData resident, bool playerInitiated) => RemovePeep(resident.id, playerInitiated);

    public void FireWorker(WorkerInstance worker, bool playerInitiated) => RemovePeep(worker.id, playerInitiated);

    private static Entity? Spawn(string? template) =>
        template == null ? null : Game.ctx?.board?.CreateEntity(template, new GridPos(0, 0), enabled: true);
}
