/*
 * Sorts the cell's own row into ground (0), above (over 0) or basement (under 0) and answers with
 * that group's flag, whatever the root's row. Explain names the allowed groups through a static
 * list shared by the instances.
 */
namespace Game.Systems.Requirements;

/// <summary>Allows the ground floor, the floors above it and the basements, each when its flag is set.</summary>
public class FloorRequirement : IPlacementRequirement
{
    private static readonly List<string> s_details = new(3);

    public bool parterre = true;
    public bool aboveground = true;
    public bool belowground = true;

    public bool CanPlace(EntityTemplate template, GridCell cell, GridPos root)
    {
        var floor = cell.pos.y;
        return floor == 0 ? parterre : floor > 0 ? aboveground : belowground;
    }

    public RequirementExplanation Explain()
    {
        if (aboveground)
            s_details.Add(Loc.Get("reqs.floor.above"));
        if (belowground)
            s_details.Add(Loc.Get("reqs.floor.below"));
        if (parterre)
            s_details.Add(Loc.Get("reqs.floor.parterre"));
        var details = string.Join(", ", s_details);
        // The next call starts by appending, so leftovers would show up in its text.
        s_details.Clear();
        return Loc.Get("reqs.floor", "details", details);
    }
}
