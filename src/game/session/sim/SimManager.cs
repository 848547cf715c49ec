using System.Reflection;

namespace Game.Session.Sim;

/// <summary>
/// Owns the simulation proper, one sub-manager per member: created and initialized in declaration order, released
/// the other way, driven by the clock's minutes, hours and days, and saved under their member names.
/// </summary>
public sealed class SimManager : BaseManager, ISaveLoadProvider, ISaveLoadObserver
{
    private static readonly List<Type> Dependencies =
        [typeof(GameClock), typeof(EntityManager), typeof(BoardManager), typeof(GoalTracker)];

    private static readonly IReadOnlyList<MemberInfo> SubManagerMembers =
        TypeUtils.GetMembersByType<SubManager<SimManager>>(typeof(SimManager));

    public BusinessManager biz = null!;
    public MoveInsManager moveins = null!;
    public Player player = null!;
    public PeepManager peeps = null!;
    public SupportTaskManager support = null!;
    public ApartmentManager apts = null!;
    public InfrastructureManager infra = null!;
    public SpawnerManager spawners = null!;
    public PrestigeManager prestige = null!;
    public GoldenAgeManager goldenage = null!;
    public ConsultantManager consultants = null!;
    public EconomyManager economy = null!;
    public HotelManager hotel = null!;
    public EventSpaceManager eventspaces = null!;
    public RandomEventsManager randomevents = null!;

    public override List<Type> GetManagerDependencies() => Dependencies;

    /// <summary>Each sub-manager is stored only once initialized, so during its start it sees only those before it.</summary>
    public override void Initialize(SessionContext ctx)
    {
        base.Initialize(ctx);
        foreach (var member in SubManagerMembers)
        {
            if (TypeUtils.MakeWithoutArguments(TypeUtils.GetMemberType(member)!) is not SubManager<SimManager> sub)
            {
                Logger.Error("Failed to initialize sub-manager " + member.Name);
                continue;
            }
            sub.Initialize(this);
            TypeUtils.SetValue(member, this, sub);
        }
    }

    public override void Release()
    {
        for (var i = SubManagerMembers.Count - 1; i >= 0; i--)
        {
            var member = SubManagerMembers[i];
            if (TypeUtils.GetValue(member, this) is SubManager<SimManager> sub)
            {
                sub.Release();
                TypeUtils.SetValue(member, this, null);
            }
            else
                Logger.Error("Failed to release sub-manager " + member.Name);
        }
        base.Release();
    }

    /// <summary>Each group runs at most once a frame, however many minutes, hours or days the frame passed.</summary>
    public override void Update()
    {
        var clock = ctx.clock;
        if (clock.DidMinuteChangeOnLastFrame(0))
            DoMinuteUpdates();
        if (clock.DidHourChangeOnLastFrame(0))
            DoHourlyUpdates();
        if (clock.DidDayChangeOnLastFrame())
            DoDailyUpdates();
    }

    private void DoMinuteUpdates()
    {
        infra.DoMinuteUpdate();
        goldenage.DoMinuteUpdate();
        moveins.UpdateAdvertising();
        hotel.DoMinuteUpdate();
        eventspaces.DoMinuteUpdate();
    }

    private void DoHourlyUpdates()
    {
        apts.DoHourlyUpdate();
        moveins.DoHourlyUpdate();
        economy.DoHourlyUpdate();
        eventspaces.DoHourlyUpdate();
        randomevents.DoHourlyUpdate();
    }

    private void DoDailyUpdates()
    {
        prestige.Refresh(performdecay: true);
        hotel.DoDailyUpdate();
    }

    public DataTable Save() => SaveLoadUtils.SaveMembersByName(this);

    public void Load(DataTable data) => SaveLoadUtils.LoadMembersByName(this, data);

    public void OnBeforeSave() => SaveLoadUtils.ForEachOfType<ISaveLoadObserver>(this, (_, part) => part.OnBeforeSave());

    public void OnAfterLoad() => SaveLoadUtils.ForEachOfType<ISaveLoadObserver>(this, (_, part) => part.OnAfterLoad());
}
