namespace Game.Session.Sim;

/// <summary>
/// Creates and removes the tower's people: visitors sent by a spawner, hotel guests, residents and workers. Each new
/// person is stamped with where it belongs and how it looks before it enters the board.
/// </summary>
public sealed partial class PeepManager : SubManager<SimManager>
{
    public const string RNG_NAME = "peepmgr";
    public const string FEMALE_NAME_KEY = "firstname.f";
    public const string MALE_NAME_KEY = "firstname.m";
    private const string REMOVE_DEBUG = "remove-peep";

    /// <summary>Nothing is kept; the random stream belongs to the player, who saves it.</summary>
    public void Initialize(SimManager owner) { }

    public void Release() { }

    /// <summary>A visitor beside the spawner, offset by a number of columns on its row.</summary>
    public Entity? SpawnVisitor(string? template, int spawnerid, int visitid, float xoffset)
    {
        var spawner = Game.ctx?.entityman?.Find(spawnerid);
        var cell = spawner?.components?.placement?.GetGridPosition() ?? DefaultSpawnPoint();
        return Spawn(template, cell.Add(xoffset, 0), "visitor", peep => Customize(peep, new Ties
        {
            visitid = visitid, spawnerid = spawnerid, gender = PeepData.MakeRandomGender(Rng),
        }));
    }

    public Entity? SpawnHotelGuest(string? template, int frontdeskid) =>
        Spawn(template, DefaultSpawnPoint(), null, peep => Customize(peep, new Ties
        {
            visitid = frontdeskid, gender = PeepData.MakeRandomGender(Rng),
        }));

    public Entity? SpawnResident(Entity home, ResidentData resident, int index) =>
        Spawn(resident.tmpl, DefaultSpawnPoint(), "resident", peep => Customize(peep, new Ties
        {
            homeid = home.id, workstation = index, gender = resident.gender,
        }));

    /// <summary>Worker slots take the workplace's worker templates in turn; the gender comes from the workplace's own stream.</summary>
    public Entity? SpawnWorker(Entity workplace, int index)
    {
        var templates = workplace.config?.workplace?.workertemplates;
        var template = templates is { Count: > 0 } ? templates[MathUtil.Modulus(index, templates.Count)] : null;
        return Spawn(template, DefaultSpawnPoint(), "worker", peep => Customize(peep, new Ties
        {
            workid = workplace.id, workstation = index, gender = PeepData.MakeRandomGender(EntityRng.Of(workplace)),
        }));
    }

    public WorkerInstance MakeWorkerData(Entity peep, Entity? workplace, Entity? home) =>
        new() { id = peep.id, workid = workplace?.id ?? 0, homeid = home?.id ?? 0, visitid = 0 };

    /// <summary>False when no entity has the id.</summary>
    public bool RemovePeep(int id, bool playerInitiated)
    {
        if (Game.ctx is not { } ctx || ctx.entityman?.Find(id) is not { } peep)
            return false;
        ctx.board.DestroyEntity(peep, playerInitiated, REMOVE_DEBUG);
        return true;
    }

    /// <summary>Removes the person as the player would, so the board announces it.</summary>
    public void KillAndRemovePeep(int id) => RemovePeep(id, playerInitiated: true);

    public void KillPeepAtShutdown(int id) => RemovePeep(id, playerInitiated: false);

    public void RemoveResident(ResidentData resident, bool playerInitiated) => RemovePeep(resident.id, playerInitiated);

    public void FireWorker(WorkerInstance worker, bool playerInitiated) => RemovePeep(worker.id, playerInitiated);

    /// <summary>Stops what the person is doing, as done, so that it decides anew and no failure handler runs.</summary>
    public void InterruptPeep(int id)
    {
        Game.ctx?.entityman?.Find(id)?.components?.script?.Abort(success: true);
    }

    /// <summary>Null, after a warning naming the kind when there is one, for a template that does not exist.</summary>
    private static Entity? Spawn(string? template, GridPosF at, string? kind, Action<Entity> customize)
    {
        if (Game.ctx is not { } ctx || ctx.entityman.FindTemplate(template) is not { } found)
        {
            if (kind != null)
                Logger.Warning("Can't spawn " + kind + " with unknown template " + template);
            return null;
        }
        var peep = ctx.board.CreateEntity(found, at, enabled: true, customize);
        peep?.components?.peep?.PlayAnimation(PeepAnim.PeepDefault, forcerestart: false, randomizeFrameOnRestart: false);
        return peep;
    }

    /// <summary>The person's ties, then its looks: gender, age, a first name and a new palette.</summary>
    private static void Customize(Entity peep, Ties ties)
    {
        if (peep.data?.peep is not { } data)
            return;
        data.workid = ties.workid;
        data.homeid = ties.homeid;
        data.workstation = ties.workstation;
        data.visitid = ties.visitid;
        data.spawnerid = ties.spawnerid;
        data.gender = ties.gender;
        data.age = 0;
        data.SetNameEscaped(Loc.Get(ties.gender == Gender.F ? FEMALE_NAME_KEY : MALE_NAME_KEY, Rng));
        peep.components?.peep?.RefreshSpritePalette(randomize: true);
    }

    private static GridPos DefaultSpawnPoint() => Game.ctx?.sim?.spawners?.GetDefaultSpawnPoint() ?? default;

    private static IRandom Rng => Game.ctx!.sim.player.GetRng(RNG_NAME);

    /// <summary>What a new person is tied to; the workstation is its number among the workers or residents.</summary>
    private struct Ties
    {
        public int workid;
        public int homeid;
        public int workstation;
        public int visitid;
        public int spawnerid;
        public Gender gender;
    }
}
