namespace Game.Session.Board;

/// <summary>What a path search found: the steps of the path and every step the search took up.</summary>
public class NavResult
{
    // TODO(unbuilt): the status, and handing the steps back to their pool.
    public List<SearchLink> path = [];
    public List<SearchLink> visited = [];
}
