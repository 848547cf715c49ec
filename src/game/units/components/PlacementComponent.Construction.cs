namespace Game.Session.Sim;

/// <summary>Construction: a placed entity is built at once or by a worker, and shows its building state meanwhile.</summary>
public partial class PlacementComponent
{
    /// <summary>The longest construction, in hours, while a tutorial runs.</summary>
    public const float TUTORIAL_CONSTR_HOURS = 0.1f;

    // Where this entity's navigation override has cut the walkways; none while it has cut nothing.
    private GridPos? _navCutAt;

    /// <summary>
    /// Starts the entity's life on the board after it was placed: finished at once when instant (or under the cheat),
    /// else a build task for a worker.
    /// </summary>
    public void StartBuilding(bool instant)
    {
        if (entity == null || data is not { } saved)
            return;
        entity.components?.layoutswitcher?.SelectLayout(GetGridPosition());
        if (instant || Game.serv?.globals?.settings?.cheats?.forceinstantbuild == true)
        {
            saved.isbuilt = true;
            Game.ctx?.events?.Send(GameEventType.EntityConstructionFinish, entity.id);
        }
        else
        {
            PostBuildTask();
        }
        ClearWallpaperUnderFootprint();
        CutNavigationOverride();
        RefreshBuiltVisuals();
    }

    private void PostBuildTask()
    {
        var kind = entity!.components?.floor != null ? SupportTaskType.TaskBuildWall : SupportTaskType.TaskBuild;
        var hours = config?.buildhours ?? 0;
        if (Game.serv?.tutorial?.IsAnyRunning == true)
            hours = System.Math.Min(hours, TUTORIAL_CONSTR_HOURS);
        Game.ctx?.sim?.support.AddNewTask(kind, entity.id, hours);
    }

    /// <summary>A built construction site becomes one again; nothing for an entity that is not a site.</summary>
    public void ForceUnbuilt()
    {
        if (config?.buildsite == true && data is { } saved)
            saved.isbuilt = false;
    }

    /// <summary>A unit shows its construction layout while unbuilt; a wall shows its state through its cell's piece.</summary>
    private void RefreshBuiltVisuals()
    {
        if (entity?.components is not { } parts)
            return;
        if (parts.floor == null)
        {
            parts.sprite?.ToggleLayout(LayoutType.Construction, data?.isbuilt != true);
            return;
        }
        if (Game.ctx?.board?.grid is { } grid && grid.FindGridCellOrNull(GetGridPosition()) is { } cell)
            grid.UpdateWall(cell);
    }

    /// <summary>A unit that does not let wallpaper stay under it strips the paper off the cells it covers.</summary>
    private void ClearWallpaperUnderFootprint()
    {
        var config = this.config;
        if (entity?.components?.floor != null || config == null || config.allowswallpaperunder
            || Game.ctx?.board?.grid is not { } grid)
            return;
        var none = FloorUtil.FindWallpaperConfig(WallpaperConfig.NO_WALLPAPER_ID);
        config.ForEachFootprintPosition(grid, GetGridPosition(), pos =>
        {
            if (grid.FindGridCellOrNull(pos) is { hasWall: true })
                grid.SetWallpaper(pos, none);
        }, insideGridOnly: false);
    }

    /// <summary>The override's cells stay out of the walkways from the start of building for as long as the entity stands.</summary>
    private void CutNavigationOverride()
    {
        if (config?.navigationoverride is not { } cut || data is not { inserted: true } saved)
            return;
        if (_navCutAt is { } old && old != saved.gridpos)
            cut.RestoreNav(old);
        cut.DeleteNav(saved.gridpos);
        _navCutAt = saved.gridpos;
    }

    /// <summary>Gives the cells back, once, where this entity had cut them.</summary>
    private void RestoreNavigationOverride()
    {
        if (_navCutAt is not { } root)
            return;
        _navCutAt = null;
        config?.navigationoverride?.RestoreNav(root);
    }
}
