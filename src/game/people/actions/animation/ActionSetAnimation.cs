/*
 * Starts the configured animation through the person's peep component and succeeds at once, so the
 * next step does not wait for it to play out.
 */
namespace Game.AI.Actions;

/// <summary>Plays one of the person's animations.</summary>
public class ActionSetAnimation : GameAction
{
    public PeepAnim name = PeepAnim.PeepDefault;
    public bool forcerestart;

    public ActionSetAnimation() { }

    public ActionSetAnimation(PeepAnim name) => this.name = name;

    public override void OnStarted()
    {
        agent?.components?.peep?.PlayAnimation(name, forcerestart, randomizeFrameOnRestart: false);
        Stop(true);
    }

    public override GameAction Clone() => new ActionSetAnimation { name = name, forcerestart = forcerestart };
}
