/*
 * Compares the running campaign's id with the wanted one as exact text, and names that campaign
 * for the player; without a running game it fails.
 */
namespace Game.Systems.Requirements;

/// <summary>Holds while one particular Buzz campaign is running.</summary>
public class GoldenAgeActiveRequirement : BaseGameStateRequirement
{
    public string? id;

    public override bool IsSatisfied(Entity? caller) =>
        Game.ctx?.sim?.goldenage is { } ages && ages.GetActiveAgeIdOrNull() == id;

    public override RequirementExplanation Explain()
    {
        // An id missing from the settings still gives a line, with "?" as the name.
        var option = BuzzCampaigns.FindOption(id);
        return Loc.Get("reqs.goldenageactive", "name", option != null ? Loc.Get(option.locname) : "?");
    }
}
