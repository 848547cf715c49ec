namespace Game.Session.Sim;

/// <summary>A visitor a spawner still has to send: whom it visits, as what, and for which event.</summary>
public class VisitorSpawnRequest
{
    public int targetid;
    public string? template;

    /// <summary>The event the visitor attends; 0 for none.</summary>
    public int eventid;

    public override string ToString() => template + " => " + targetid;
}
