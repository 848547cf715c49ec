namespace Game.Services;

/// <summary>The kinds of usage event the game reports.</summary>
public enum AnalyticsEventKind
{
    GameStart,
    FirstInteraction,
    LevelStart,
    LevelQuit,
    TutorialStart,
    TutorialStep,
    TutorialComplete,
    AchievementUnlocked,
    Custom,
}

/// <summary>One usage event: its kind, the name it is about (a level, a tutorial, an action) and its data.</summary>
public sealed record AnalyticsEvent(AnalyticsEventKind Kind, string? Name, DataTable? Data = null, int Step = 0);
