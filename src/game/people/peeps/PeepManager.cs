namespace Game.Session.Sim;

/// <summary>Owns the people moving about the tower.</summary>
public sealed class PeepManager : SubManager<SimManager>
{
    // TODO(unbuilt): the people.
    public void Initialize(SimManager owner) { }

    public void Release() { }
}
