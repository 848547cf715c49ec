using Quarnel.AI;

namespace Game.AI.Actions.Tutorial;

/// <summary>One situation of a <see cref="TutUntil"/>: the conditions that pick it and the steps it plays.</summary>
public sealed class TutCase
{
    /// <summary>All hold: this case applies. Empty: it always applies.</summary>
    public List<GameAction> when = [];

    public List<GameAction> steps = [];

    public TutCase Clone() => new() { when = when.ConvertAll(c => c.Clone()), steps = steps };
}

/// <summary>
/// Guides the player towards a goal whatever they do on the way: every frame the first case whose conditions hold
/// is the one that applies, and when that changes, the steps of the new case are played afresh from the first (one
/// a frame, as in a script). So a player who cancels a tool, closes a ribbon or a dialog is simply shown the way
/// again from where they now are. It finishes on the first frame on which every condition of <see cref="done"/>
/// holds, tested before anything else (with no condition there, never). Conditions are wait steps, started once
/// with this step; a wait that moves something as it is tested (a buy tool's cursor offset) is no condition.
/// </summary>
public class TutUntil : GameAction
{
    public List<GameAction> done = [];
    public List<TutCase> cases = [];

    private ScriptQueue? _inner;
    private int _current = -1;

    public override void OnStarted()
    {
        _current = -1;
        _inner = new ScriptQueue();
        foreach (var condition in done)
            condition.OnStarted();
        foreach (var c in cases)
            foreach (var condition in c.when)
                condition.OnStarted();
    }

    public override void OnUpdate()
    {
        if (done.Count > 0 && AllHold(done))
        {
            _inner?.StopAllScripts(true, null);
            Stop(true);
            return;
        }
        var applies = cases.FindIndex(c => AllHold(c.when));
        if (applies != _current)
        {
            _current = applies;
            _inner!.StopAllScripts(true, null);
            if (applies >= 0 && cases[applies].steps.Count > 0)
                _inner.Run(new GameScript(GameActionUtil.CloneActions(cases[applies].steps)));
        }
        _inner!.OnUpdate();
    }

    /// <summary>Whether every condition holds; a step that is no wait counts as holding.</summary>
    private static bool AllHold(List<GameAction> conditions)
    {
        foreach (var condition in conditions)
            if (condition is TutWaitStep wait && !wait.Holds())
                return false;
        return true;
    }

    public override GameAction Clone() => new TutUntil
    {
        done = done.ConvertAll(c => c.Clone()),
        cases = cases.ConvertAll(c => c.Clone()),
    };
}
