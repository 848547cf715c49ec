/*
 * Signs the player in through the client and passes each outcome to OnAuthenticated. Start-up
 * tries silently and, if that fails, opens the dialog; a failure there stores an opt-out in the
 * player's progress, and later starts then report failure without calling Authenticate.
 * ManualSignIn ignores the opt-out, and its success erases it.
 */
using Game.Services.Settings;

namespace Game.Services;

/// <summary>
/// The games platform: a silent sign-in at start-up, then the platform's own sign-in dialog once; a player who declines
/// it is not asked again at later starts until signing in by hand.
/// </summary>
public sealed class PlatformGamesService(IGamesPlatformClient client) : PlatformShared(client)
{
    /// <summary>The one-time-hint key that records a declined sign-in.</summary>
    public const string OTH_SIGNIN_OPTOUT = "_signinout";

    protected override void PlatformSpecificInitialization()
    {
        _client.Activate(debugLog: !Game.settings!.isRelease);
        // The outcome is reported even when sign-in is skipped, so that OnAuthenticated runs on
        // this path too.
        if (HasOptedOut())
            OnAuthenticated(success: false, silent: true);
        else
            _client.Authenticate(silent: true, OnSilentAuthenticated);
    }

    /// <summary>
    /// A failure here records no opt-out; only the start-up dialog does that.
    /// </summary>
    public override void ManualSignIn() =>
        _client.Authenticate(silent: false, (success, _) => OnAuthenticated(success, silent: false));

    public override bool ShouldShowLoginButton() => !_client.isLocalUserAuthenticated;

    public override bool ShouldShowAchievementsButton() => _client.isLocalUserAuthenticated;

    protected override string? GetAchievementID(AchievementDefinition definition) => definition.storeb;

    protected override void OnAuthenticated(bool success, bool silent)
    {
        // Checking for the opt-out first limits the save to sign-ins that really change the
        // progress.
        if (success && HasOptedOut())
        {
            Progress.onetimehints.Remove(OTH_SIGNIN_OPTOUT);
            Game.serv!.saveload.player.SaveProgress();
        }
        base.OnAuthenticated(success, silent);
    }

    private void OnSilentAuthenticated(bool success, string? message)
    {
        LogOutcome("==> Games platform silent auth result, success = {0}, message = {1}", success, message);
        if (success)
            OnAuthenticated(success: true, silent: true);
        else
            _client.Authenticate(silent: false, OnPostSilentAuth);
    }

    private void OnPostSilentAuth(bool success, string? message)
    {
        LogOutcome("==> Games platform post-silent auth result, success = {0}, message = {1}", success, message);
        // Any failure counts as declining, whatever the message says. The opt-out is saved before
        // the outcome is passed on, and OnAuthenticated leaves it in place because it removes the
        // key only on success.
        if (!success)
        {
            Progress.onetimehints[OTH_SIGNIN_OPTOUT] = true;
            Game.serv!.saveload.player.SaveProgress();
        }
        OnAuthenticated(success, silent: false);
    }

    private static GameplayProgressFile Progress => Game.serv!.saveload.player.progress;

    /// <summary>
    /// Only the key's presence counts, not its value, so clearing the opt-out means removing the
    /// entry; storing false would still skip sign-in.
    /// </summary>
    private static bool HasOptedOut() => Progress.onetimehints.ContainsKey(OTH_SIGNIN_OPTOUT);

    private static void LogOutcome(string format, bool success, string? message)
    {
        if (!Game.settings!.isRelease)
            Logger.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, success, message));
    }
}
