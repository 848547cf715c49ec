namespace Game.Session.Board;

/// <summary>Draws one cell of the map: its floor piece, its wallpaper or its outline, whichever the cell calls for.</summary>
public partial class FloorComponent : BaseComponent
{
    /// <summary>Picks the variant of a piece by the cell's place, so that neighbouring cells differ.</summary>
    public readonly SpriteConfig.SpritePicker defaultSpritePicker;

    public FloorComponent() => defaultSpritePicker = SpritePicker;

    public new FloorConfig? config => base.config as FloorConfig;

    /// <summary>Shows the piece the cell calls for in the style of the game's backdrop, and hides it behind a room.</summary>
    public void UpdateWallpaper(GridCell cell)
    {
        if (entity?.components?.sprite is not { } sprite)
            return;
        // The wall stands where its cell is, whatever moved its entity.
        sprite.MoveAnimation(Grid.GridPosToWorldPos(cell.pos));
        var piece = GetPieceForFloorOrNull(cell) ?? SpriteComponent.DEFAULT_ANIMATION;
        var style = Game.ctx?.scenario?.backdrop ?? ScenarioDefinition.BackdropStyle.Default;
        var animation = GetAnimForStyle(entity, piece, style);
        if (sprite.SetAnimation(animation, false, defaultSpritePicker))
            BackdropManager.UpdateFloorSpriteColor(cell);
        MaybeHideFloorTilesBehindUnits(cell);
    }

    /// <summary>
    /// The variant at (x + max(y, 0)) mod count of the wall's cell: neighbours differ, and every basement floor of a
    /// column shows the same one, so that what runs through the basements lines up.
    /// </summary>
    public AnimationEntry SpritePicker(List<AnimationEntry> entries)
    {
        var pos = entity?.components?.placement?.GetGridPosition() ?? default;
        return entries[MathUtil.Modulus(pos.x + Math.Max(pos.y, 0), entries.Count)];
    }

    /// <summary>Strips the wallpaper; the caller redraws the wall.</summary>
    public void ClearWallpaper()
    {
        if (entity?.data?.floor is { } floor)
            floor.wallpaperid = null;
    }

    /// <summary>A room that paints its whole footprint hides the floor behind it once it is built.</summary>
    public void MaybeHideFloorTilesBehindUnits(GridCell cell)
    {
        var occupant = cell.hasUnit ? Game.ctx?.entityman?.Find(cell.unitId) : null;
        entity?.components?.sprite?.SetVisibility(VisibilityConstraint.FloorCulling, !ShouldHideFloor(cell, occupant));
    }

    /// <summary>
    /// Rooms, stairs, closets and the like cover their cells, floor slab included; decorations leave the floor to be
    /// seen. A unit still being built and a cell of a special floor keep the floor showing.
    /// </summary>
    public static bool ShouldHideFloor(GridCell cell, Entity? occupant)
    {
        if (occupant?.components is not { } parts || parts.placement?.NeedsToBeBuilt() == true
            || cell.floorType != FloorType.Default)
            return false;
        return parts.path != null || parts.residence != null || parts.office != null || parts.service != null
            || parts.closet != null || parts.dock != null || parts.eventspace != null || parts.hotelroom != null
            || parts.vending != null;
    }
}
