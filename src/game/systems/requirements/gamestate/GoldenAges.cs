namespace Game.Systems.Requirements;

/// <summary>Holds once a Buzz campaign has been run at least so many times in this game.</summary>
public class GoldenAges : BaseGameStateRequirement
{
    public string? id;
    public int mincount = 1;

    public override bool IsSatisfied(Entity? caller) =>
        Game.ctx?.sim?.goldenage is { } ages && ages.GetTotalActivations(id) >= mincount;

    public override RequirementExplanation Explain()
    {
        var option = BuzzCampaigns.FindOption(id);
        if (option == null)
        {
            Logger.Error("Unknown golden age id: " + id);
            return "";
        }
        return Loc.GetPluralized("reqs.goldenage", mincount, "num", Text(mincount), "name", Loc.Get(option.locname));
    }
}
