namespace Game.AI.Actions;

/// <summary>
/// Plays the animation of the anchor the person holds in a unit, such as a bed or a seat, or a default one when it
/// holds none there.
/// </summary>
public abstract class ActionSetSpecialAnimationAbstract : GameAction
{
    /// <summary>The animation when no held anchor applies.</summary>
    public abstract PeepAnim GetDefaultAnim();

    /// <summary>The unit whose anchors count.</summary>
    public abstract Entity? FindTarget();

    /// <summary>Whether the step ends as soon as the animation is set.</summary>
    public virtual bool instant => true;

    /// <summary>Called once the held anchor's animation is set.</summary>
    public virtual void PostProcessAnchor(Entity target, AnchorReservedDef anchor) { }

    public override void OnStarted()
    {
        if (!PlaySpecialAnimation())
            agent?.components?.peep?.PlayAnimation(GetDefaultAnim(), forcerestart: false, randomizeFrameOnRestart: false);
        if (instant)
            Stop(true);
    }

    /// <summary>True when the person holds an anchor at the target and its animation was set.</summary>
    public bool PlaySpecialAnimation()
    {
        if (agent is not { } peep || FindTarget() is not { } target
            || target.components?.reservations is not { } reservations
            || reservations.FindClaimedAnchorOrNull(peep) is not { } anchor)
            return false;
        var name = peep.data?.peep?.gender == Gender.F ? anchor.animf : anchor.animm;
        if (name != null)
            peep.components?.sprite?.SetAnimation(name, forcerestart: false, null);
        PostProcessAnchor(target, anchor);
        return true;
    }
}
