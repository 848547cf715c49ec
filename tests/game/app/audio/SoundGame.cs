namespace Game.Tests.App.Audio;

/// <summary>Starts the game with a short clip made in code under every name of the clip table.</summary>
internal static class SoundGame
{
    public static GameDriver Start(string? user = null)
    {
        ProvideAll();
        return GameDriver.Start(userRoot: user);
    }

    public static void ProvideAll()
    {
        foreach (var name in SoundTable.AllClips())
            SoundBank.Provide(Tone(name, 0.05f));
    }

    /// <summary>One second of a soft 440 Hz tone.</summary>
    public static AudioClip Tone(string name, float level)
    {
        var samples = new float[AudioClip.Frequency * AudioClip.Channels];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = level * MathF.Sin(2 * MathF.PI * 440f * (i / 2) / AudioClip.Frequency);
        return AudioClip.FromSamples(name, samples);
    }

    /// <summary>One second at a constant level, to tell clips apart by what the mixer gives.</summary>
    public static AudioClip Level(string name, float level)
    {
        var samples = new float[AudioClip.Frequency * AudioClip.Channels];
        Array.Fill(samples, level);
        return AudioClip.FromSamples(name, samples);
    }
}
