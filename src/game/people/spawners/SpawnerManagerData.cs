namespace Game.Session.Sim;

/// <summary>The saved state of the spawners: which there are, the default one, and the spawn history.</summary>
public class SpawnerManagerData
{
    /// <summary>The spawner where hotel guests, residents and workers enter; 0 for none.</summary>
    public int defaultid;

    /// <summary>In the order of the last shuffle.</summary>
    public List<int> spawners = [];

    public SpawningHistory history = new();
}
