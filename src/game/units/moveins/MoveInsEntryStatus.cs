namespace Game.Session.Sim;

/// <summary>The saved advertising state of one kind of tenant and the candidates it has found.</summary>
public class MoveInsEntryStatus
{
    public AdType status = AdType.NotAdvertising;

    /// <summary>Simulation time at which the running advert ends.</summary>
    public float adtime;

    public List<UnitInstanceData> candidates = [];

    public bool IsNotAdvertising => status == AdType.NotAdvertising;

    public bool IsAdvertising => status == AdType.AdStarted;

    public bool IsFinishedAdvertising => status == AdType.AdFinished;

    public float AdvertisingSecondsLeft(float now) => System.Math.Max(0, adtime - now);
}
