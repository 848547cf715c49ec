namespace Game.Session.Quests;

/// <summary>A goal on one of the building statistics, measured again whenever they are recounted.</summary>
public abstract class BuildingStatsGoal : BaseGoal
{
    private SpaceTracker? _space;

    protected abstract int Measure(BuildingStats stats);

    public override void OnAdded()
    {
        _space = Game.ctx?.board?.space;
        _space?.onBuildingStatsChanged.Add(OnStatsChanged);
        RegisterProgress(_space != null ? Measure(_space.stats) : 0, startup: true);
    }

    public override void OnRemoved()
    {
        _space?.onBuildingStatsChanged.Remove(OnStatsChanged);
        _space = null;
    }

    private void OnStatsChanged()
    {
        if (_space != null)
            RegisterProgress(Measure(_space.stats), startup: false);
    }
}

/// <summary>The highest floor with floor on it, or with <see cref="aboveground"/> false the number of basement rows.</summary>
public class GoalCountFloors : BuildingStatsGoal
{
    public bool aboveground = true;

    protected override int Measure(BuildingStats stats) => aboveground ? stats.maxFloor : -stats.minFloor;
}

/// <summary>The cells that have floor.</summary>
public class GoalCountFloorTiles : BuildingStatsGoal
{
    protected override int Measure(BuildingStats stats) => stats.floorTiles;
}

/// <summary>The cells with skybridge floor.</summary>
public class GoalCountSkybridgeTiles : BuildingStatsGoal
{
    protected override int Measure(BuildingStats stats) => stats.skybridgeTiles;
}
