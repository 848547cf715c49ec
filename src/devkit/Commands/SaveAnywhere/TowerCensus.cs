namespace Game.Devkit.Commands.SaveAnywhere;

/// <summary>
/// What a save must give back: the cash, every unit (a tool's cursor aside) and person by id and template, and the staff's tasks (each
/// waiting and each taken one, as the task manager writes it, and its day counts).
/// </summary>
public sealed record TowerCensus(long Cash, IReadOnlyList<string> Units, IReadOnlyList<string> People,
    IReadOnlyList<string> Tasks)
{
    public static TowerCensus Of(SessionContext ctx)
    {
        // A tool's cursor is a disabled unit of its own that is never saved; one the tool has set aside is.
        var units = ctx.entityman.MakeListOfAllUnits()
            .Where(e => e.config?.ident?.transient != true && (e.enabled || ctx.entityman.IsSetAside(e.id)))
            .Select(Label).Order(StringComparer.Ordinal).ToList();
        var people = ctx.entityman.GetCachedPeepEntitiesUnsafe().Select(Label).Order(StringComparer.Ordinal).ToList();
        return new TowerCensus(ctx.sim.player.cash.value, units, people, TasksOf(ctx));
    }

    private static string Label(Entity e) => e.id + " " + e.config?.template;

    // Read through what the manager saves, so a task is compared whole; taken tasks in any order.
    private static List<string> TasksOf(SessionContext ctx)
    {
        var tasks = new List<string>();
        if (ctx.sim.support?.Save() is not { } saved)
            return tasks;
        foreach (var (key, value) in saved)
        {
            if (value is DataList list)
                tasks.AddRange(list.Select(task => key + " " + OneLine(task)));
            else
                tasks.Add(key + " " + OneLine(value));
        }
        tasks.Sort(StringComparer.Ordinal);
        return tasks;
    }

    private static string OneLine(object? value) =>
        string.Join(' ', KESL.Print(value).Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries));

    /// <summary>What the loaded game lacks or has over this one, a line for each figure that differs.</summary>
    public List<string> Differences(TowerCensus loaded)
    {
        var lines = new List<string>();
        if (loaded.Cash != Cash)
            lines.Add($"cash {Cash} became {loaded.Cash}");
        Compare("units", Units, loaded.Units, lines);
        Compare("people", People, loaded.People, lines);
        Compare("tasks", Tasks, loaded.Tasks, lines);
        return lines;
    }

    private static void Compare(string what, IReadOnlyList<string> saved, IReadOnlyList<string> loaded, List<string> lines)
    {
        var lost = saved.Except(loaded, StringComparer.Ordinal).ToList();
        var gained = loaded.Except(saved, StringComparer.Ordinal).ToList();
        if (lost.Count == 0 && gained.Count == 0 && saved.Count == loaded.Count)
            return;
        lines.Add($"{what} {saved.Count} became {loaded.Count}"
            + (lost.Count > 0 ? "; lost " + string.Join(", ", lost.Take(3)) : "")
            + (gained.Count > 0 ? "; gained " + string.Join(", ", gained.Take(3)) : ""));
    }
}
