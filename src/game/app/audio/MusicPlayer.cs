using System.Collections;

namespace Game.Services;

/// <summary>
/// The eight layers of the music: each an endless chain of random clips on two sources that take turns, so a clip
/// longer than its track's interval runs into the next. Owns the volumes of the mixer's four groups.
/// </summary>
public sealed class MusicPlayer : Component
{
    public const string OBJECT_NAME = "MusicPlayer";
    public const int TRACK_COUNT = 8;

    /// <summary>A group at volume 0 is this many decibels: silent.</summary>
    public const float MUTED_DB = -80f;

    /// <summary>The decibels of a group at the lowest volume above 0; full volume is 0 dB.</summary>
    public const float RANGE_DB = 24f;

    public const string MUSIC_VOLUME = "Music Volume";
    public const string SFX_VOLUME = "SFX Volume";
    public const string UI_VOLUME = "UI Volume";
    public const string AMB_VOLUME = "AMB Volume";

    /// <summary>Seconds before its start that a clip is handed to the mixer.</summary>
    public const double SCHEDULE_AHEAD = 1.0;

    /// <summary>Seconds between clip starts of tracks 1 to 6, and of tracks 7 and 8; the scene sets them.</summary>
    public float trackTime = SoundTable.TRACK_TIME;
    public float longTrackTime = SoundTable.LONG_TRACK_TIME;

    // Index 0 holds the place of track 0, which does not exist.
    private readonly AudioSource?[] _main = new AudioSource?[TRACK_COUNT + 1];
    private readonly AudioSource?[] _cue = new AudioSource?[TRACK_COUNT + 1];
    private readonly AudioClip[][] _clips = new AudioClip[TRACK_COUNT + 1][];
    private readonly Routine?[] _chains = new Routine?[TRACK_COUNT + 1];

    // When each track's next clip is due, on the mixer's clock.
    private readonly double[] _due = new double[TRACK_COUNT + 1];
    private readonly Xorshift _rng = new();

    private float _musicVolume = 1f;
    private float _sfxVolume = 1f;

    /// <summary>Gives a track its two sources and its clips; the scene calls this once per track.</summary>
    public void SetTrack(int track, AudioSource main, AudioSource cue, IEnumerable<AudioClip> clips)
    {
        if (track is < 1 or > TRACK_COUNT)
            return;
        _main[track] = main;
        _cue[track] = cue;
        _clips[track] = clips.ToArray();
    }

    public IReadOnlyList<AudioClip> GetClips(int track) => track is < 1 or > TRACK_COUNT ? [] : _clips[track] ?? [];

    public AudioSource? GetSource(int track, bool cue) =>
        track is < 1 or > TRACK_COUNT ? null : cue ? _cue[track] : _main[track];

    public float Interval(int track) => track >= 7 ? longTrackTime : trackTime;

    /// <summary>
    /// An interval as a whole number of the mixer's frames. A clip's length in seconds is a float, a fraction of a
    /// frame off; added up loop after loop, that would open a gap or an overlap of a few samples at each join, a click.
    /// </summary>
    public static double WholeFrames(float seconds) =>
        Math.Round(seconds * (double)AudioMixer.SampleRate) / AudioMixer.SampleRate;

    /// <summary>When the track's next clip is due on the mixer's clock: where its loop joins.</summary>
    public double NextStartOf(int track) => track is < 1 or > TRACK_COUNT ? 0 : _due[track];

    protected override void Awake()
    {
        for (var t = 0; t <= TRACK_COUNT; t++)
            _clips[t] ??= [];
        _rng.Init(Engine.IsBooted ? Engine.Seed : 1);
    }

    /// <summary>Seconds ahead that the layers are started together, so the device cannot slip a block in between.</summary>
    public const double START_AHEAD = 0.1;

    /// <summary>Starts every layer on one and the same sample.</summary>
    public void StartAllTracks()
    {
        var at = AudioMixer.dspTime + START_AHEAD;
        for (var t = 1; t <= TRACK_COUNT; t++)
            PlayOn(t, cue: false, at);
    }

    /// <summary>The music never stops once started.</summary>
    public void StopAllTracks() { }

    /// <summary>A random clip of the track on its main source now, and on its second source after the interval.</summary>
    public void PlayTrack(int track) => PlayOn(track, cue: false, AudioMixer.dspTime);

    /// <summary>A random clip of the track on its second source now, and on its main source after the interval.</summary>
    public void PlayTrackCue(int track) => PlayOn(track, cue: true, AudioMixer.dspTime);

    private void PlayOn(int track, bool cue, double at)
    {
        if (track is < 1 or > TRACK_COUNT || !IsLive)
            return;
        var source = cue ? _cue[track] : _main[track];
        var clips = _clips[track];
        if (source != null && clips.Length > 0)
        {
            source.clip = clips[_rng.Generate(0, clips.Length)];
            source.PlayScheduled(at, keepPlace: true);
        }
        _due[track] = at + WholeFrames(Interval(track));
        if (_chains[track] != null)
            StopRoutine(_chains[track]);
        _chains[track] = StartRoutine(Next(track, !cue));
    }

    // The next clip is handed to the mixer a little ahead and starts there to the sample, so the layers join their
    // loops without a gap. The wait is on the mixer's clock, which runs on while the game is paused, and on the
    // device's own thread while a long frame or an autosave holds the game: a clip handed over late still starts at
    // its due time, joined where it would be by now, so the layers stay in step with each other.
    private IEnumerator Next(int track, bool cue)
    {
        yield return new WaitUntil(() => AudioMixer.dspTime >= _due[track] - SCHEDULE_AHEAD);
        _chains[track] = null;
        PlayOn(track, cue, _due[track]);
    }

    /// <summary>The linear volume of both sources of a track; numbers outside 1 to 8 are ignored.</summary>
    public void SetVolume(int track, float volume)
    {
        if (track is < 1 or > TRACK_COUNT)
            return;
        if (_main[track] is { } main)
            main.volume = volume;
        if (_cue[track] is { } cue)
            cue.volume = volume;
    }

    public float GetVolume(int track) => track is < 1 or > TRACK_COUNT ? 0f : _main[track]?.volume ?? 0f;

    public void SetVolumeAllTracks(float volume)
    {
        for (var t = 1; t <= TRACK_COUNT; t++)
            SetVolume(t, volume);
    }

    public void SetMusicVolume(float volume)
    {
        _musicVolume = volume;
        AudioMixer.SetFloat(MUSIC_VOLUME, ToDecibels(volume));
    }

    public void SetSFXVolume(float volume)
    {
        _sfxVolume = volume;
        var db = ToDecibels(volume);
        AudioMixer.SetFloat(SFX_VOLUME, db);
        AudioMixer.SetFloat(UI_VOLUME, db);
        AudioMixer.SetFloat(AMB_VOLUME, db);
    }

    public float GetMusicVolume() => _musicVolume;

    public float GetSFXVolume() => _sfxVolume;

    /// <summary>0 is silent; above it the level runs from -24 dB up to 0 dB at full volume.</summary>
    public static float ToDecibels(float volume) =>
        volume == 0f ? MUTED_DB : -RANGE_DB + RANGE_DB * Math.Clamp(float.IsNaN(volume) ? 0f : volume, 0f, 1f);
}
