namespace Game.Session.Board;

/// <summary>One step of a path search.</summary>
public class SearchLink
{
    // TODO(unbuilt): the node reached, the connector ridden, the step before and the speed.
    public GridPos source;
    public GridPos target;
}
