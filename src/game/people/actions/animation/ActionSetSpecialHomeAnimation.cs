namespace Game.AI.Actions;

/// <summary>Plays the animation of the bed or seat the person holds at home.</summary>
public class ActionSetSpecialHomeAnimation : ActionSetSpecialAnimationAbstract
{
    public PeepAnim defaultAnim = PeepAnim.PeepDefault;

    public override PeepAnim GetDefaultAnim() => defaultAnim;

    public override Entity? FindTarget() => agent?.components?.peep?.FindApartment();

    public override GameAction Clone() => new ActionSetSpecialHomeAnimation { defaultAnim = defaultAnim };
}
