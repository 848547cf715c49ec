namespace Game.Session.Entities;

/// <summary>A service task a unit asks for, and what failing to get it costs.</summary>
public class ServiceRequestConfig
{
    public SupportTaskType tasktype;

    /// <summary>Chance per hourly check.</summary>
    public float probability;

    /// <summary>Hours of work of the task.</summary>
    public float workhours;

    /// <summary>Hours until the request counts as failed.</summary>
    public float timeouthours;

    /// <summary>Added to the satisfaction goal while the request has failed; a penalty is negative.</summary>
    public float timeouteffect;

    public bool businesshoursonly;

    /// <summary>The hours in which the task is asked for; no interval means any hour.</summary>
    public DailyInterval taskspawnhours;
}
