namespace Game.Session.Entities;

/// <summary>The "placement" section: the footprint and the rules of putting an entity on the grid and removing it.</summary>
public class PlacementConfig : BaseConfig
{
    /// <summary>Columns wide and floors high, counted from the root, the bottom-left cell.</summary>
    public GridPos size = new(1, 1);

    /// <summary>An entity inserted at a cell takes that cell's world position.</summary>
    public bool snap = true;

    /// <summary>The entity occupies its footprint's cells in the grid while placed.</summary>
    public bool insertinmap;

    public bool insertvfx;

    /// <summary>The build tool stays active after one placement.</summary>
    public bool multiplace;

    /// <summary>The entity is registered with the peep tracker as it moves.</summary>
    public bool usepeepmap;

    /// <summary>The entity starts as a construction site that a worker builds.</summary>
    public bool buildsite;

    /// <summary>Work hours of the build task.</summary>
    public float buildhours;

    /// <summary>Chance of breaking down.</summary>
    public SmartValueConfig breakage = new();

    /// <summary>Work hours of a repair task.</summary>
    public float repairhours = 1;

    public RemoveType onremove = RemoveType.Delete;
    public BlockRemoveTest blockremove = BlockRemoveTest.Never;

    /// <summary>Text key of the message shown when removal is refused.</summary>
    public string? blockremoveloc;

    /// <summary>Decides admission into skybridge and tall-lobby cells.</summary>
    public DecoType decotype = DecoType.None;

    /// <summary>May stand in the bottom cell of a tall lobby even when it is not floor-only.</summary>
    public bool lobbycandidate;

    /// <summary>Templates that replace this unit between tall lobbies: at lobby-bottom level, then above.</summary>
    public string[]? lobbyreplacements;

    /// <summary>Conditions every footprint cell must meet.</summary>
    public PlacementRequirements? reqs;

    /// <summary>Read by nothing; kept so that data files may carry it.</summary>
    public PlacementRequirements? firstreqs;

    /// <summary>Every footprint cell must have a floor.</summary>
    public bool reqfloor = true;

    /// <summary>Every footprint cell's floor must be built.</summary>
    public bool reqfinishedfloor = true;

    /// <summary>Whether neighbour rules of other units accept this unit as their neighbour.</summary>
    public bool neighborsokay = true;

    public NavigationOverride? navigationoverride;

    /// <summary>Read by nothing; kept so that data files may carry it.</summary>
    public bool reqoriginonground;

    public bool allowswallpaperunder;

    /// <summary>Rectangles whose cells take a floor type while the unit stands.</summary>
    public FloorTypeOverrideDefs? floortypes;

    /// <summary>Rectangles marked with a floor type, as a rule reserved, to keep them clear.</summary>
    public FloorTypeOverrideDefs? clearancetypes;

    /// <summary>Read by the rooftop rule for the unit under a rooftop cell.</summary>
    public bool balconyoverride;

    public bool hasFloorTypeOverrides => floortypes is { Count: > 0 };

    public bool hasClearanceTypeOverrides => clearancetypes is { Count: > 0 };

    /// <summary>Every footprint cell, rows from the root upward, each row left to right.</summary>
    public void ForEachFootprintPosition(Grid grid, GridPos root, Action<GridPos> proc, bool insideGridOnly)
    {
        for (var dy = 0; dy < size.y; dy++)
        {
            for (var dx = 0; dx < size.x; dx++)
            {
                var pos = root.Add(dx, dy);
                if (!insideGridOnly || grid.IsGridPosValid(pos))
                    proc(pos);
            }
        }
    }

    /// <summary>
    /// Whether the predicate holds for every footprint cell, walked as above and stopping at the first that fails;
    /// with insideGridOnly, cells off the map pass untested.
    /// </summary>
    public bool EveryFootprintPosition(Grid grid, GridPos root, Func<GridPos, bool> predicate, bool insideGridOnly)
    {
        for (var dy = 0; dy < size.y; dy++)
        {
            for (var dx = 0; dx < size.x; dx++)
            {
                var pos = root.Add(dx, dy);
                if (insideGridOnly && !grid.IsGridPosValid(pos))
                    continue;
                if (!predicate(pos))
                    return false;
            }
        }
        return true;
    }

    public override Type GetComponentType() => typeof(PlacementComponent);
}
