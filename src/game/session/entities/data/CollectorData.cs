namespace Game.Session.Entities;

/// <summary>The saved "collector" section: the trash the collector holds.</summary>
public class CollectorData
{
    public int stored;
}
