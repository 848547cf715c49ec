namespace Game.Session.Sim;

/// <summary>Runs the simulation's sub-managers.</summary>
public class SimManager
{
    // TODO(unbuilt): the remaining sub-managers, their creation in order, their updates and their saved parts.
    public BusinessManager biz = new();
    public Player player = new();
    public SupportTaskManager support = new();
    public InfrastructureManager infra = new();
    public PrestigeManager prestige = new();
    public GoldenAgeManager goldenage = new();
    public ConsultantManager consultants = new();
    public EconomyManager economy = new();
    public HotelManager hotel = new();
    public EventSpaceManager eventspaces = new();
    public RandomEventsManager randomevents = new();
}
