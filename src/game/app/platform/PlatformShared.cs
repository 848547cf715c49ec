/*
 * Answers achievement queries from a list held in memory and sends completed ones to the platform
 * client. Once OnAuthenticated is told of a successful sign-in it requests the list, and the
 * callback stores it for GetAchievement to search. Subclasses supply their own set-up and the
 * mapping from a definition to the platform's id, where null skips the lookup or the report.
 */
using Game.Services.Settings;

namespace Game.Services;

/// <summary>What every handler with a real platform client shares: the achievement list and the sign-in outcome.</summary>
public abstract class PlatformShared(IGamesPlatformClient client) : PlatformHandler
{
    private const double COMPLETED_PERCENT = 100;

    protected readonly IGamesPlatformClient _client = client;

    /// <summary>The platform's achievements once they have arrived, else null.</summary>
    protected IReadOnlyList<PlatformAchievement>? _achievements;

    public override void Initialize(PlatformService service)
    {
        base.Initialize(service);
        PlatformSpecificInitialization();
    }

    public override void Release()
    {
        _achievements = null;
        base.Release();
    }

    protected abstract void PlatformSpecificInitialization();

    /// <summary>
    /// The list is requested before the handler is activated but may arrive later, so an active
    /// handler can still have none.
    /// </summary>
    protected virtual void OnAuthenticated(bool success, bool silent)
    {
        if (success)
            _client.LoadAchievements(list => _achievements = list);
        _service?.SetHandlerActivation(success, silent);
    }

    protected abstract string? GetAchievementID(AchievementDefinition definition);

    /// <summary>
    /// False can also mean that the list has not arrived, or that the definition has no id or no
    /// entry in it.
    /// </summary>
    public override bool GetAchievement(AchievementDefinition definition)
    {
        var id = GetAchievementID(definition);
        if (_achievements == null || id == null)
            return false;
        foreach (var achievement in _achievements)
        {
            if (achievement.id == id)
                return achievement.completed;
        }
        return false;
    }

    public override void SetAchievement(AchievementDefinition definition)
    {
        var id = GetAchievementID(definition);
        if (id == null)
            return;
        _client.ReportProgress(id, COMPLETED_PERCENT, success => Logger.Log("Set achievement " + id + " => " + success));
    }

    public override void ShowAchievementsUI()
    {
        // A null _service counts as inactive here, so it leads to sign-in as well.
        if (_service?.IsHandlerActive == true)
            _client.ShowAchievementsUI();
        else
            ManualSignIn();
    }

    public override string? GetUserPlatformID() => _client.localUserId;
}
