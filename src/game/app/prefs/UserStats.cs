namespace Game.Services;

/// <summary>The anonymous player id and the count of application starts.</summary>
public sealed class UserStats
{
    private const int UUID_LENGTH = 8;

    public string uuid = Guid.NewGuid().ToString()[..UUID_LENGTH];

    /// <summary>Raised by one at every start before anything reads it, so the first start sees 1.</summary>
    public int session;

    public bool IsFirstSession() => session == 1;
}
