namespace Game.Services.Settings;

/// <summary>The lot sizes and starting conditions a new game offers (the settings file's "newgame" section).</summary>
public class NewGameDefinitions
{
    // TODO(unbuilt): the section's fields and lookups.
}
