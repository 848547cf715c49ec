namespace Game.Session.Sim;

/// <summary>Books the tower's daily money, keeps its ratings and owns the dock bays.</summary>
public class BusinessManager : SubManager<SimManager>, ISaveLoadProvider
{
    // TODO(unbuilt): the daily money and satisfaction runs, the listeners and the daily statistics.
    public TowerScore score = new();
    public DockTracker docks = new();

    // TODO(unbuilt): called at the start of each daily money run, once the run is built.
    public Listeners BeforeDailyRevUpdate = new();

    /// <summary>A vending machine on the person's floor for it to use, or null.</summary>
    public Entity? FindVendingMachine(Entity peep) => null; // TODO(unbuilt): the vending search.

    public void Initialize(SimManager owner) { }

    public void Release() { }

    public DataTable Save() => [];

    public void Load(DataTable data) { }
}
