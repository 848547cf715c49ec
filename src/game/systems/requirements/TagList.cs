namespace Game.Systems.Requirements;

/// <summary>Tags of units, wait lists, ratings or scenarios; they match as exact, case-sensitive text.</summary>
public class TagList : List<string>
{
    public TagList() { }

    public TagList(IEnumerable<string> tags) : base(tags) { }

    /// <summary>Whether any candidate, tried in the candidates' order, is one of these tags.</summary>
    public bool ContainsAtLeastOneOf(TagList? candidates)
    {
        if (candidates == null)
            return false;
        foreach (var candidate in candidates)
        {
            if (Contains(candidate))
                return true;
        }
        return false;
    }
}
