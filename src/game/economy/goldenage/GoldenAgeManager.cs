namespace Game.Session.Sim;

/// <summary>Runs the Buzz campaigns: which one is on, how often each ran, and what the next one costs.</summary>
public class GoldenAgeManager
{
    // TODO(unbuilt): the running campaign, the prices and the purchase; until then none runs and none is affordable.
    public string? GetActiveAgeIdOrNull() => null;

    public bool CanPay(GoldenAgeOption option) => false;
}
