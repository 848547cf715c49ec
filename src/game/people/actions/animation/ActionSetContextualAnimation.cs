/*
 * Picks an animation from the person's situation at the moment the step starts, plays it and
 * succeeds without waiting for it to end.
 */
namespace Game.AI.Actions;

/// <summary>Plays the animation that the person's situation calls for, such as the pose of its desk.</summary>
public class ActionSetContextualAnimation : GameAction
{
    public enum Type
    {
        Workstation = 0,
    }

    public Type type = Type.Workstation;
    public bool forcerestart;

    public override void OnStarted()
    {
        agent?.components?.peep?.PlayAnimation(FindAnimationName(), forcerestart, randomizeFrameOnRestart: false);
        Stop(true);
    }

    public PeepAnim FindAnimationName()
    {
        switch (type)
        {
            case Type.Workstation:
                // The pose comes from the workstation found now; with no workstation, or no agent,
                // PeepDefault is the fallback.
                return agent?.components?.peep?.FindWorkstation() is { } station ? station.anim : PeepAnim.PeepDefault;
            default:
                Logger.Error("Unexpected contextual animation type: " + type);
                return PeepAnim.PeepDefault;
        }
    }

    public override GameAction Clone() => new ActionSetContextualAnimation { type = type, forcerestart = forcerestart };
}
