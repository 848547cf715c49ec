namespace Game.Session.Entities;

/// <summary>The "workplace" section: how many work there, who and when.</summary>
public class WorkplaceConfig : BaseConfig
{
    /// <summary>Workers leave the map when they finish.</summary>
    public bool autodespawn = true;

    public uint workers;
    public GameStateModifierConfig? extraworkers;
    public List<string>? workertemplates;
    public DailyInterval workhours;

    /// <summary>The fixed workers and, when given, the whole part of the extra ones; fewer than none add nothing.</summary>
    public int GetWorkerCount() =>
        (int)workers + (extraworkers == null ? 0 : System.Math.Max(0, (int)MathF.Floor(extraworkers.Evaluate())));

    public override Type GetComponentType() => typeof(WorkplaceComponent);
}
