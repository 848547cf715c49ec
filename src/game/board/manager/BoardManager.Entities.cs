namespace Game.Session.Board;

public sealed partial class BoardManager
{
    /// <summary>
    /// A new entity of the template at the cell's bottom-left corner. The preprocessor sees it before it is placed
    /// and enabled. Null when it cannot be made; the entity manager has said why.
    /// </summary>
    public Entity? CreateEntity(EntityTemplate template, GridPos pos, bool enabled, Action<Entity>? preprocessor = null) =>
        CreateEntity(template, Grid.GridPosToWorldPos(pos), enabled, preprocessor);

    public Entity? CreateEntity(EntityTemplate template, GridPosF pos, bool enabled, Action<Entity>? preprocessor = null) =>
        CreateEntity(template, Grid.GridPosFToWorldPos(pos), enabled, preprocessor);

    public Entity? CreateEntity(EntityTemplate template, WorldPos pos, bool enabled, Action<Entity>? preprocessor = null) =>
        Place(ctx.entityman?.CreateByTemplate(template, Game.INVALID_ID, null), pos, enabled, preprocessor);

    /// <summary>Null, without a message, for a name that no template has.</summary>
    public Entity? CreateEntity(string template, GridPos pos, bool enabled, Action<Entity>? preprocessor = null) =>
        CreateEntity(template, Grid.GridPosToWorldPos(pos), enabled, preprocessor);

    public Entity? CreateEntity(string template, WorldPos pos, bool enabled, Action<Entity>? preprocessor = null) =>
        Place(ctx.entityman?.CreateByName(template, Game.INVALID_ID), pos, enabled, preprocessor);

    private Entity? Place(Entity? entity, WorldPos pos, bool enabled, Action<Entity>? preprocessor)
    {
        if (entity == null)
            return null;
        preprocessor?.Invoke(entity);
        return InsertEntityIntoGameBoard(entity, pos, enabled);
    }

    /// <summary>Moves the entity to the position, which writes its footprint when its template inserts into the map.</summary>
    public Entity InsertEntityIntoGameBoard(Entity entity, WorldPos pos, bool enabled)
    {
        entity.components?.placement?.MoveWorld(pos);
        entity.enabled = enabled;
        return entity;
    }

    /// <summary>
    /// Disables the entity, takes it off the board and destroys it. A removal by the player is announced: before,
    /// at once, and after, on the next delivery, with the template's name. Anything not player-initiated counts as
    /// the session ending. The debug text only labels the warning for an entity that is missing or gone.
    /// </summary>
    public void DestroyEntity(Entity? entity, bool playerInitiated, string debug)
    {
        var shutdown = !playerInitiated;
        if (entity?.config is not { } template)
        {
            Logger.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                "Tried to destroy an entity that is {0}, shutdown = {1}, debug = {2}",
                entity == null ? "null" : "destroyed", shutdown ? "True" : "False", debug));
            return;
        }

        var name = template.template;
        var id = entity.id;
        var pos = entity.components?.placement?.GetGridPosition() ?? PlacementData.INVALID_GRID_POS;
        if (playerInitiated)
            ctx.events?.SendImmediate(GameEventType.EntityBeforeDestroyedByPlayer, id, pos);
        // A selection must not outlive its entity.
        DoDeselect(entity);
        entity.enabled = false;
        entity.components?.placement?.Remove(shutdown);
        ctx.entityman?.DestroyEntity(entity, shutdown);
        if (playerInitiated)
            ctx.events?.Send(GameEventType.EntityAfterDestroyedByPlayer, id, pos, name);
    }

    /// <summary>
    /// Destroys every unit and wall on the map, cell by cell in array order, before the managers are released. A unit
    /// over several cells goes at its first; its removal clears its id from the others.
    /// </summary>
    public void ClearGameBoardOnShutdown()
    {
        var entities = ctx.entityman;
        grid.ForEachGridCell(cell =>
        {
            if (cell.hasUnit && entities?.Find(cell.unitId) is { } unit)
                DestroyEntity(unit, playerInitiated: false, "shutdown-unit");
            if (cell.hasWall)
            {
                var wall = entities?.Find(cell.wallId);
                cell.ClearWallId();
                if (wall != null)
                    DestroyEntity(wall, playerInitiated: false, "shutdown-wall");
            }
        });
    }
}
