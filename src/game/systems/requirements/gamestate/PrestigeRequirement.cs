namespace Game.Systems.Requirements;

/// <summary>
/// A unit asks about the prestige the tower has now; a build button asks about the highest it ever reached, so that
/// what was once unlocked stays unlocked.
/// </summary>
public class PrestigeRequirement : BaseGameStateRequirement
{
    public float value;

    public override bool IsSatisfied(Entity? caller)
    {
        if (Game.ctx?.sim?.prestige is not { } prestige)
            return false;
        var reached = caller != null ? prestige.GetPrestigeCurrent() : prestige.GetPrestigeWatermark();
        return reached >= value;
    }

    public override RequirementExplanation Explain() => Loc.Get("reqs.prestige", "value", Text(value));
}
