namespace Game.Session.Sim;

/// <summary>A heatmap condition under a guest's room that gives the guest a thought about it.</summary>
public class HeatmapThoughtCheck
{
    /// <summary>How the map's value is compared with the goal.</summary>
    public enum Type
    {
        Exactly = 0,
        LessThan = 1,
        MoreThan = 2,
        AtLeast = 3,
        AtMost = 4,
    }

    // TODO(unbuilt): the comparison itself.
    public HeatmapType map = HeatmapType.DISABLED;
    public Type type;
    public float goal;
    public PeepThought thought;
    public float valence;
}
