using System.Reflection;

namespace Game.Session.Sim;

/// <summary>
/// Owns the simulation proper, one sub-manager per member: created and initialized in declaration order, released
/// the other way, driven by the clock's minutes, hours and days, and saved under their member names. Made outside a
/// game, it holds bare sub-managers that were never initialized.
/// </summary>
public sealed class SimManager : BaseManager, ISaveLoadProvider, ISaveLoadObserver
{
    private static readonly List<Type> Dependencies =
        [typeof(GameClock), typeof(EntityManager), typeof(BoardManager), typeof(GoalTracker)];

    private static readonly IReadOnlyList<MemberInfo> SubManagerMembers =
        TypeUtils.GetMembersByType<SubManager<SimManager>>(typeof(SimManager));

    public BusinessManager biz = new();
    public MoveInsManager moveins = new();
    public Player player = new();
    public PeepManager peeps = new();
    public SupportTaskManager support = new();
    public ApartmentManager apts = new();
    public InfrastructureManager infra = new();
    public SpawnerManager spawners = new();
    public PrestigeManager prestige = new();
    public GoldenAgeManager goldenage = new();
    public ConsultantManager consultants = new();
    public EconomyManager economy = new();
    public HotelManager hotel = new();
    public EventSpaceManager eventspaces = new();
    public RandomEventsManager randomevents = new();

    public override List<Type> GetManagerDependencies() => Dependencies;

    /// <summary>
    /// Each sub-manager is made afresh and stored only once initialized, so during its start it sees those before it
    /// and none after it.
    /// </summary>
    public override void Initialize(SessionContext ctx)
    {
        base.Initialize(ctx);
        TypeUtils.RemoveMemberInstances<SubManager<SimManager>>(this);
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
        using var _ = FrameProfiler.Time("sim", "minute updates");
        infra.DoMinuteUpdate();
        goldenage.DoMinuteUpdate();
        moveins.UpdateAdvertising();
        hotel.DoMinuteUpdate();
        eventspaces.DoMinuteUpdate();
    }

    private void DoHourlyUpdates()
    {
        using var _ = FrameProfiler.Time("sim", "hourly updates");
        apts.DoHourlyUpdate();
        moveins.DoHourlyUpdate();
        economy.DoHourlyUpdate();
        eventspaces.DoHourlyUpdate();
        randomevents.DoHourlyUpdate();
    }

    private void DoDailyUpdates()
    {
        using var _ = FrameProfiler.Time("sim", "daily updates");
        prestige.Refresh(performdecay: true);
        hotel.DoDailyUpdate();
    }

    public DataTable Save() => SaveLoadUtils.SaveMembersByName(this);

    public void Load(DataTable data) => SaveLoadUtils.LoadMembersByName(this, data);

    public void OnBeforeSave() => SaveLoadUtils.ForEachOfType<ISaveLoadObserver>(this, (_, part) => part.OnBeforeSave());

    public void OnAfterLoad() => SaveLoadUtils.ForEachOfType<ISaveLoadObserver>(this, (_, part) => part.OnAfterLoad());
}
