using System.Text;

namespace Game.UI;

/// <summary>A checklist of requirements with whether each holds; whoever fills one keeps it and clears it between uses.</summary>
public sealed class FeedbackRequirementList : List<FeedbackRequirementEntry>
{
    /// <summary>True while a placement cheat is on; else true when no entry fails (an empty list holds).</summary>
    public bool AllValid()
    {
        if (RuleCheats.RequirementsIgnored)
            return true;
        foreach (var entry in this)
        {
            if (!entry.valid)
                return false;
        }
        return true;
    }

    /// <summary>
    /// One line per entry that explains itself visibly, after the given number of line breaks; nothing at all, not
    /// even the breaks, when no line comes out.
    /// </summary>
    public void PopulateString(StringBuilder sb, int prependNewlines)
    {
        var pool = StringBuilderPool.Instance;
        var lines = pool.Allocate();
        foreach (var entry in this)
            FeedbackUtil.AddRequirementFeedbackString(lines, entry.req, entry.valid);
        var text = pool.ProduceValueAndFree(lines);
        if (text.Length == 0)
            return;
        sb.Append('\n', prependNewlines).Append(text);
    }
}
