namespace Game.Session.Sim;

/// <summary>Lays the utility pipes and works out what the building needs and claims of each utility.</summary>
public class InfrastructureManager
{
    // TODO(unbuilt): the pipes, the connections and the recomputation.
    public InfraStats stats = new();
}
