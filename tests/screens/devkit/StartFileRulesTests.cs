/*
 * Holds a start file's saved goals against the goals its scenario's contracts define. Each case
 * becomes a small parsed save, which StartFileRules.StartGoals receives through a file lookup
 * together with the scenario and the game's global settings. Both the parsing and the settings
 * need a running game, so the test starts one before it calls Problems.
 */
using Game.Devkit.Commands.Check;

namespace Game.Tests.Devkit;

/// <summary>A start file's copies of its contracts' goals against the definitions they were written from.</summary>
public class StartFileRulesTests
{
    /// <summary>
    /// The contract's target of 12 is what the cases vary from; the scenario hill has no contracts
    /// and no start file, and must give no message.
    /// </summary>
    private const string Scenario =
        "{scenarios [{id dock filename \"Scenarios/dock\""
        + " quests {items [{id dock-first goals [{#type GoalHavePrestige id dock-first-prestige goal 12}]}]}"
        + " medals [{id dock-gold level 2 goals [{#type GoalHaveCash id dock-gold-cash goal 90000}]}]}"
        + " {id hill}]}";

    private static List<string> Problems(string? goals)
    {
        var settings = Game.serv!.serializer.Deserialize<ScenarioSettings>(KESL.Parse(Scenario))!;
        var globals = Game.serv.globals.settings!;
        // Null goals leave the lookup with nothing to return, which is how the missing file is
        // played.
        var save = goals == null ? null : KESL.Parse("{goal {" + goals + "}}") as DataTable;
        return StartFileRules.StartGoals(settings, globals, file => file == "Scenarios/dock" ? save : null).ToList();
    }

    /// <summary>
    /// The entry is left open so that a case can finish it: adding " goal 5}" closes it with a
    /// target that differs from the defined 12.
    /// </summary>
    private const string Prestige = "dock-first-prestige {\"#type\" Game.Session.Quests.GoalHavePrestige id dock-first-prestige";

    [Theory]
    // As written from the definition; a medal's copy is left alone, since every start registers the medals anew.
    [InlineData(Prestige + " goal 12 state {current 3}}", null)]
    [InlineData(Prestige + " goal 12} dock-gold-cash {\"#type\" Game.Session.Quests.GoalHaveCash goal 5}", null)]
    [InlineData(Prestige + " goal 5}",
        "scenario dock: its start file keeps contract dock-first's goal dock-first-prestige with the target 5, where the definition asks 12; write the start file again")]
    [InlineData(Prestige + " goal 12 test 1}",
        "scenario dock: its start file keeps contract dock-first's goal dock-first-prestige with the test AtMost, where the definition has AtLeast; write the start file again")]
    [InlineData("dock-first-prestige {\"#type\" Game.Session.Quests.GoalHaveCash goal 12}",
        "scenario dock: its start file keeps contract dock-first's goal dock-first-prestige with the kind Game.Session.Quests.GoalHaveCash, not GoalHavePrestige; write the start file again")]
    [InlineData("dock-old {\"#type\" Game.Session.Quests.GoalHaveCash goal 1}",
        "scenario dock: its start file keeps the goal dock-old, which no contract of the scenario and no hotel goal has now; write the start file again")]
    [InlineData(null, "scenario dock: its start file Scenarios/dock is missing")]
    public void A_start_file_plays_to_the_goals_its_scenario_defines(string? goals, string? problem)
    {
        using var game = GameDriver.Start();
        // The whole list is compared, so an extra message fails a case as surely as a missing one.
        Assert.Equal(problem == null ? [] : [problem], Problems(goals));
    }
}
