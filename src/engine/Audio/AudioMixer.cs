namespace Talvoren.Engine;

/// <summary>
/// Mixes every playing sound through its group into one stereo stream at <see cref="SampleRate"/>. The host's
/// audio device pulls from <see cref="Render"/>, usually on a thread of its own; everything here is safe to call
/// from the game while it does.
/// </summary>
public static class AudioMixer
{
    public const int SampleRate = AudioClip.Frequency;

    /// <summary>Sounds heard at once; beyond this the oldest gives way.</summary>
    public const int MaxVoices = 128;

    /// <summary>Frames a voice takes to fade in full: gain changes and stops glide over about 5 ms, without a click.</summary>
    private const int GainRampFrames = 240;

    private const float GainStep = 1f / GainRampFrames;

    /// <summary>
    /// A one-shot of a clip the source began less than this many frames ago (30 ms) is not started again: three
    /// contracts done in one frame chime once rather than three times as loud.
    /// </summary>
    public const int RepeatGuardFrames = SampleRate * 30 / 1000;

    private static readonly object s_gate = new();
    private static readonly AudioVoice[] s_voices = CreateVoices();
    private static readonly PeakLimiter s_limiter = new();
    private static long s_startOrder;
    private static long s_renderedFrames;

    /// <summary>
    /// Seconds of sound mixed so far: the clock that <see cref="AudioSource.PlayScheduled"/> counts in. It runs with
    /// the device, so a slow frame of the game does not hold it back.
    /// </summary>
    public static double dspTime
    {
        get
        {
            lock (s_gate)
                return s_renderedFrames / (double)SampleRate;
        }
    }

    /// <summary>Frames of the mix so far that were loud enough for the limiter to turn them down.</summary>
    public static long limitedFrames
    {
        get
        {
            lock (s_gate)
                return s_limiter.LimitedFrames;
        }
    }

    public static AudioMixerGroup Music { get; } = new("Music", "Music Volume");
    public static AudioMixerGroup SFX { get; } = new("SFX", "SFX Volume");
    public static AudioMixerGroup UI { get; } = new("UI", "UI Volume");
    public static AudioMixerGroup AMB { get; } = new("AMB", "AMB Volume");

    public static IReadOnlyList<AudioMixerGroup> Groups { get; } = [Music, SFX, UI, AMB];

    /// <summary>Sets a group's volume in decibels by its parameter name; false when no group has that parameter.</summary>
    public static bool SetFloat(string parameter, float decibels)
    {
        var group = FindParameter(parameter);
        if (group is null || float.IsNaN(decibels))
            return false;
        lock (s_gate)
            group.SetDecibels(Math.Clamp(decibels, Decibels.Silence, Decibels.Loudest));
        return true;
    }

    public static bool GetFloat(string parameter, out float decibels)
    {
        var group = FindParameter(parameter);
        decibels = group?.decibels ?? 0f;
        return group is not null;
    }

    /// <summary>Fills <paramref name="stereoInterleaved"/> (left, right, left...) with the next stretch of the mix.</summary>
    public static void Render(Span<float> stereoInterleaved)
    {
        if (stereoInterleaved.Length % AudioClip.Channels != 0)
            throw new ArgumentException("A stereo buffer holds whole frames", nameof(stereoInterleaved));
        stereoInterleaved.Clear();
        lock (s_gate)
        {
            foreach (var voice in s_voices)
            {
                if (voice.Active)
                    Mix(voice, stereoInterleaved);
            }
            s_limiter.Process(stereoInterleaved);
            s_renderedFrames += stereoInterleaved.Length / AudioClip.Channels;
        }
    }

    internal static void Start(AudioSource owner, AudioClip clip, float scale, bool oneShot, double atTime = 0,
        bool keepPlace = false)
    {
        if (clip.frames == 0)
            return;
        lock (s_gate)
        {
            var wait = Math.Round((atTime - s_renderedFrames / (double)SampleRate) * SampleRate);
            var place = keepPlace && wait < 0 ? -wait : 0;
            if (oneShot && JustStarted(owner, clip))
                return;
            if (!oneShot)
                FadeOut(owner, oneShots: false);
            if (place >= clip.frames && !owner.loop)
                return;
            var voice = FreeVoice();
            voice.Active = true;
            voice.Clip = clip;
            voice.WindowStart = -1;
            voice.Frame = (int)(place % clip.frames);
            voice.Loop = !oneShot && owner.loop;
            voice.SourceVolume = owner.volume;
            voice.Pan = owner.panStereo;
            voice.Scale = scale;
            voice.Group = owner.group;
            voice.Owner = owner;
            voice.OneShot = oneShot;
            voice.Stopping = false;
            voice.Delay = (int)Math.Clamp(wait, 0, int.MaxValue);
            voice.StartOrder = s_startOrder++;
            // Joined in the middle, the clip fades in over a few milliseconds rather than jumping in with a click.
            voice.Gain = place > 0 ? 0f : voice.TargetGain;
        }
    }

    internal static void Stop(AudioSource owner)
    {
        lock (s_gate)
            FadeOut(owner, oneShots: true);
    }

    internal static bool IsPlaying(AudioSource owner)
    {
        lock (s_gate)
        {
            foreach (var voice in s_voices)
            {
                if (voice.Active && voice.Owner == owner && !voice.Stopping)
                    return true;
            }
            return false;
        }
    }

    /// <summary>The frame the source's clip has reached (not its one-shots'); 0 when none plays.</summary>
    internal static int PlaceOf(AudioSource owner)
    {
        lock (s_gate)
        {
            foreach (var voice in s_voices)
            {
                if (voice.Active && voice.Owner == owner && !voice.OneShot && !voice.Stopping)
                    return voice.Delay > 0 ? 0 : voice.Frame;
            }
            return 0;
        }
    }

    /// <summary>Passes the source's volume, group and loop flag on to the voices it is playing.</summary>
    internal static void Refresh(AudioSource owner)
    {
        lock (s_gate)
        {
            foreach (var voice in s_voices)
            {
                if (!voice.Active || voice.Owner != owner)
                    continue;
                voice.SourceVolume = owner.volume;
                voice.Pan = owner.panStereo;
                voice.Group = owner.group;
                if (!voice.OneShot)
                    voice.Loop = owner.loop;
            }
        }
    }

    /// <summary>Silences everything and puts every group back to 0 dB.</summary>
    internal static void Reset()
    {
        lock (s_gate)
        {
            foreach (var voice in s_voices)
                voice.Free();
            foreach (var group in Groups)
                group.SetDecibels(0f);
            s_limiter.Reset();
        }
    }

    private static AudioMixerGroup? FindParameter(string parameter)
    {
        foreach (var group in Groups)
        {
            if (group.parameter == parameter)
                return group;
        }
        return null;
    }

    private static void Mix(AudioVoice voice, Span<float> output)
    {
        if (voice.Clip.Data is { } floats)
            Mix(voice, output, new FloatSamples(floats));
        else if (voice.Clip.Pcm16 is { } pcm16)
            Mix(voice, output, new Pcm16Samples(pcm16));
        else
            Mix(voice, output, new StreamedSamples(voice, voice.Clip.Stream!));
    }

    /// <summary>A clip's samples as floats, read in place; a struct, so that each kind gets a mixing loop of its own.</summary>
    private interface ISamples
    {
        float this[int index] { get; }
    }

    private readonly struct FloatSamples(float[] data) : ISamples
    {
        public float this[int index] => data[index];
    }

    private readonly struct Pcm16Samples(short[] data) : ISamples
    {
        public float this[int index] => data[index] * AudioClip.Pcm16Step;
    }

    /// <summary>Samples read from the clip's file a window at a time, into the voice's own buffer.</summary>
    private readonly struct StreamedSamples(AudioVoice voice, WavStream stream) : ISamples
    {
        public float this[int index]
        {
            get
            {
                var frame = index / AudioClip.Channels;
                if (voice.WindowStart < 0 || (uint)(frame - voice.WindowStart) >= (uint)voice.WindowFrames)
                {
                    voice.Window ??= new short[WavStream.WindowFrames * AudioClip.Channels];
                    voice.WindowFrames = stream.Read(frame, voice.Window);
                    voice.WindowStart = frame;
                    if (voice.WindowFrames == 0)
                        return 0f;
                }
                return voice.Window![index - voice.WindowStart * AudioClip.Channels] * AudioClip.Pcm16Step;
            }
        }
    }

    private static void Mix<TSamples>(AudioVoice voice, Span<float> output, TSamples data) where TSamples : ISamples
    {
        var frameCount = voice.Clip.frames;
        var target = voice.TargetGain;
        var gain = voice.Gain;
        var frame = voice.Frame;
        var left = voice.Pan > 0 ? 1 - voice.Pan : 1f;
        var right = voice.Pan < 0 ? 1 + voice.Pan : 1f;
        var start = 0;
        if (voice.Delay > 0)
        {
            // Stopped before it was ever heard.
            if (voice.Stopping)
            {
                voice.Free();
                return;
            }
            var wait = Math.Min(voice.Delay, output.Length / 2);
            voice.Delay -= wait;
            start = 2 * wait;
        }
        for (var i = start; i < output.Length; i += 2)
        {
            if (gain != target)
                gain = gain < target ? Math.Min(target, gain + GainStep) : Math.Max(target, gain - GainStep);
            if (voice.Stopping && gain == 0f)
            {
                voice.Free();
                return;
            }
            output[i] += data[2 * frame] * gain * left;
            output[i + 1] += data[2 * frame + 1] * gain * right;
            if (++frame < frameCount)
                continue;
            if (!voice.Loop)
            {
                voice.Free();
                return;
            }
            frame = 0;
        }
        voice.Gain = gain;
        voice.Frame = frame;
    }

    private static void FadeOut(AudioSource owner, bool oneShots)
    {
        foreach (var voice in s_voices)
        {
            if (voice.Active && voice.Owner == owner && (oneShots || !voice.OneShot))
                voice.Stopping = true;
        }
    }

    private static bool JustStarted(AudioSource owner, AudioClip clip)
    {
        foreach (var voice in s_voices)
        {
            if (voice.Active && voice.OneShot && voice.Owner == owner && voice.Clip == clip && !voice.Stopping
                && (voice.Delay > 0 || voice.Frame < RepeatGuardFrames))
                return true;
        }
        return false;
    }

    /// <summary>An idle voice, or else the one fading out, or else the oldest.</summary>
    private static AudioVoice FreeVoice()
    {
        AudioVoice? best = null;
        foreach (var voice in s_voices)
        {
            if (!voice.Active)
                return voice;
            if (best is null || (voice.Stopping, -voice.StartOrder).CompareTo((best.Stopping, -best.StartOrder)) > 0)
                best = voice;
        }
        best!.Free();
        return best;
    }

    private static AudioVoice[] CreateVoices()
    {
        var voices = new AudioVoice[MaxVoices];
        for (var i = 0; i < voices.Length; i++)
            voices[i] = new AudioVoice();
        return voices;
    }
}
