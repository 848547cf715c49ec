namespace Game.Session.Sim;

/// <summary>What happened to a task, for the day counts.</summary>
public enum TaskStatus
{
    Added = 0,
    Completed = 1,
    TimedOut = 2,
    Expired = 3,
}
