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

    /// <summary>
    /// One line per condition of the list, with a check when it holds for the caller and a cross when not; a line end
    /// first when asked. Nothing for a missing or empty list.
    /// </summary>
    public static void AppendRequirementsFeedback(System.Text.StringBuilder sb, GameStateRequirements? reqs,
        bool prependNewline, Entity? caller)
    {
        // TODO(unbuilt): the shared check-line format of the feedback lists.
        if (reqs is not { Count: > 0 })
            return;
        if (prependNewline)
            sb.Append('\n');
        foreach (var requirement in reqs)
        {
            if (requirement.Explain() is not { visible: true } explanation)
                continue;
            var icon = Loc.Get(requirement.IsSatisfied(caller) ? "ui.icon.check" : "ui.icon.cross");
            sb.Append(icon).Append(' ').Append(explanation.text).Append('\n');
        }
    }
}
