/*
 * Lets script tests build steps and scripts, queue them on one agent and run it frame by frame.
 * The definitions sit in global settings, so two runs alive at once would see the same ones; each
 * must be disposed before the next test relies on its own.
 */
using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.People.Scripts;

/// <summary>
/// A session with one scripted entity and the game's script definitions swapped for the test's own, put back when
/// the run ends.
/// </summary>
public sealed class ScriptRuns : IDisposable
{
    public readonly EntitySession session = new("[{ident {template robot} script {}}]");
    /// <summary>
    /// Shared by the steps made through Step, so entries stand in the order the steps ran,
    /// whichever script held them.
    /// </summary>
    public readonly List<string> heard = [];
    private readonly ScheduleSettings _shipped;

    public ScriptRuns(params ScriptDefinition[] scripts)
    {
        var globals = Game.serv!.globals.settings!;
        _shipped = globals.schedules;
        globals.schedules = new ScheduleSettings { scripts = [.. scripts] };
        Agent = session.Create("robot");
    }

    public Entity Agent { get; }

    public ScriptComponent Scripts => Agent.components!.script!;

    public GameScriptQueue Queue => Scripts.queue!;

    public StepAction Step(string name, StepAction.Outcome outcome = StepAction.Outcome.Succeed) =>
        StepAction.Make(heard, name, outcome);

    public ScriptDefinition Definition(string name, params GameAction[] actions) => new() { name = name, actions = [.. actions] };

    /// <summary>
    /// The actions are cloned, so the objects passed in are not the ones that run.
    /// </summary>
    public GameScript Named(string name, params GameAction[] actions) =>
        new(name, "task-" + name, GameActionUtil.CloneActions([.. actions]));

    public GameScript Unnamed(params GameAction[] actions) => new(GameActionUtil.CloneActions([.. actions]));

    /// <summary>Runs the agent's scripts for that many frames.</summary>
    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Scripts.Update();
    }

    public List<string> Names => [.. Queue.Select(script => script.Name ?? "(unnamed)")];

    public void Dispose()
    {
        // Put back first, so the settings are restored even if disposing the session throws.
        Game.serv!.globals.settings!.schedules = _shipped;
        session.Dispose();
    }
}
