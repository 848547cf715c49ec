namespace Game.AI.Actions;

/// <summary>Complains once about broken stairs, escalators or home stairs ahead, then goes on through them.</summary>
public class ActionCheckBrokenPathElement : GameAction
{
    public const float COMPLAINT_VALENCE_CHANGE = -0.1f;
    public const float COMPLAINT_LENGTH_HOURS = 0.4f;

    public int pathid;

    public ActionCheckBrokenPathElement() { }

    public ActionCheckBrokenPathElement(int pathid) => this.pathid = pathid;

    public override void OnStarted()
    {
        if (IsBrokenFor(agent, Game.ctx?.entityman?.Find(pathid)))
            gamescript?.InterruptWithActions(MakeComplaintActions());
    }

    // The first update follows the start in the same frame, so the check ends at once; a complaint runs first.
    public override void OnUpdate() => Stop(true);

    public override GameAction Clone() => new ActionCheckBrokenPathElement(pathid);

    /// <summary>Staff who repair and build pass broken things without a word.</summary>
    public static bool IsBrokenFor(Entity? peep, Entity? element) =>
        element?.components?.placement is { IsBroken: true }
        && peep?.components?.peep?.DoesIgnoreBreakage() != true;

    /// <summary>An unhappy look, the thought about broken things, and a pause to grumble.</summary>
    public static List<Quarnel.AI.Action> MakeComplaintActions() =>
    [
        new ActionSetAnimation(PeepAnim.PeepUnhappy),
        new ActionLogThought(PeepThought.PathFailBroken, COMPLAINT_VALENCE_CHANGE),
        new ActionPause { gamehours = COMPLAINT_LENGTH_HOURS },
    ];
}
