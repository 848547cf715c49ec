namespace Game.Session.Sim;

/// <summary>
/// A utility closet or meter: what it provides, what it costs a day, how it is drawn while its pipes show and, for a
/// compressor, the air pipe it lays along its whole floor once built.
/// </summary>
public class ClosetComponent : BaseComponent
{
    /// <summary>Null when the section that made the component is not a closet's.</summary>
    public new ClosetConfig? config => base.config as ClosetConfig;

    /// <summary>The daily cost through its modifiers; a fraction rounds away from zero.</summary>
    public Money GetUtilitiesOpx() => config is { } closet && entity != null ? (Money)closet.opx.Evaluate(entity) : 0;

    /// <summary>In front of the overlay while one of its utilities shows, else on its own layer.</summary>
    public void PushToFront(bool enable)
    {
        if (entity?.components?.sprite is not { } sprite)
            return;
        if (enable)
            sprite.SetLayerOverride(AnimationLayer.FrontCloset);
        else
            sprite.ClearLayerOverride();
    }

    public bool ProvidesUtilityOfType(RangeType type) =>
        config?.provides is { } provides && provides.Exists(pair => pair.type == type);

    /// <summary>The build menu's text of a closet; a meter's names the amount it provides as {num}.</summary>
    public static string? GetMeterDescription(EntityTemplate template)
    {
        if (template.unit is not { } unit)
        {
            Logger.Error("Missing unit component on: " + template.template);
            return null;
        }
        if (template.closet is not { } closet || !closet.IsMeter() || closet.GetMeterUtility() is not { } measured)
            return Loc.Get(unit.locdesc);
        return Loc.Get(unit.locdesc, "num", measured.provides.Evaluate());
    }

    /// <summary>A compressor, once built, pipes its floor with air both ways up to the first supplied run or bare cell.</summary>
    public void OnAfterClosetPlaced()
    {
        if (config?.special != ClosetConfig.SpecialAction.Compressor || entity?.components?.placement is not { } placement
            || Game.ctx?.sim?.infra is not { } infra)
            return;
        var stretch = RangeUtil.CanPaintWholeFloor(RangeType.UtilHVAC, placement.GetGridPosition());
        if (!stretch.success || stretch.left is not { } left || stretch.right is not { } right)
            return;
        for (var x = left.pos.x; x <= right.pos.x; x++)
            infra.DoPlacePipe(RangeType.UtilHVAC, new GridPos(x, left.pos.y));
    }
}
