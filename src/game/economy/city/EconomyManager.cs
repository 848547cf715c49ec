namespace Game.Session.Sim;

/// <summary>The city's economy, which moves a little every hour.</summary>
public class EconomyManager
{
    // TODO(unbuilt): the controller, its hourly steps, the loans and the saved record.
    public float economyState;
}
