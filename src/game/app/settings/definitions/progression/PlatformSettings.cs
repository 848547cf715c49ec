namespace Game.Services.Settings;

/// <summary>The achievements the games platform can award (the settings file's "platform" section).</summary>
public class PlatformSettings
{
    public List<AchievementDefinition> achievements = [];
}
