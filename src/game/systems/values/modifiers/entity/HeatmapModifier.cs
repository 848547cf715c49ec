/*
 * Turns the strongest heatmap reading under a footprint into a change of value; the entity
 * overload only looks up position and template, then hands over to the positional one, which does
 * the arithmetic.
 */
namespace Game.Systems.Values;

/// <summary>
/// Adds the strongest value of a heatmap under the footprint, scaled; values too weak to cross the threshold either
/// way are ignored.
/// </summary>
public class HeatmapModifier : IMoveInExplanationProvider, ILocationBasedModifier
{
    public HeatmapType map = HeatmapType.DISABLED;
    public float value;
    public float satthreshold;

    public float Apply(float x, Entity entity)
    {
        if (entity.components?.placement is not { } placement || entity.config is not { } template)
            return x;
        return Apply(x, placement.GetGridPosition(), template);
    }

    public float Apply(float x, GridPos pos, EntityTemplate template)
    {
        if (FindMap() is not { } heatmap)
        {
            Logger.Error("Missing heatmap: " + map);
            return x;
        }
        var h = value * heatmap.GetMaxValueUnderEntity(pos, template, 0);
        // The threshold is held against the scaled reading, and its bounds are exclusive: with
        // value -0.5 and satthreshold 1, a reading of 1 gives -0.5 and is dropped, while 2 gives
        // -1 and is added.
        return -satthreshold < h && h < satthreshold ? x : x + h;
    }

    private Heatmap? FindMap()
    {
        var heatmaps = Game.ctx?.board?.heatmaps;
        // Both ends are checked before the lookup because an enum field can hold a number outside
        // the maps; null makes Apply log an error and return its input.
        if (heatmaps == null || map < 0 || (int)map >= Heatmaps.countHeatmaps)
            return null;
        return heatmaps.GetHeatmap(map);
    }

    public SatisfactionReason GetReason() => map switch
    {
        HeatmapType.floorHeatmap => SatisfactionReason.ReasonFloorMap,
        HeatmapType.elevatorHeatmap => SatisfactionReason.ReasonElevatorMap,
        HeatmapType.trafficHeatmap => SatisfactionReason.ReasonTrafficMap,
        HeatmapType.noiseHeatmap => SatisfactionReason.ReasonNoiseMap,
        HeatmapType.smellHeatmap => SatisfactionReason.ReasonSmellMap,
        HeatmapType.aestheticsHeatmap => SatisfactionReason.ReasonAestheticsMap,
        _ => SatisfactionReasons.None("Missing reason for modifier " + map),
    };

    public bool IsPositive() => value >= 0;
}
