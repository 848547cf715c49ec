namespace Game.Session.Sim;

/// <summary>Runs the simulation's sub-managers.</summary>
public class SimManager
{
    // TODO(unbuilt): the sub-managers besides the player, their updates and their saved parts.
    public Player player = new();
    public GoldenAgeManager goldenage = new();
    public ConsultantManager consultants = new();
}
