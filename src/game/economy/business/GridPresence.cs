namespace Game.Session.Sim;

/// <summary>
/// Tells the entities that stand in the tower from those that only exist: the build tool's cursor is a real entity
/// of its template, in every cache, but never inserted in the grid until it is bought.
/// </summary>
public static class GridPresence
{
    public static bool IsInGrid(Entity entity) => entity.data?.placement is { inserted: true };

    /// <summary>How many of the set stand in the grid.</summary>
    public static int CountInGrid(InsertionOrderedSet<Entity> entities)
    {
        var count = 0;
        foreach (var entity in entities)
        {
            if (IsInGrid(entity))
                count++;
        }
        return count;
    }
}
