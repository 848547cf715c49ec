/*
 * Removes pipe of the one utility type given to the constructor, along a strip. CanPaintAt and
 * PaintTileAt both ask CanRemovePipe, the first ignoring whether pipe is present and the second
 * not, so a strip may cross gaps in the pipe.
 */
namespace Game.Tools;

/// <summary>The strip tool that removes one utility's pipe; free. Its markers show where it may act, not where pipe lies.</summary>
public class DeletePipeInputMode : AbstractPipeInputMode
{
    public Money defaultcost = 0;

    public DeletePipeInputMode(RangeType type) : base(type) { }

    public override void OnHandlerDeactivated()
    {
        base.OnHandlerDeactivated();
        ClearPipeOverride();
    }

    /// <summary>
    /// Comparing with true makes a missing Infra count as a refusal.
    /// </summary>
    public override bool CanPaintAt(GridPos pos) => _def != null && Infra?.CanRemovePipe(type, pos, ignorePresence: true) == true;

    public override Money GetCostAt(GridPos pos) => defaultcost;

    public override void PaintTileAt(GridPos pos)
    {
        // Asked again with presence counted, so DoRemovePipe is not called for accepted cells that
        // hold no pipe.
        if (Infra is { } infra && infra.CanRemovePipe(type, pos, ignorePresence: false))
            infra.DoRemovePipe(type, pos);
    }

    public override string? GetFailedPaintExplanation() => null;

    public override Color GetMarkerColor(bool enabled) => enabled ? Color.White : CURSOR_GREY;

    public override string GetMarkerAnimation(bool valid) => "delete";

    protected override UIEffectType GetPaintSound(bool start, bool end) =>
        start ? UIEffectType.BulldozerStart : end ? UIEffectType.BulldozerEnd : PickSound(UIEffects.BULLDOZER_SNAP);

    public override void GetInfoText(out string title, out string body, out bool delete)
    {
        if (InfrastructureManager.UTIL_LOC_STRINGS_PIPES.TryGetValue(type, out var key))
        {
            title = Loc.Get("ui.mode.delete", "name", Loc.Get(key));
            body = Loc.Get("ui.mode.cost", "cost", Loc.Money(0));
        }
        else
        {
            // A type without an entry in the table gets empty texts, but delete is still true.
            title = body = "";
        }
        delete = true;
    }
}
