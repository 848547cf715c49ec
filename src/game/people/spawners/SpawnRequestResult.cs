namespace Game.Session.Sim;

/// <summary>A spawner's answer to a request for a visitor.</summary>
public enum SpawnRequestResult
{
    Success = 0,
    NotEnoughCapacity = 1,
    FailedProbabilityTest = 2,
    CurrentlySpawning = 3,
}
