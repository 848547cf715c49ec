namespace Game.Session.Sim;

/// <summary>Lays the utility pipes and works out what the building needs and claims of each utility.</summary>
public class InfrastructureManager : SubManager<SimManager>
{
    // TODO(unbuilt): the pipes, the connections and the recomputation.
    public InfraStats stats = new();

    public void Initialize(SimManager owner) { }

    public void Release() { }

    public void DoMinuteUpdate() { }

    // TODO(unbuilt): the closet dialog.
    public void ShowClosetDialog(Entity closet) { }

    public void HideClosetDialog(Entity closet) { }

    // TODO(unbuilt): the pipes; until then no cell has one.
    public bool DoesHaveActivePipe(GridPos pos, RangeType type) => false;
}
