using Game.Services.Settings;

namespace Game.Services;

/// <summary>The handler of a build without a games platform: ready at once, with nothing to show or report.</summary>
public sealed class NoOpPlatform : PlatformHandler
{
    public override void Initialize(PlatformService service)
    {
        base.Initialize(service);
        service.SetHandlerActivation(active: true, silent: true);
    }

    // There is no achievements screen to open, so the menu hides its button.
    public override bool ShouldShowAchievementsButton() => false;

    public override void ManualSignIn() => _service?.SetHandlerActivation(active: true, silent: false);

    public override string? GetUserPlatformID() => null;

    public override void ShowAchievementsUI() { }

    public override bool GetAchievement(AchievementDefinition definition) => false;

    public override void SetAchievement(AchievementDefinition definition) { }
}
