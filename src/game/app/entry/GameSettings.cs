namespace Game;

/// <summary>The fixed build record: version, build type and the deployment settings.</summary>
public sealed class GameSettings
{
    /// <summary>Major, minor and patch packed as major × 1,000,000 + minor × 1,000 + patch.</summary>
    public readonly uint version = 1000017;
    public readonly string build = "b1";

    public enum BuildType { Debug = 0, Release = 1 }

    private readonly BuildType _buildtype;

    // Store ids and web addresses are deployment settings; a desktop build without them hides what would use them.
    public string STORE_A_APP_ID = "";
    public string STORE_B_APP_ID = "";
    public string QUARNEL_URL = "";
    public string PELOSTA_URL = "";
    public string SOCIAL_LINK1_URL = "";
    public string SOCIAL_LINK2_URL = "";
    public string SOCIAL_WWW_URL = "";
    public string REMOTE_SETTINGS = "";

    public GameSettings() : this(DefaultBuildType) { }

    public GameSettings(BuildType buildType) => _buildtype = buildType;

    /// <summary>The build type of this assembly: a Debug build has the developer keys.</summary>
    public static BuildType DefaultBuildType =>
#if DEBUG
        BuildType.Debug;
#else
        BuildType.Release;
#endif

    public BuildType buildtype => _buildtype;
    public bool isMobile => false;
    public bool showFeedbackOption => false;
    public bool showQuitButton => true;
    public bool cheatsEnabled => _buildtype == BuildType.Debug;
    public bool trailerCameraControlsEnabled => _buildtype == BuildType.Debug;
    public bool isRelease => _buildtype == BuildType.Release;
    public bool isPrivacyPolicyRequired => false;
    public bool isEditor => false;

    public string GetVersionString() =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"{version / 1_000_000}.{version / 1_000 % 1_000}.{version % 1_000}");

    public string GetVersionAndBuildString() => GetVersionString() + "." + build;
}
