namespace Game.Session.Sim;

/// <summary>Works out which units the utility pipes supply.</summary>
public sealed class InfrastructureManager : SubManager<SimManager>
{
    // TODO(unbuilt): the utility supply.
    public void Initialize(SimManager owner) { }

    public void Release() { }

    public void DoMinuteUpdate() { }
}
