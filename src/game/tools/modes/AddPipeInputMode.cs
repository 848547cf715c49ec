/*
 * Lays pipe of one utility along a strip, using a single placement check to decide what may be
 * painted, what costs money and what is written. Cells that the check accepts without calling them
 * empty can be part of the strip, but they cost nothing and stay as they are. The utility, its
 * definition and the overlay come from the base class.
 */
namespace Game.Tools;

/// <summary>The strip tool that lays one utility's pipe along floor cells; only new pipe is paid for.</summary>
public class AddPipeInputMode : AbstractPipeInputMode
{
    /// <summary>
    /// A type that is not listed yields a null text key in GetFailedPaintExplanation.
    /// </summary>
    public static readonly Dictionary<RangeType, string> UTIL_WARNING_LOC_KEYS = new(RangeTypeComparer.Instance)
    {
        [RangeType.UtilWater] = "ui.utilwater.pipewarning",
        [RangeType.UtilGas] = "ui.utilgas.pipewarning",
        [RangeType.UtilPower] = "ui.utilpower.pipewarning",
        [RangeType.UtilPhone] = "ui.utilphone.pipewarning",
        [RangeType.UtilCable] = "ui.utilcable.pipewarning",
        [RangeType.UtilHVAC] = "ui.utilhvac.pipewarning",
    };

    public AddPipeInputMode(RangeType type) : base(type) { }

    public override void OnHandlerDeactivated()
    {
        // Gives back the override that the base class set for this same object on activation.
        ClearPipeOverride();
        base.OnHandlerDeactivated();
    }

    /// <summary>
    /// With no infrastructure manager every cell counts as an invalid position, so nothing can be
    /// painted.
    /// </summary>
    private PipeResult Check(GridPos pos) => Infra?.CanPlacePipeDisconnected(type, pos) ?? PipeResult.FailInvalidPosition;

    public override bool CanPaintAt(GridPos pos) => _def != null && Check(pos) != PipeResult.FailInvalidPosition;

    /// <summary>
    /// Priced by the same result that PaintTileAt acts on. If four of six accepted cells return
    /// OkEmptyCell, four are charged and four get pipe.
    /// </summary>
    public override Money GetCostAt(GridPos pos) =>
        _def != null && _cursortemplate != null && Check(pos) == PipeResult.OkEmptyCell
            ? (Money)_def.buildcost.Evaluate(pos, _cursortemplate)
            : 0;

    public override void PaintTileAt(GridPos pos)
    {
        // Checked again at the moment of writing, as the strip may also cover cells that are
        // accepted but not empty.
        if (Check(pos) == PipeResult.OkEmptyCell)
            Infra?.DoPlacePipe(type, pos);
    }

    public override string? GetFailedPaintExplanation()
    {
        // When the money suffices, the position must be the cause, so the utility's own warning is
        // shown.
        if (CanPay())
            return Loc.Get(UTIL_WARNING_LOC_KEYS.GetValueOrDefault(type));
        return Loc.Get("ui.mohint.cost") + "\n" + Loc.Get("ui.iconcostline",
            "text", Loc.Cost(GetTotalMaskedCost()), "icon", Loc.Get("ui.icon.cross"));
    }

    public override Color GetMarkerColor(bool enabled) =>
        enabled ? InfrastructureManager.UTIL_COLORS.GetValueOrDefault(type, Color.White) : CURSOR_RED;

    protected override UIEffectType GetPaintSound(bool start, bool end)
    {
        var (s, e, snaps) = type switch
        {
            RangeType.UtilWater => (UIEffectType.AddWaterStart, UIEffectType.AddWaterEnd, UIEffects.ADDWATER_SNAP),
            RangeType.UtilPower => (UIEffectType.AddPowerStart, UIEffectType.AddPowerEnd, UIEffects.ADDPOWER_SNAP),
            RangeType.UtilPhone => (UIEffectType.AddPhoneStart, UIEffectType.AddPhoneEnd, UIEffects.ADDPHONE_SNAP),
            RangeType.UtilCable => (UIEffectType.AddCableStart, UIEffectType.AddCableEnd, UIEffects.ADDCABLE_SNAP),
            RangeType.UtilHVAC => (UIEffectType.AddHVACStart, UIEffectType.AddHVACEnd, UIEffects.ADDHVAC_SNAP),
            _ => (UIEffectType.AddGasStart, UIEffectType.AddGasEnd, UIEffects.ADDGAS_SNAP),
        };
        // Start wins when both flags are set; with neither, one of the snap sounds is picked.
        return start ? s : end ? e : PickSound(snaps);
    }

    public override void GetInfoText(out string title, out string body, out bool delete)
    {
        title = InfrastructureManager.UTIL_LOC_STRINGS_PIPES.TryGetValue(type, out var key)
            ? Loc.Get("ui.mode.place", "name", Loc.Get(key))
            : "";
        body = Loc.Get("ui.mode.cost", "cost", Loc.Cost(GetTotalMaskedCost()));
        delete = false;
    }
}
