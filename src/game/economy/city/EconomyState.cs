namespace Game.Session.Sim;

/// <summary>The saved state of the city economy: the drifting economy, the player's loans and the rent levels.</summary>
public class EconomyState
{
    /// <summary>In the order they were taken.</summary>
    public List<ActiveLoan> loans = [];

    public CityEconomy econ = new();
    public RentMultipliers multipliers = new();
}
