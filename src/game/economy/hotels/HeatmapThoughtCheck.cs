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

    public HeatmapType map = HeatmapType.DISABLED;
    public Type type;
    public float goal;
    public PeepThought thought;
    public float valence;

    /// <summary>The guest has the thought when the room meets the condition.</summary>
    public void Evaluate(Entity room, Entity guest)
    {
        if (IsSatisfied(room))
            ActionLogThought.AddThought(guest, thought, valence);
    }

    /// <summary>The highest value of the map over the room's cells (0 outside the map) against the goal.</summary>
    public bool IsSatisfied(Entity entity)
    {
        var heatmaps = Game.ctx?.board?.heatmaps;
        if (heatmaps == null || map < 0 || map >= HeatmapType.DISABLED)
        {
            Logger.Error("Missing heatmap: " + map);
            return false;
        }
        if (entity.config is not { } template || entity.components?.placement is not { } placement)
            return IsSatisfied(0);
        var value = heatmaps.GetHeatmap(map).GetMaxValueUnderEntity(placement.GetGridPosition(), template, 0);
        return IsSatisfied(value);
    }

    public bool IsSatisfied(float value)
    {
        switch (type)
        {
            case Type.Exactly:
                return value == goal;
            case Type.LessThan:
                return value < goal;
            case Type.MoreThan:
                return value > goal;
            case Type.AtLeast:
                return value >= goal;
            case Type.AtMost:
                return value <= goal;
            default:
                Logger.Error("Unknown comparison type: " + type);
                return false;
        }
    }
}
