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

    /// <summary>One line for the requirement when its explanation is visible.</summary>
    public static void AddRequirementFeedbackString(System.Text.StringBuilder sb, IRequirement req, bool pass)
    {
        // TODO(unbuilt): the check or cross icon of the line, by whether the requirement holds.
        if (req.Explain() is { visible: true } explanation)
            sb.Append(explanation.text).Append('\n');
    }
}
