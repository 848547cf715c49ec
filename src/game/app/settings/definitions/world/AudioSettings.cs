namespace Game.Services.Settings;

/// <summary>How loud the music plays by camera zoom, and each track's level curves (the settings file's "audio").</summary>
public class AudioSettings
{
    /// <summary>The music's level by the camera's zoom.</summary>
    public FloatMapper musiczoomvolume = new();

    /// <summary>Indexed by track number from 1, so entry 0 is never read.</summary>
    public List<TrackFilter> musictracks = [];
}
