namespace Game.Session.Sim;

/// <summary>The city's economy, which moves a little every hour.</summary>
public class EconomyManager : SubManager<SimManager>, ISaveLoadProvider
{
    // TODO(unbuilt): the controller, its hourly steps, the loans and the saved record.
    public float economyState;

    public void Initialize(SimManager owner) { }

    public void Release() { }

    public void DoHourlyUpdate() { }

    // TODO(unbuilt): the controller set to the starting economy and stepped at once.
    public void InitializeEconomy(float startingEconomy) { }

    public DataTable Save() => [];

    public void Load(DataTable data) { }

    // TODO(unbuilt): the player's rent levels; until then every unit pays its rent unchanged.
    public float FindRentMultiplierForEntity(Entity entity) => 1;
}
