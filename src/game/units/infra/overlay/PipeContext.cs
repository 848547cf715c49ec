namespace Game.Session.Sim;

/// <summary>Marks a pipe object of the overlay with its utility and whether the run it draws is connected.</summary>
public class PipeContext : Component
{
    public RangeType type;
    public bool infraconnected;
}
