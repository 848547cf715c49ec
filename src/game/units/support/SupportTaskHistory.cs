namespace Game.Session.Sim;

/// <summary>One day's counts of tasks posted, completed, timed out and expired, each list indexed by kind.</summary>
public class SupportTaskHistory
{
    public List<int> added = [];
    public List<int> completed = [];
    public List<int> timedout = [];
    public List<int> expired = [];

    /// <summary>An unknown status warns and stands for the posted counts.</summary>
    public List<int> GetHistory(TaskStatus status)
    {
        switch (status)
        {
            case TaskStatus.Added:
                return added;
            case TaskStatus.Completed:
                return completed;
            case TaskStatus.TimedOut:
                return timedout;
            case TaskStatus.Expired:
                return expired;
            default:
                Logger.Warning("Unknown task status " + (int)status);
                return added;
        }
    }

    public void IncrementCount(TaskStatus status, SupportTaskType kind) => Slot(status, kind)[(int)kind]++;

    /// <summary>Reading a count also lengthens its list to reach the kind.</summary>
    public int GetCount(TaskStatus status, SupportTaskType kind) => Slot(status, kind)[(int)kind];

    public void ClearCount(TaskStatus status, SupportTaskType kind) => Slot(status, kind)[(int)kind] = 0;

    public int GetCountForAllTaskTypes(TaskStatus status)
    {
        var sum = 0;
        foreach (var count in GetHistory(status))
            sum += count;
        return sum;
    }

    public void Clear()
    {
        added.Clear();
        completed.Clear();
        timedout.Clear();
        expired.Clear();
    }

    /// <summary>A list that a save gives as null starts empty.</summary>
    public void RepairLoaded()
    {
        added ??= [];
        completed ??= [];
        timedout ??= [];
        expired ??= [];
    }

    private List<int> Slot(TaskStatus status, SupportTaskType kind)
    {
        var list = GetHistory(status);
        while (list.Count <= (int)kind)
            list.Add(0);
        return list;
    }
}
