namespace Game.Session.Board;

/// <summary>Finds paths through the walkable ranges, a few queued searches each frame.</summary>
public class NavManager : SubManager<BoardManager>
{
    // TODO(unbuilt): the search queue, the ranges' upkeep as the building changes, and the path search.
    public void Initialize(BoardManager board) { }

    public void Release() { }

    /// <summary>Runs up to that many of the waiting searches.</summary>
    public void RunNextPendingJobs(int max) { }
}
