using System.Globalization;

namespace Game.Devkit.Commands.Check;

/// <summary>
/// A scenario's start file is a whole save, so it keeps its own copies of the goals that were registered when it was
/// written: those of the contracts then running and the hotel's standing goals, targets included, and a game started
/// from the file plays to them. A contract or hotel goal changed since would be played to its old target until the
/// start file is written again. The medals' copies do not count: every start registers the medals afresh.
/// </summary>
public static class StartFileRules
{
    public static IEnumerable<ContentRule> All =>
    [
        new("scenario-start-goals", c => StartGoals(Game.serv?.scenarios?.settings, c.Settings, ReadShipped)),
    ];

    /// <summary>The start file as the game ships it, parsed; null when there is none.</summary>
    private static DataTable? ReadShipped(string filename)
    {
        var path = DataFolderUtil.MakePath(filename, ResourceType.KESLFile);
        return File.Exists(path) ? KESL.Parse(File.ReadAllText(path)) as DataTable : null;
    }

    public static IEnumerable<string> StartGoals(ScenarioSettings? scenarios, GlobalSettings settings,
        Func<string, DataTable?> read)
    {
        foreach (var scenario in scenarios?.scenarios ?? [])
        {
            // Without a start file the scenario starts from scratch and registers everything from the definitions.
            if (scenario.filename is not { } filename)
                continue;
            if (read(filename) is not { } save)
            {
                yield return $"scenario {scenario.id}: its start file {filename} is missing";
                continue;
            }
            if (save.GetValueOrDefault("goal") is not DataTable saved)
                continue;
            var defined = DefinedGoals(scenario, settings);
            var medals = (scenario.medals ?? []).SelectMany(m => m.goals).Select(g => g.id).ToHashSet();
            foreach (var (id, value) in saved)
            {
                if (value is not DataTable copy || medals.Contains(id))
                    continue;
                if (!defined.TryGetValue(id, out var source))
                {
                    yield return $"scenario {scenario.id}: its start file keeps the goal {id}, which no contract of the "
                        + "scenario and no hotel goal has now; write the start file again";
                    continue;
                }
                if (Differs(copy, source.Goal) is { } difference)
                    yield return $"scenario {scenario.id}: its start file keeps {source.Owner}'s goal {id} with "
                        + difference + "; write the start file again";
            }
        }
    }

    /// <summary>Every goal a game of the scenario registers besides its medals', by id, with what holds it.</summary>
    private static Dictionary<string, (string Owner, BaseGoal Goal)> DefinedGoals(ScenarioDefinition scenario,
        GlobalSettings settings)
    {
        var goals = new Dictionary<string, (string, BaseGoal)>();
        void Add(string owner, IEnumerable<BaseGoal?> list)
        {
            foreach (var goal in list)
            {
                if (goal?.id != null)
                    goals.TryAdd(goal.id, (owner, goal));
            }
        }
        foreach (var def in settings.hotels.goaldefs ?? [])
            Add("the hotel", [def.goal]);
        foreach (var quest in QuestManager.Catalogue(settings.quests, scenario.quests).items ?? [])
            Add("contract " + quest.id, quest.goals);
        return goals;
    }

    /// <summary>What the saved copy holds otherwise than the definition, or null when they agree.</summary>
    private static string? Differs(DataTable copy, BaseGoal goal)
    {
        var kind = copy.GetValueOrDefault("#type") as string;
        if (kind != goal.GetType().FullName)
            return $"the kind {kind}, not {goal.GetType().Name}";
        var target = Number(copy.GetValueOrDefault("goal"));
        if (target != goal.goal)
            return FormattableString.Invariant($"the target {target}, where the definition asks {goal.goal}");
        var test = copy.GetValueOrDefault("test") is { } saved ? Test(saved) : GoalComparison.AtLeast;
        return test != goal.test ? $"the test {test}, where the definition has {goal.test}" : null;
    }

    // The saver leaves out a value that is the default, so an absent target is 0.
    private static int Number(object? value) =>
        value == null ? 0 : Convert.ToInt32(value, CultureInfo.InvariantCulture);

    private static GoalComparison Test(object saved) =>
        saved is string name ? Enum.Parse<GoalComparison>(name) : (GoalComparison)Number(saved);
}
