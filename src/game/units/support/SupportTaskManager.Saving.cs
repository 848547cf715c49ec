namespace Game.Session.Sim;

public partial class SupportTaskManager
{
    public const string ASSIGNED_KEY = "_assigned";
    public const string DATA_KEY = "_data";

    /// <summary>
    /// One list per kind with waiting tasks, head first, under the kind's lower-case name; the assigned tasks; and
    /// the day counts.
    /// </summary>
    public DataTable Save()
    {
        var serializer = Game.serv!.serializer;
        var table = new DataTable();
        if (_waiting != null)
        {
            for (var kind = 0; kind < (int)SupportTaskType.TOTAL_TYPES; kind++)
            {
                var queue = _waiting[kind];
                if (queue.Count == 0)
                    continue;
                var list = new DataList(queue.Count);
                foreach (var task in queue)
                    list.Add(serializer.Serialize(task, true));
                table[SaveKeyOf((SupportTaskType)kind)] = list;
            }
        }
        var assigned = new DataList();
        foreach (var task in _assigned?.Values ?? Enumerable.Empty<SupportTask>())
            assigned.Add(serializer.Serialize(task, true));
        table[ASSIGNED_KEY] = assigned;
        table[DATA_KEY] = serializer.Serialize(data, false);
        return table;
    }

    /// <summary>
    /// Replaces the tasks with those of the save, every kind's queue. Items that are not tasks, or whose kind has no queue, are skipped with a
    /// warning: a kind read from a file must never index a queue or size a count list. Tasks of kind None are
    /// written but not read back.
    /// </summary>
    public void Load(DataTable saved)
    {
        SaveLoadUtils.DeserializeSingleKey<SupportTaskPersistedData>(saved, DATA_KEY, loaded => data = loaded);
        data.today ??= new SupportTaskHistory();
        data.yesterday ??= new SupportTaskHistory();
        data.today.RepairLoaded();
        data.yesterday.RepairLoaded();
        if (_waiting == null || _assigned == null)
            return;

        if (saved.TryGetValue(ASSIGNED_KEY, out var assignedValue))
        {
            foreach (var workerid in _assigned.Keys.ToList())
                TakeAssigned(workerid);
            foreach (var item in assignedValue as DataList ?? [])
            {
                if (ReadTask(item) is { } task)
                    Assign(task, task.workerid);
                else
                    Logger.Warning("Unexpected assigned task object: " + KESL.Print(item));
            }
        }

        // An empty queue is not written, so a kind the save leaves out had none waiting: what the loading game
        // queued meanwhile (a unit asking again for the repair the save holds as taken) goes, or it would be done twice.
        for (var kind = 1; kind < (int)SupportTaskType.TOTAL_TYPES; kind++)
        {
            var queue = _waiting[kind];
            while (queue.Count > 0)
                Dequeue(queue);
            if (!saved.TryGetValue(SaveKeyOf((SupportTaskType)kind), out var queued))
                continue;
            foreach (var item in queued as DataList ?? [])
            {
                if (ReadTask(item) is { } task)
                    Enqueue(task);
                else
                    Logger.Warning("Unexpected queued task object: " + KESL.Print(item));
            }
        }
    }

    /// <summary>A task only when the item names the task class and its kind has a slot.</summary>
    private static SupportTask? ReadTask(object? item)
    {
        if (item is not DataTable table || !table.ContainsKey(Game.serv!.serializer.TYPEKEY))
            return null;
        return Game.serv.serializer.Deserialize(table, typeof(object)) is SupportTask task && SupportTask.IsValidSlot(task.type)
            ? task
            : null;
    }

    /// <summary>The kind's name in lower case, or its number when the value has no name.</summary>
    public static string SaveKeyOf(SupportTaskType kind) =>
        SupportTaskUtil.EnumToString(kind) ?? ((int)kind).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
