namespace Game.Systems.Requirements;

/// <summary>Holds while one of the tower's ratings is at least so high; says so only while it falls short.</summary>
public class ScoreRequirement : BaseGameStateRequirement
{
    public string? name;
    public float minscore;

    public override bool IsSatisfied(Entity? caller) =>
        Game.ctx?.sim?.biz?.score is { } score && score.GetScore(name) >= minscore;

    public override RequirementExplanation Explain()
    {
        var rating = name == null ? null : Game.serv?.globals?.settings?.economy?.FindRatingOrNull(name);
        if (rating == null)
        {
            Logger.Error("Unknown name in score-requirement: " + name);
            return "?";
        }
        return new RequirementExplanation(Loc.Get(rating.reqkey), !IsSatisfied(null));
    }
}
