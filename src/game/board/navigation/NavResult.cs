namespace Game.Session.Board;

/// <summary>What a path search found: the steps of the path and every step the search took up.</summary>
public class NavResult
{
    // TODO(unbuilt): the status, and handing the steps back to their pool.
    public readonly List<SearchLink> path;
    public readonly List<SearchLink> visited;

    public NavResult(int capacity)
    {
        path = new List<SearchLink>(capacity);
        visited = new List<SearchLink>(capacity);
    }
}
