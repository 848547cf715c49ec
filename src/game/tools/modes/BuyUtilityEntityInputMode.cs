namespace Game.Tools;

/// <summary>The buy tool for a utility closet: the utility's pipes show while it runs, and the closet is drawn over them.</summary>
public class BuyUtilityEntityInputMode : BuyEntityInputMode
{
    protected RangeType _utility;

    public BuyUtilityEntityInputMode(string templateName, RangeType utility, Action<bool>? finishcallback)
        : base(templateName, finishcallback) => _utility = utility;

    public RangeType utility => _utility;

    public override void OnHandlerActivated()
    {
        base.OnHandlerActivated();
        Game.ctx?.sim?.infra?.display?.SetPipeOverride(this, [_utility]);
    }

    public override void OnHandlerDeactivated()
    {
        base.OnHandlerDeactivated();
        Game.ctx?.sim?.infra?.display?.ClearPipeOverride(this);
    }

    protected override void ToggleInitialCursorOverlay(bool show) { }

    protected override void PlaceCursorEntity()
    {
        var closet = _cursor?.components?.closet;
        base.PlaceCursorEntity();
        closet?.PushToFront(true);
    }
}
