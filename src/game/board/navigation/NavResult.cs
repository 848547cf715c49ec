namespace Game.Session.Board;

/// <summary>The outcome of one path search: the steps found and every step taken from the open set.</summary>
/// <remarks>It belongs to its search and is emptied once the asker's callback returns: copy what you need in it.</remarks>
public class NavResult
{
    public enum Status
    {
        NOTSTARTED = 0,
        SUCCESS = 1,
        FAILURE = 2,
    }

    public Status status;

    /// <summary>On success, from the start step to the step that reached the target's range.</summary>
    public readonly List<SearchLink> path;

    /// <summary>Every step taken from the open set, in the order taken; these are handed back to the pool.</summary>
    public readonly List<SearchLink> visited;

    public NavResult(int capacity)
    {
        path = new List<SearchLink>(capacity);
        visited = new List<SearchLink>(capacity);
    }

    public void Reset(ObjectPool<SearchLink> pool)
    {
        for (var i = visited.Count - 1; i >= 0; i--)
        {
            var link = visited[i];
            visited.RemoveAt(i);
            if (!link.IsReset)
                pool.Free(link);
        }
        path.Clear();
        status = Status.NOTSTARTED;
    }

    /// <summary>Success with the chain that ends in last; without a last step, failure and the path left as it is.</summary>
    public void GeneratePath(SearchLink? last)
    {
        status = last != null ? Status.SUCCESS : Status.FAILURE;
        for (var link = last; link != null; link = link.previous)
            path.Add(link);
        if (last != null)
            ListUtil.ReverseInPlace(path);
    }
}
