namespace Game.Systems.Requirements;

/// <summary>Holds while no tutorial runs, or one of those that may use the gated thing.</summary>
public class TutorialDoneRequirement : BaseGameStateRequirement
{
    public List<string>? except;

    public override bool IsSatisfied(Entity? caller)
    {
        var tutorial = Game.serv?.tutorial;
        if (tutorial == null || !tutorial.IsAnyRunning)
            return true;
        return except != null && tutorial.CurrentRunningId is { } running && except.Contains(running);
    }

    public override RequirementExplanation Explain() =>
        new(Loc.Get("reqs.tutorialdone"), Game.serv?.tutorial?.IsAnyRunning == true);
}
