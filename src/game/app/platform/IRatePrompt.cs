namespace Game.Services;

/// <summary>The prompt that asks a player to rate the game in its store; no build of the game ships one yet.</summary>
public interface IRatePrompt
{
    void Initialize(RatePromptSettings settings);

    /// <summary>Shows the prompt when its conditions hold, else nothing.</summary>
    void TryShow();
}

/// <summary>When the rate prompt may appear, what it says and where it leads.</summary>
public sealed record RatePromptSettings(
    string storeAppIdA,
    string storeAppIdB,
    int minSessions,
    int minCustomEvents,
    double delayAfterLaunchSeconds,
    double secondsAfterInstall,
    double postponeCooldownSeconds,
    bool requiresInternet,
    string title,
    string message,
    string rateButton,
    string postponeButton,
    string rejectButton,
    bool useNativeReview,
    bool debug);
