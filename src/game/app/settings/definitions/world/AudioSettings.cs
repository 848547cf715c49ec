namespace Game.Services.Settings;

/// <summary>
/// How loud the music plays by camera zoom, each track's level curves, and the main menu's mix (the settings file's
/// "audio").
/// </summary>
public class AudioSettings
{
    /// <summary>The music's level by the camera's zoom.</summary>
    public FloatMapper musiczoomvolume = new();

    /// <summary>Indexed by track number from 1, so entry 0 is never read.</summary>
    public List<TrackFilter> musictracks = [];

    /// <summary>The moment of the day whose mix the main menu plays.</summary>
    public MenuMusic menumusic = new();
}
