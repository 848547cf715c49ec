namespace Game.Session.Sim;

/// <summary>Where the advertising for one kind of tenant stands.</summary>
public enum AdType
{
    NotAdvertising = 0,
    AdStarted = 1,
    AdFinished = 2,
}
