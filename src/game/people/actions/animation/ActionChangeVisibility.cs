namespace Game.AI.Actions;

/// <summary>Hides or shows the person and its cart, as it walks unseen through lifts and private stairs.</summary>
public class ActionChangeVisibility : GameAction
{
    public bool visible = true;

    /// <summary>The hidden leg this step opens or closes, when a path made it; never read from data.</summary>
    internal HiddenLeg? leg;

    public ActionChangeVisibility() { }

    public ActionChangeVisibility(bool visible) => this.visible = visible;

    public override void OnStarted()
    {
        Apply(agent, visible);
        if (leg != null)
        {
            if (visible)
                leg.Close();
            else
                leg.Open(this);
        }
        Stop(true);
    }

    public static void Apply(Entity? agent, bool visible)
    {
        if (agent?.components?.peep is { } peep)
            peep.SetPeepAndCartVisibility(VisibilityConstraint.Navigation, visible);
        else
            agent?.components?.sprite?.SetVisibility(VisibilityConstraint.Navigation, visible);
    }

    public override GameAction Clone() => new ActionChangeVisibility(visible);
}
