namespace Game.Services;

/// <summary>
/// The clips of the game by name, read once from Resources/Sound and kept for the whole run. A clip that is not
/// there is reported once and then stays silent.
/// </summary>
public static class SoundBank
{
    private static readonly Dictionary<string, AudioClip?> s_clips = new(StringComparer.Ordinal);
    private static readonly object s_gate = new();

    public static string PathOf(string name) => Files.ShippedPath(Path.Combine("Resources", "Sound", name + ".wav"));

    /// <summary>The clip of that name, or null when it is not baked (reported the first time only).</summary>
    public static AudioClip? Get(string name)
    {
        lock (s_gate)
        {
            if (s_clips.TryGetValue(name, out var known))
                return known;
        }
        var path = PathOf(name);
        AudioClip? clip = null;
        if (File.Exists(path))
            clip = AudioClip.LoadWav(path);
        else
            ReportMissing(name);
        lock (s_gate)
            s_clips[name] = clip;
        return clip;
    }

    /// <summary>Puts a clip under a name in place of the baked one, as a test does with clips made in code.</summary>
    public static void Provide(AudioClip clip)
    {
        lock (s_gate)
            s_clips[clip.name] = clip;
    }

    /// <summary>Forgets every clip, provided or read, so that the next ask reads the file again.</summary>
    public static void Clear()
    {
        lock (s_gate)
            s_clips.Clear();
    }

    // Without a sound device nothing is heard, so a missing clip is only noted; with one it is a fault of the build.
    private static void ReportMissing(string name)
    {
        var message = $"Sound \"{name}\" is not baked; it stays silent.";
        if (Engine.IsBooted && Engine.Host.AudioAvailable)
            Logger.Warning(message);
        else
            Logger.Log(message);
    }
}
