namespace Game.Session.Quests;

/// <summary>How a goal's measured figure is held against its target.</summary>
public enum GoalComparison
{
    AtLeast = 0,
    AtMost = 1,
    LessThan = 2,
    MoreThan = 3,
}

/// <summary>A goal's last measurement: the figure and whether the test held for it.</summary>
public struct GoalState
{
    public int current;
    public bool completed;

    public GoalState(int current, bool completed)
    {
        this.current = current;
        this.completed = completed;
    }
}

/// <summary>
/// A figure of the game to reach, for a quest, a medal or the hotel; data files name the kind under "#type". The
/// definitions hold templates; the goal tracker registers copies, which follow their figure until they are removed.
/// </summary>
public abstract class BaseGoal
{
    /// <summary>Unique among every goal registered at one time; also the text of its progress notices.</summary>
    public string? id;

    /// <summary>The description line; its text may use {value}, {goal} and {percent}.</summary>
    public string? locdesc;

    public GoalComparison test = GoalComparison.AtLeast;
    public int goal;
    public GoalState state;

    /// <summary>Whether the figure is a sum of money, written with the currency wherever a text shows it.</summary>
    public virtual bool countsMoney => false;

    /// <summary>A figure of this goal as a text shows it: a sum of money through <see cref="Loc.Money(Money)"/>, else a grouped number.</summary>
    public string FormatFigure(int figure) => Loc.Figure(figure, countsMoney);

    /// <summary>Subscribes to what the figure hangs on, then measures once without announcing it.</summary>
    public abstract void OnAdded();

    /// <summary>Drops the subscriptions of <see cref="OnAdded"/>; safe when their sources have already stopped.</summary>
    public abstract void OnRemoved();

    /// <summary>The one way the state changes. Every measurement but the first is announced, changed or not.</summary>
    public void RegisterProgress(int current, bool startup)
    {
        state.current = current;
        state.completed = Evaluate(current);
        if (!startup)
            Game.ctx?.events?.Send(GameEventType.GoalProgress, 0, null, id);
    }

    private bool Evaluate(int current)
    {
        switch (test)
        {
            case GoalComparison.AtLeast:
                return current >= goal;
            case GoalComparison.AtMost:
                return current <= goal;
            case GoalComparison.LessThan:
                return current < goal;
            case GoalComparison.MoreThan:
                return current > goal;
            default:
                Logger.Error("Unknown test type: " + (int)test);
                return true;
        }
    }

    public override string ToString() => "[" + GetType().Name + " " + id + " " + state.current + "/" + goal + "]";
}
