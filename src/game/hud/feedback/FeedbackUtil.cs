namespace Game.UI;

/// <summary>Requirement feedback for the build menu and the info dialogs.</summary>
public static class FeedbackUtil
{
    // TODO(unbuilt): asking the template's placement requirements; until then every template may be placed.
    public static bool CanPlace(EntityTemplate template) => true;

    /// <summary>
    /// One line per placement requirement of the list, for the template with its root at the position; a line end
    /// first when asked and the text is not empty. Nothing for a missing or empty list.
    /// </summary>
    public static void AppendRequirementsFeedback(System.Text.StringBuilder sb, PlacementRequirements? reqs,
        EntityTemplate template, GridPos pos, bool prependNewline)
    {
        // TODO(unbuilt): the check or cross icon of each line, by whether the requirement holds at the position.
        if (reqs is not { Count: > 0 })
            return;
        if (prependNewline && sb.Length > 0)
            sb.Append('\n');
        foreach (var requirement in reqs)
        {
            if (requirement.Explain() is { visible: true } explanation)
                sb.Append(explanation.text).Append('\n');
        }
    }

    // TODO(unbuilt): the requirement lines with their icons; until then a line is the icon, a space and the message.
    public static string MakeIconFeedbackString(bool pass, string message) =>
        Loc.Get(pass ? "ui.icon.check" : "ui.icon.cross") + " " + message;

    // TODO(unbuilt): the cost lines; until then the amount with the icon of whether it can be paid.
    public static string MakeCostFeedbackString(Money cost) =>
        MakeIconFeedbackString(Game.ctx?.sim?.player?.CanSpend(cost) != false, Loc.Money(-(int)cost));

    public static string MakeBuildCostFeedbackString(Money cost) => MakeCostFeedbackString(cost);

    public static string MakeOpxCostFeedbackString(Money cost) =>
        MakeIconFeedbackString(true, Loc.Money(-(int)cost));

    /// <summary>One line per game-state requirement, a line break first when asked.</summary>
    public static void AppendRequirementsFeedback(System.Text.StringBuilder sb, GameStateRequirements? reqs,
        bool prependNewline, Entity? caller)
    {
        // TODO(unbuilt): the requirement lines of the feedback lists.
        if (reqs is not { Count: > 0 })
            return;
        if (prependNewline)
            sb.Append('\n');
        foreach (var req in reqs)
        {
            if (req.Explain() is { visible: true } explanation)
                sb.Append(MakeIconFeedbackString(req.IsSatisfied(caller), explanation.text)).Append('\n');
        }
    }

    /// <summary>The lines of the requirements after that many line breaks; false for a null or empty list.</summary>
    public static bool PopulateGameStateRequirements(GameStateRequirements? reqs, System.Text.StringBuilder sb,
        int newlines, Entity? caller)
    {
        // TODO(unbuilt): the requirement lines of the feedback lists.
        if (reqs is not { Count: > 0 })
            return false;
        var lines = new System.Text.StringBuilder();
        AppendRequirementsFeedback(lines, reqs, false, caller);
        if (lines.Length > 0)
            sb.Append('\n', newlines).Append(lines);
        return true;
    }

    /// <summary>The template's placement requirements as they stand before it has a place.</summary>
    public static bool PopulatePlacementRequirements(EntityTemplate candidate, FeedbackRequirementList results)
    {
        // TODO(unbuilt): the validity of each requirement before the template has a place; until then all hold.
        results.Clear();
        foreach (var req in candidate.placement?.reqs ?? [])
            results.Add(new FeedbackRequirementEntry(true, req));
        return results.Count > 0;
    }

    /// <summary>The texts that explain a unit's satisfaction.</summary>
    public static List<string> PopulateSatisfactionReasons(Entity e, bool warnOnMoveOut, List<string>? reasons)
    {
        // TODO(unbuilt): the satisfaction reasons; until then there are none.
        return reasons ?? [];
    }

    /// <summary>A template's description, costs and requirements, for the placement dialog.</summary>
    public static void PopulateFromTemplate(System.Text.StringBuilder sb, EntityTemplate template)
    {
        // TODO(unbuilt): costs, requirements and satisfaction effects; until then the description and the build cost.
        if (template.unit?.locdesc is { } desc && sb.Length == 0)
            sb.Append(Loc.Get(desc)).Append('\n');
        if (template.unit != null)
            sb.Append('\n').Append(MakeBuildCostFeedbackString(UnitConfig.GetBuildCost(default, template)));
    }
}
