namespace Game.Tests.App.Platform;

/// <summary>A games platform that answers sign-ins from a script and records what it was asked.</summary>
internal sealed class ScriptedPlatformClient : IGamesPlatformClient
{
    /// <summary>Answers for the sign-ins to come, in order; an exhausted script declines.</summary>
    public readonly Queue<bool> answers = new();
    public readonly List<string> calls = [];
    public readonly List<PlatformAchievement> achievements = [];
    public Action<IReadOnlyList<PlatformAchievement>>? pendingAchievements;

    public bool isLocalUserAuthenticated { get; private set; }

    public string? localUserId => isLocalUserAuthenticated ? "player-7" : null;

    public void Activate(bool debugLog) => calls.Add("activate");

    public void Authenticate(bool silent, Action<bool, string?> onResult)
    {
        calls.Add(silent ? "silent" : "interactive");
        isLocalUserAuthenticated = answers.Count > 0 && answers.Dequeue();
        onResult(isLocalUserAuthenticated, isLocalUserAuthenticated ? null : "declined");
    }

    // The list arrives when the test says so, as a real platform's would arrive later.
    public void LoadAchievements(Action<IReadOnlyList<PlatformAchievement>> onLoaded) => pendingAchievements = onLoaded;

    public void DeliverAchievements() => pendingAchievements?.Invoke(achievements);

    public void ReportProgress(string achievementId, double percent, Action<bool> onResult)
    {
        calls.Add($"report {achievementId} {percent}");
        onResult(true);
    }

    public void ShowAchievementsUI() => calls.Add("show");
}
