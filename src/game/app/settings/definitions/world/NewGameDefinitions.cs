namespace Game.Services.Settings;

/// <summary>The lot sizes and starting conditions a new game offers (the settings file's "newgame" section).</summary>
public class NewGameDefinitions
{
    /// <summary>Offered in this order: standard, narrow, then short and wide.</summary>
    public List<BoardDefinition>? boards;

    public List<StartupSettings>? startup;
}
