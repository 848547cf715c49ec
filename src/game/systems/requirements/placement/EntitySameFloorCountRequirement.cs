/*
 * Counts the entities on one floor that match the template field and compares the number with a
 * minimum. CanPlace takes the floor from the footprint's root, IsPlacementStillValid from where
 * the placed unit stands; both go through CountOnFloor. Its scratch list is static, so instances
 * share it and it must be left empty.
 */
namespace Game.Systems.Requirements;

/// <summary>
/// At least so many entities of a template on the same floor. A placed unit keeps checking it and loses satisfaction
/// while it fails.
/// </summary>
public class EntitySameFloorCountRequirement : IPlacementWithSathitRequirement
{
    private const int SCRATCH_CAPACITY = 64;

    private static readonly List<Entity> s_found = new(SCRATCH_CAPACITY);

    public string? template;
    public int count;
    public bool onlyenabled;
    public float sathit;

    private Func<Entity, bool>? _matches;

    /// <summary>
    /// The parameter hides the field of the same name: what is being placed plays no part in the
    /// count, since Matches reads the field.
    /// </summary>
    public bool CanPlace(EntityTemplate template, GridCell cell, GridPos root) => CountOnFloor(root.y) >= count;

    public bool IsPlacementStillValid(Entity? placed)
    {
        if (placed?.components?.placement is not { } placement)
            return false;
        return CountOnFloor(placement.GetGridPosition().y) >= count;
    }

    public float SatisfactionOffsetOnFailure() => sathit;

    private int CountOnFloor(int floor)
    {
        if (Game.ctx?.board?.grid is not { } grid)
            return 0;
        _matches ??= Matches;
        var found = grid.CollectFloorEntities(floor, _matches, s_found).Count;
        // Cleared only after the count is read; the static list then keeps no entities alive
        // between checks.
        s_found.Clear();
        return found;
    }

    private bool Matches(Entity entity) => entity.config?.template == template && (!onlyenabled || entity.enabled);

    public RequirementExplanation Explain()
    {
        var unit = template == null ? null : Game.ctx?.entityman?.FindTemplate(template);
        if (unit == null)
        {
            Logger.Warning("Missing template in placement requirement: " + template);
            return "";
        }
        var name = unit.unit?.GetLocalizedCategoryOrName() ?? "";
        return Loc.GetPluralized("reqs.countonfloor.atleast", count, "name", name, "num", count);
    }
}
