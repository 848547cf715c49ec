/*
 * Checks the shipped script definitions as data, without running any of them. Both tests read the
 * list through Shipped, which goes to the global settings, so a GameDriver must be started first.
 * One test walks the steps of each script in order, and the other follows a single support task to
 * the handler it names.
 */
using Game.Tests.People.Schedules;

namespace Game.Tests.People.Scripts;

/// <summary>The shipped scripts keep the rules that stop people from looping, piling up or vanishing for good.</summary>
public class ShippedScriptTests
{
    /// <summary>The scripts that take a visitor out of the game; nobody else is ever given them.</summary>
    private static readonly string[] Leaving =
        ["script-go-end-visit", "script-go-visit-target", "script-go-visit-civic", "fail-end-visit", "fail-vanish"];

    private static List<ScriptDefinition> Shipped() => Game.serv!.globals.settings!.schedules.scripts!;

    private static bool TakesTime(GameAction action) => action is ActionPause or ActionPauseForTask or ActionNavigate
        or ActionWaitInLine or ActionWaitSeated or ActionWaitVending;

    [Fact]
    public void Every_script_a_task_or_a_collector_names_exists_and_keeps_the_rules()
    {
        using var game = GameDriver.Start();
        var scripts = Shipped();
        var names = scripts.Select(s => s.name!).ToList();
        // Handlers and tasks refer to scripts by name, so a duplicate would make the reference
        // ambiguous.
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.All(PeopleWorld.ScriptNames.Append("script-go-to-poi-and-wait"), name => Assert.Contains(name, names));

        foreach (var script in scripts)
        {
            var steps = script.actions!;
            var first = Assert.IsType<ActionSetOnFailure>(steps[0]);
            // The equality binds both ways: a fail- script must open with a null handler and any
            // other script with a named one.
            Assert.True(script.name!.StartsWith("fail-") == (first.handler == null), script.name + " sets its handler wrongly");
            var handlers = steps.OfType<ActionSetOnFailure>().Select(s => s.handler).OfType<string>();
            Assert.All(handlers, handler => Assert.Contains(handler, names));
            Assert.True(steps.Any(TakesTime), script.name + " takes no time");
            // This also works both ways: a listed script without ActionDie fails here, and so does
            // an unlisted script that has one.
            Assert.True(steps.OfType<ActionDie>().Any() == Leaving.Contains(script.name), script.name + " leaves wrongly");
            for (var i = 0; i < steps.Count; i++)
            {
                if (steps[i] is ActionWaitInLine line)
                {
                    Assert.NotEmpty(line.animations!);
                    // The seated wait must be the very next step, so a script may not end on a
                    // wait in line.
                    Assert.NotEmpty(Assert.IsType<ActionWaitSeated>(steps[i + 1]).fallbackanims!);
                }
                // Navigation before this step is allowed; only the steps from here to the end are
                // searched.
                if (steps[i] is ActionSetTarget { type: ActionSetTarget.TargetType.CurrentUnit })
                    Assert.DoesNotContain(steps.Skip(i), s => s is ActionNavigate);
            }
        }
    }

    [Fact]
    public void A_support_task_that_fails_is_handed_back()
    {
        using var game = GameDriver.Start();
        var task = Shipped().Single(s => s.name == "script-do-task-at-location");
        var handler = Shipped().Single(s => s.name == ((ActionSetOnFailure)task.actions![0]).handler);
        Assert.Contains(handler.actions!, a => a is ActionFinishTask { success: false });
    }
}
