namespace Talvoren.Engine;

/// <summary>Plays clips from a scene object through a mixer group.</summary>
public sealed class AudioSource : Component
{
    private float _volume = 1f;
    private float _pan;
    private bool _loop;
    private AudioMixerGroup? _group;

    public AudioClip? clip { get; set; }

    /// <summary>0 to 1; applies at once to what is playing.</summary>
    public float volume
    {
        get => _volume;
        set
        {
            _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            AudioMixer.Refresh(this);
        }
    }

    /// <summary>
    /// Stereo place, -1 left to 1 right; applies at once to what is playing. Off centre, the far side is turned
    /// down and the near side left as it is.
    /// </summary>
    public float panStereo
    {
        get => _pan;
        set
        {
            _pan = float.IsNaN(value) ? 0f : Math.Clamp(value, -1f, 1f);
            AudioMixer.Refresh(this);
        }
    }

    /// <summary>Whether <see cref="Play"/> repeats the clip; changing it affects the playing clip.</summary>
    public bool loop
    {
        get => _loop;
        set
        {
            _loop = value;
            AudioMixer.Refresh(this);
        }
    }

    /// <summary>The group whose volume applies; null mixes the source at its own volume only.</summary>
    public AudioMixerGroup? group
    {
        get => _group;
        set
        {
            _group = value;
            AudioMixer.Refresh(this);
        }
    }

    /// <summary>
    /// Seconds into <see cref="clip"/> that the mixer has reached; 0 while a scheduled start is still to come or
    /// nothing plays.
    /// </summary>
    public double time => AudioMixer.PlaceOf(this) / (double)AudioMixer.SampleRate;

    /// <summary>True while the clip or any one-shot of this source is still sounding.</summary>
    public bool isPlaying => AudioMixer.IsPlaying(this);

    /// <summary>Plays <see cref="clip"/> from its start, replacing what <see cref="Play"/> started before.</summary>
    public void Play()
    {
        if (clip is not null && IsLive)
            AudioMixer.Start(this, clip, 1f, oneShot: false);
    }

    /// <summary>
    /// Like <see cref="Play"/>, but the clip begins exactly at <paramref name="time"/> on the
    /// <see cref="AudioMixer.dspTime"/> clock, so clips can follow each other to the sample whatever the frame rate
    /// does. When that time has passed, the clip starts at once: from its beginning, or, with
    /// <paramref name="keepPlace"/>, as far into it as it would have got by now, so that layers meant to sound together
    /// stay together after the game was held up; a clip that would already be over is not started.
    /// </summary>
    public void PlayScheduled(double time, bool keepPlace = false)
    {
        if (clip is not null && IsLive)
            AudioMixer.Start(this, clip, 1f, oneShot: false, time, keepPlace);
    }

    /// <summary>Plays a clip once on top of whatever this source is playing.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is not null && IsLive)
            AudioMixer.Start(this, oneShot, float.IsFinite(volumeScale) ? Math.Max(volumeScale, 0f) : 0f, oneShot: true);
    }

    /// <summary>Fades out everything this source plays, one-shots included.</summary>
    public void Stop() => AudioMixer.Stop(this);

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();
}
