namespace Game.Session.Entities;

/// <summary>The saved "spawner" section: visitors waiting to be sent and those on the map.</summary>
public class SpawnerData
{
    public float spawndelay;
    public List<VisitorSpawnRequest> pendingrequests = [];

    /// <summary>Entity ids of the visitors this spawner sent who are still on the map.</summary>
    public List<int> currentVisitors = [];

    public bool isspawning;
}
