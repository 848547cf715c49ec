/*
 * Hands the wrapped handler the same service, so its sign-in outcomes reach that service directly
 * rather than through this wrapper. Once Release has dropped the wrapped handler, the forwarded
 * calls do nothing or answer null or false.
 */
using Game.Services.Settings;

namespace Game.Services;

/// <summary>Wraps another handler for development, passing sign-in and achievements through to it.</summary>
public sealed class PlatformDebug(PlatformHandler inner) : PlatformHandler
{
    private PlatformHandler? _inner = inner;

    public override void Initialize(PlatformService service)
    {
        base.Initialize(service);
        _inner?.Initialize(service);
    }

    public override void Release()
    {
        _inner?.Release();
        _inner = null;
        base.Release();
    }

    /// <summary>
    /// Hidden even when the wrapped handler would show it, since ShowAchievementsUI here opens
    /// nothing.
    /// </summary>
    public override bool ShouldShowAchievementsButton() => false;

    public override void ManualSignIn() => _inner?.ManualSignIn();

    public override string? GetUserPlatformID() => _inner?.GetUserPlatformID();

    public override void ShowAchievementsUI() { }

    public override bool GetAchievement(AchievementDefinition definition) => _inner?.GetAchievement(definition) ?? false;

    public override void SetAchievement(AchievementDefinition definition) => _inner?.SetAchievement(definition);
}
