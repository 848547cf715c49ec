using System.Text;

namespace Game.UI;

/// <summary>A requirement and whether it holds.</summary>
public readonly record struct FeedbackRequirementEntry(bool valid, IRequirement req);

/// <summary>Requirements with their outcome, to be shown as lines with a check or a cross.</summary>
public sealed class FeedbackRequirementList : List<FeedbackRequirementEntry>
{
    // TODO(unbuilt): the placement cheats; until then only the entries decide.
    public bool AllValid() => TrueForAll(static entry => entry.valid);

    /// <summary>Every visible entry as a line, after that many line breaks; nothing when no line shows.</summary>
    public void PopulateString(StringBuilder sb, int prependNewlines)
    {
        // TODO(unbuilt): the icon lines of the feedback lists.
        var lines = new StringBuilder();
        foreach (var entry in this)
        {
            if (entry.req.Explain() is { visible: true } explanation)
                lines.Append(FeedbackUtil.MakeIconFeedbackString(entry.valid, explanation.text)).Append('\n');
        }
        if (lines.Length > 0)
            sb.Append('\n', prependNewlines).Append(lines);
    }
}

/// <summary>Comment lines of a description.</summary>
public sealed class CommentList : List<string>
{
    public void PopulateString(StringBuilder sb, bool prependNewline)
    {
        if (prependNewline)
            sb.Append('\n');
        foreach (var comment in this)
            sb.Append(comment).Append('\n');
    }
}
