namespace Game.Systems.Requirements;

/// <summary>Tags of units, wait lists, ratings or scenarios; they match as exact, case-sensitive text.</summary>
public class TagList : List<string>
{
    // TODO(unbuilt): matching against other tags.
    public TagList() { }

    public TagList(IEnumerable<string> tags) : base(tags) { }
}
