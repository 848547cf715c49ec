namespace Game.Tests.People.Scripts;

/// <summary>A script step that writes what happens to it into a shared list and ends as it is told to.</summary>
public sealed class StepAction : GameAction
{
    public enum Outcome { Succeed, Fail, Wait, Throw }

    public string name = "";
    public Outcome outcome;
    public List<string> heard = [];

    /// <summary>Steps that run as an interrupt before this one's first update ends.</summary>
    public List<GameAction>? interrupt;

    /// <summary>Set by hand on a waiting step to end it at its next update.</summary>
    public bool? finish;

    public override void OnStarted() => heard.Add(name + " start");

    public override void OnUpdate()
    {
        heard.Add(name + " update");
        if (interrupt != null)
        {
            var steps = GameActionUtil.CloneActions(interrupt)!;
            interrupt = null;
            gamescript!.InterruptWithActions(steps);
            return;
        }
        switch (outcome)
        {
            case Outcome.Succeed:
                Stop(true);
                break;
            case Outcome.Fail:
                Stop(false);
                break;
            case Outcome.Throw:
                throw new InvalidOperationException("broken step " + name);
            case Outcome.Wait when finish is { } done:
                Stop(done);
                break;
        }
    }

    public override GameAction Clone() => new StepAction { name = name, outcome = outcome, heard = heard, interrupt = interrupt };

    public static StepAction Make(List<string> heard, string name, Outcome outcome = Outcome.Succeed) =>
        new() { name = name, outcome = outcome, heard = heard };
}
