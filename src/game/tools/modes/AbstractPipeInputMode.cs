namespace Game.Tools;

/// <summary>The base of the strip tools that work on one utility's pipe: its definition, its cursor and its overlay.</summary>
public abstract class AbstractPipeInputMode : AbstractMaskingInputMode
{
    protected InfraPipeDefinition? _def;

    protected AbstractPipeInputMode(RangeType type)
    {
        _def = Game.serv?.globals?.settings?.infra.FindPipeDef(type);
        _cursortemplate = Game.ctx?.entityman?.FindTemplate(EntityConstants.PIPE_CURSOR);
    }

    public RangeType type => _def?.type ?? RangeType.Nav;

    protected static InfrastructureManager? Infra => Game.ctx?.sim?.infra;

    // While the tool is on, the overlay shows this utility's pipe only.
    public override void OnHandlerActivated()
    {
        base.OnHandlerActivated();
        Infra?.display?.SetPipeOverride(this, [type]);
    }

    // Each tool gives the overlay back at its own point of its release.
    protected void ClearPipeOverride() => Infra?.display?.ClearPipeOverride(this);
}
