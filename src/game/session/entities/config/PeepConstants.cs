namespace Game.Session.Entities;

/// <summary>The happiness thresholds of people.</summary>
public static class PeepConstants
{
    public const float HappinessBad = -0.5f;
    public const float HappinessOk = -0.1f;
    public const float HappinessGood = 0.5f;
}
