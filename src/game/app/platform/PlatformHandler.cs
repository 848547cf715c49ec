using Game.Services.Settings;

namespace Game.Services;

/// <summary>The platform-specific side of the platform service: sign-in, the achievements screen, achievement reports.</summary>
public abstract class PlatformHandler
{
    protected PlatformService? _service;

    public virtual void Initialize(PlatformService service) => _service = service;

    public virtual void Release() => _service = null;

    public virtual bool ShouldShowLoginButton() => false;

    public virtual bool ShouldShowAchievementsButton() => true;

    public abstract void ManualSignIn();

    public abstract string? GetUserPlatformID();

    public abstract void ShowAchievementsUI();

    /// <summary>Whether the platform counts the achievement as completed.</summary>
    public abstract bool GetAchievement(AchievementDefinition definition);

    /// <summary>Reports the achievement as completed.</summary>
    public abstract void SetAchievement(AchievementDefinition definition);
}
