namespace Game.Services.Settings;

/// <summary>How the music follows the camera and which tracks play (the settings file's "audio" section).</summary>
public class AudioSettings
{
    // TODO(unbuilt): the section's fields and lookups.
}
