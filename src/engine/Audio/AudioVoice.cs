namespace Talvoren.Engine;

/// <summary>One sound being mixed: a clip, the place reached in it, and the gain it is heading for.</summary>
internal sealed class AudioVoice
{
    public bool Active;
    public AudioClip Clip = null!;
    public int Frame;
    public bool Loop;

    /// <summary>Frames of silence still to pass before the clip begins, for a start scheduled ahead.</summary>
    public int Delay;

    /// <summary>The source's volume; one-shots multiply it by their own <see cref="Scale"/>.</summary>
    public float SourceVolume;
    public float Scale;

    /// <summary>The source's stereo place, -1 left to 1 right.</summary>
    public float Pan;
    public AudioMixerGroup? Group;
    public AudioSource? Owner;
    public bool OneShot;

    /// <summary>Fading out; the voice frees itself once silent.</summary>
    public bool Stopping;

    /// <summary>The gain applied to the last frame mixed; it slews towards <see cref="TargetGain"/>.</summary>
    public float Gain;

    /// <summary>When it started, to pick the oldest voice to give up when all are busy.</summary>
    public long StartOrder;

    /// <summary>
    /// For a clip read from its file as it plays: the frames read last, from <see cref="WindowStart"/> on (kept for
    /// the voice's next clip); -1 when nothing is read yet.
    /// </summary>
    public short[]? Window;
    public int WindowStart = -1;
    public int WindowFrames;

    public float TargetGain => Stopping ? 0f : SourceVolume * Scale * (Group?.Gain ?? 1f);

    public void Free()
    {
        Active = false;
        Owner = null;
        Group = null;
        Clip = null!;
        WindowStart = -1;
        WindowFrames = 0;
    }
}
