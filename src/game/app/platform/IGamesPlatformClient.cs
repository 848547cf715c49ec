namespace Game.Services;

/// <summary>
/// The games platform as the game sees it: sign-in, the player's id, achievements. The desktop build has no platform
/// behind this; a store build plugs its own client in.
/// </summary>
public interface IGamesPlatformClient
{
    /// <summary>Sets the client up with its default configuration and makes it the application's platform.</summary>
    void Activate(bool debugLog);

    /// <summary>Signs the player in, silently or with the platform's own dialog; the answer is (success, message).</summary>
    void Authenticate(bool silent, Action<bool, string?> onResult);

    bool isLocalUserAuthenticated { get; }

    string? localUserId { get; }

    void LoadAchievements(Action<IReadOnlyList<PlatformAchievement>> onLoaded);

    /// <summary>Reports progress in percent for the platform's achievement id; the answer is whether it was taken.</summary>
    void ReportProgress(string achievementId, double percent, Action<bool> onResult);

    void ShowAchievementsUI();
}

/// <summary>An achievement as the platform lists it.</summary>
public sealed record PlatformAchievement(string id, bool completed);
