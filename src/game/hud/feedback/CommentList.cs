using System.Text;

namespace Game.UI;

/// <summary>Free-text lines of an explanation, one comment an entry.</summary>
public sealed class CommentList : List<string>
{
    /// <summary>A line break first when asked, even for an empty list; then every comment as its own line.</summary>
    public void PopulateString(StringBuilder sb, bool prependNewline)
    {
        if (prependNewline)
            sb.Append('\n');
        foreach (var comment in this)
            sb.Append(comment).Append('\n');
    }
}
