namespace Game.Session.Sim;

/// <summary>The tower's prestige by source, and the highest total it ever reached.</summary>
public class PrestigeManagerData
{
    /// <summary>What the units add now; recomputed.</summary>
    public float fromunits;

    /// <summary>What the local population adds now; recomputed.</summary>
    public float frompopulation;

    public float fromgrants;

    /// <summary>Never above 0 after a daily decay.</summary>
    public float frompenalties;

    public float fromhotels;
    public float highwatermark;
}
