namespace Game.Devkit.Commands.Check;

/// <summary>
/// Rules on the quests, medals and hotel goals: goal ids are one id space, the quests that are named exist, and
/// walking away from a contract never earns money.
/// </summary>
public static class ProgressionRules
{
    /// <summary>Abandoning costs this multiple of the start cash at least, so sign-and-abandon pays nothing.</summary>
    public const float MAX_CANCEL_MULTIPLIER = -1;

    public static IEnumerable<ContentRule> All =>
    [
        new("goal-ids", c => GoalIds(c.Settings, Game.serv?.scenarios?.settings)),
        new("quest-ids", c => QuestIds(c.Settings, Game.serv?.scenarios?.settings)),
        new("quest-cancel-fee", c => CancelFee(c.Settings)),
        new("quest-text-figures", c => QuestTextFigures(c.Settings, Game.serv?.scenarios?.settings, c.English)),
    ];

    /// <summary>
    /// A quest's description shows only figures its goals give, so a target written into the text cannot drift from
    /// the goal's own number; English is enough, as every translation has the placeholders English has.
    /// </summary>
    public static IEnumerable<string> QuestTextFigures(GlobalSettings settings, ScenarioSettings? scenarios,
        Dictionary<string, List<string>> english)
    {
        foreach (var (where, quests) in Catalogues(settings, scenarios))
        {
            foreach (var quest in quests.items ?? [])
            {
                if (quest.locdesc == null || !english.TryGetValue(quest.locdesc, out var wordings))
                    continue;
                var given = quest.goals.Select(g => QuestManager.FigureName(quest.id, g.id)).ToHashSet();
                foreach (var name in wordings.SelectMany(TextRules.Holes).Distinct())
                {
                    if (!given.Contains(name))
                        yield return $"{where}: quest {quest.id} shows {{{name}}} in {quest.locdesc}, which none of its goals gives";
                }
            }
        }
    }

    /// <summary>Every catalogue of quests: the game's and each scenario's own.</summary>
    private static IEnumerable<(string Where, QuestSettings Quests)> Catalogues(GlobalSettings settings, ScenarioSettings? scenarios)
    {
        yield return ("quests", settings.quests);
        foreach (var scenario in scenarios?.scenarios ?? [])
        {
            if (scenario.quests != null)
                yield return ($"scenario {scenario.id} quests", scenario.quests);
        }
    }

    /// <summary>Each template goal with the place it is defined at.</summary>
    private static IEnumerable<(string Where, BaseGoal? Goal)> AllGoals(GlobalSettings settings, ScenarioSettings? scenarios)
    {
        foreach (var (where, quests) in Catalogues(settings, scenarios))
        {
            foreach (var quest in quests.items ?? [])
            {
                foreach (var goal in quest.goals)
                    yield return ($"{where}: quest {quest.id}", goal);
            }
        }
        foreach (var scenario in scenarios?.scenarios ?? [])
        {
            foreach (var medal in scenario.medals ?? [])
            {
                foreach (var goal in medal.goals)
                    yield return ($"scenario {scenario.id}: medal {medal.id}", goal);
            }
        }
        foreach (var (def, i) in (settings.hotels.goaldefs ?? []).Select((d, i) => (d, i)))
            yield return ($"hotels.goaldefs[{i}]", def.goal);
    }

    /// <summary>
    /// Quests, medals and hotel goals register their goals under their ids in one tracker, so one id given twice
    /// would leave a goal of a live record unregistered.
    /// </summary>
    public static IEnumerable<string> GoalIds(GlobalSettings settings, ScenarioSettings? scenarios)
    {
        var seen = new Dictionary<string, string>();
        foreach (var (where, goal) in AllGoals(settings, scenarios))
        {
            if (goal == null)
            {
                yield return $"{where} has no goal";
                continue;
            }
            if (string.IsNullOrEmpty(goal.id))
            {
                yield return $"{where} has a {goal.GetType().Name} without an id";
                continue;
            }
            if (seen.TryGetValue(goal.id, out var first))
                yield return $"{where} gives the goal id {goal.id}, which {first} gives already";
            else
                seen[goal.id] = where;
        }
    }

    /// <summary>Quest ids are unique in their catalogue, and what names a quest names one that some catalogue has.</summary>
    public static IEnumerable<string> QuestIds(GlobalSettings settings, ScenarioSettings? scenarios)
    {
        var known = new HashSet<string>();
        foreach (var (where, quests) in Catalogues(settings, scenarios))
        {
            var own = new HashSet<string>();
            foreach (var quest in quests.items ?? [])
            {
                if (string.IsNullOrEmpty(quest.id))
                    yield return $"{where} has a quest without an id";
                else if (!own.Add(quest.id))
                    yield return $"{where} gives the quest id {quest.id} twice";
            }
            known.UnionWith(own);
        }
        foreach (var (where, quests) in Catalogues(settings, scenarios))
        {
            foreach (var import in quests.globalimports ?? [])
            {
                if (settings.quests.FindItem(import) == null)
                    yield return $"{where} imports the quest {import}, which the game's catalogue lacks";
            }
            foreach (var quest in quests.items ?? [])
            {
                foreach (var named in NamedQuests(quest).Where(n => n == null || !known.Contains(n)))
                    yield return $"{where}: quest {quest.id} names the quest {named ?? "(none)"}, which no catalogue has";
            }
        }
    }

    private static IEnumerable<string?> NamedQuests(QuestDefinition quest)
    {
        foreach (var grant in quest.endgrants ?? [])
        {
            if (grant is GrantForceQuestStart start)
                yield return start.questid;
        }
        foreach (var req in quest.reqs.Concat(quest.visreqs))
        {
            if (req is QuestCompleteRequirement done)
                yield return done.id;
        }
        foreach (var goal in quest.goals)
        {
            if (goal is GoalHaveCompletedQuest completed)
                yield return completed.questid;
        }
    }

    public static IEnumerable<string> CancelFee(GlobalSettings settings)
    {
        var multiplier = settings.quests.questcancelmultiplier.value;
        if (multiplier > MAX_CANCEL_MULTIPLIER)
            yield return $"quests.questcancelmultiplier is {multiplier}; above {MAX_CANCEL_MULTIPLIER} signing and "
                + "abandoning a quest earns money";
    }
}
