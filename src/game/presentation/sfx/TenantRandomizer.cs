namespace Game.Presentation;

/// <summary>
/// The sound of one ambient emitter: a looping bed and five channels that each play a random clip of their own list
/// at random intervals. Everything is heard only while the emitter is not muted, and fades out as the camera zooms out.
/// The schedules keep running while muted; a muted turn only skips its sound. Clips are read when the scene is laid
/// out, and one that could not be read is left out of its list, so a turn never waits on a file.
/// </summary>
public sealed class TenantRandomizer : Component, IUpdatable
{
    public AudioSource? TenantSource1;
    public AudioSource? TenantSource2;
    public AudioSource? TenantSource3;
    public AudioSource? TenantSource4;
    public AudioSource? TenantSource5;
    public AudioSource? TenantLoopSource;

    public List<AudioClip> TenantClip1 = [];
    public List<AudioClip> TenantClip2 = [];
    public List<AudioClip> TenantClip3 = [];
    public List<AudioClip> TenantClip4 = [];
    public List<AudioClip> TenantClip5 = [];
    public List<AudioClip> TenantLoop = [];

    /// <summary>The camera whose orthographic size measures the zoom.</summary>
    public Camera? orthoCamera;

    public bool muted = true;

    /// <summary>Whole seconds of the last wait drawn.</summary>
    public int waitTime;

    public int minTime = 5;
    public int maxTime = 15;

    // Kept with the emitter's settings; the level comes from the zoom alone.
    public float minVolume;
    public float maxVolume = 1f;

    public float maxOrthoDistance = 400f;
    public float orthoGain = 2f;

    /// <summary>Seconds between looks at whether the bed still plays.</summary>
    private const float LOOP_CHECK_SECONDS = 1f;

    private static readonly Xorshift s_random = NewRandom();

    private float _loopCheck = LOOP_CHECK_SECONDS;

    /// <summary>The generator every emitter draws its waits and clips from.</summary>
    public static IRandom random => s_random;

    /// <summary>Starts the shared generator again from a seed, as a new scene does.</summary>
    public static void Seed(uint seed) => s_random.Init(seed);

    private static Xorshift NewRandom()
    {
        var rng = new Xorshift();
        rng.Init(1);
        return rng;
    }

    /// <summary>The level of every source: nothing while muted, else the gain less what the zoom takes away.</summary>
    public float CurrentVolume()
    {
        if (muted)
            return 0f;
        var size = orthoCamera?.orthographicSize ?? 0f;
        var distance = maxOrthoDistance > 0f ? maxOrthoDistance : 1f;
        return Math.Clamp(orthoGain * (1f - size / distance), 0f, 1f);
    }

    protected override void Start()
    {
        Schedule(PlayTenant1);
        Schedule(PlayTenant2);
        Schedule(PlayTenant3);
        Schedule(PlayTenant4);
        Schedule(PlayTenant5);
        // The level first: a bed started at the source's default level would sound for a moment before it fades.
        ApplyVolume();
        StartLoop();
    }

    public void Update()
    {
        ApplyVolume();
        // When every voice of the mixer is busy the oldest gives way, and the beds are the oldest: one that was
        // given up starts again.
        _loopCheck -= Time.unscaledDeltaTime;
        if (_loopCheck > 0f)
            return;
        _loopCheck = LOOP_CHECK_SECONDS;
        if (TenantLoopSource is { isPlaying: false })
            StartLoop();
    }

    private void StartLoop()
    {
        if (TenantLoopSource == null || TenantLoop.Count == 0)
            return;
        TenantLoopSource.loop = true;
        TenantLoopSource.clip = random.PickElement(TenantLoop);
        TenantLoopSource.Play();
    }

    public void PlayTenant1() => Turn(PlayTenant1, TenantSource1, TenantClip1);
    public void PlayTenant2() => Turn(PlayTenant2, TenantSource2, TenantClip2);
    public void PlayTenant3() => Turn(PlayTenant3, TenantSource3, TenantClip3);
    public void PlayTenant4() => Turn(PlayTenant4, TenantSource4, TenantClip4);
    public void PlayTenant5() => Turn(PlayTenant5, TenantSource5, TenantClip5);

    /// <summary>Puts a random clip of the list on the source and plays it, unless muted or there is nothing to play.</summary>
    public void PlayTenantN(AudioSource? source, List<AudioClip> clips)
    {
        if (muted || clips.Count == 0 || source == null)
            return;
        var clip = random.PickElement(clips);
        if (clip == null)
            return;
        source.clip = clip;
        source.Play();
    }

    private void Turn(Action self, AudioSource? source, List<AudioClip> clips)
    {
        PlayTenantN(source, clips);
        Schedule(self);
    }

    private void Schedule(Action call)
    {
        waitTime = DrawWait();
        Invoke(call, waitTime);
    }

    // A range that holds no whole second still waits one, so a bad setting cannot play a clip every frame.
    private int DrawWait() => Math.Max(maxTime > minTime ? random.Generate(minTime, maxTime) : minTime, 1);

    private void ApplyVolume()
    {
        var volume = CurrentVolume();
        SetVolume(TenantSource1, volume);
        SetVolume(TenantSource2, volume);
        SetVolume(TenantSource3, volume);
        SetVolume(TenantSource4, volume);
        SetVolume(TenantSource5, volume);
        SetVolume(TenantLoopSource, volume);
    }

    // Only a change reaches the mixer, which would otherwise be asked six times a frame for every emitter.
    private static void SetVolume(AudioSource? source, float volume)
    {
        if (source != null && source.volume != volume)
            source.volume = volume;
    }
}
