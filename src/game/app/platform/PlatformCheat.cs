/*
 * Keeps achievement ids in a list in memory: SetAchievement adds to it and GetAchievement searches
 * it, while start-up and manual sign-in both report an active handler without asking anyone.
 */
using Game.Services.Settings;

namespace Game.Services;

/// <summary>A pretend platform for development: ready at once, it remembers the achievements set during the run.</summary>
public sealed class PlatformCheat : PlatformHandler
{
    private const string CHEAT_USER_ID = "?";

    private List<string>? _achieved;

    public override void Initialize(PlatformService service)
    {
        // Stores the service for ManualSignIn, which does nothing while it is null.
        base.Initialize(service);
        service.SetHandlerActivation(active: true, silent: true);
    }

    public override bool ShouldShowAchievementsButton() => false;

    public override void ManualSignIn() => _service?.SetHandlerActivation(active: true, silent: false);

    public override string? GetUserPlatformID() => CHEAT_USER_ID;

    public override void ShowAchievementsUI() { }

    public override bool GetAchievement(AchievementDefinition definition) => Achieved.Contains(definition.id);

    /// <summary>
    /// An id set twice is stored twice, which leaves the answer of GetAchievement unchanged.
    /// </summary>
    public override void SetAchievement(AchievementDefinition definition) => Achieved.Add(definition.id);

    private List<string> Achieved => _achieved ??= [];
}
