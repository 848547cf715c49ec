using Quarnel.AI;

namespace Game.AI.Actions.Tutorial;

/// <summary>
/// Plays copies of its steps in order, over and over, until its <see cref="until"/> step finishes. This is how a
/// tutorial goes back to the point where the player lost the thread: a round shows the arrow on the button, waits
/// for the tool, marks the cells and then waits for the tool to be left, so that a player who cancels it is shown
/// the button again, while the wanted result ends the repeat wherever the round has got to.
/// </summary>
/// <remarks>
/// The test runs first on every frame, then the head of the round, so the steps keep the script's pace: one starts
/// a frame at most. A step that throws ends the tutorial's script, as it would outside.
/// </remarks>
public class TutRepeatUntil : GameAction
{
    /// <summary>A step, usually a wait, whose finishing ends the repeat.</summary>
    public GameAction? until;

    public List<GameAction> steps = [];

    private Script? _test;
    private Script? _round;

    public override void OnStarted()
    {
        _test = new Script("until", until == null ? null : [until.Clone()]);
        _round = new Script("round", null);
    }

    public override void OnUpdate()
    {
        if (_test == null || _round == null)
            return;
        if (_test.IsEmpty || Advance(_test))
        {
            Stop(true);
            return;
        }
        if (steps.Count == 0)
            return;
        if (_round.IsEmpty)
            _round.Add(GameActionUtil.CloneActions(steps)!);
        Advance(_round);
    }

    /// <summary>Starts or updates the head step of a private list; true when the list has run out.</summary>
    private static bool Advance(Script list)
    {
        var head = list.Head!;
        if (head.TryBeginStart())
            head.OnStarted();
        if (head.IsActive)
            head.OnUpdate();
        return list.IsEmpty;
    }

    public override GameAction Clone() => new TutRepeatUntil { until = until, steps = steps };
}
