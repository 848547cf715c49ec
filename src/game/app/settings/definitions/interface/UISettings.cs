namespace Game.Services.Settings;

/// <summary>The build ribbons and their buttons (the settings file's "ui" section); the root ribbon is "main".</summary>
public class UISettings
{
    public const string ROOT_RIBBON = "main";

    public List<UIRibbonDef>? ribbons;
}
