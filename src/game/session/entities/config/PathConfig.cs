namespace Game.Session.Entities;

/// <summary>The "path" section of stairs, escalators, elevator pieces, residential stairs and blockers.</summary>
public class PathConfig : BaseConfig
{
    /// <summary>How elevator pieces may be stacked by the elevator tool.</summary>
    public enum Stacking
    {
        None = 0,
        ElevatorFromGroundFloor = 1,
        ElevatorFromAnyFloor = 2,
    }

    /// <summary>Which walkers may use the link.</summary>
    public enum Filter
    {
        None = 0,
        HomeOnly = 1,
        WalkersOnly = 2,
        ServiceOnly = 3,
    }

    /// <summary>The footprint is cut out of the walkable ranges.</summary>
    public bool impassable;

    /// <summary>Cost multiplier of the vertical link in the path search.</summary>
    public float vcost = 1;

    /// <summary>Travel speed along the vertical link.</summary>
    public float vspeed = 1;

    /// <summary>Offset from the root to the cell where the link starts.</summary>
    public GridPos origin;

    public PathModType type = PathModType.Stairs;
    public Stacking stacking = Stacking.None;
    public Filter pathfilter = Filter.None;

    public bool usePathFiltering => pathfilter != Filter.None;

    public bool isElevatorStandard => type == PathModType.Elevator;

    public bool isElevatorHotel => type == PathModType.ElevatorWide;

    public bool isElevatorAny => isElevatorStandard || isElevatorHotel;

    public override Type GetComponentType() => typeof(PathComponent);
}
