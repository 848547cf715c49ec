using Quarnel.Services;

namespace Game.Services;

/// <summary>
/// Plays the music and the sound effects: applies the player's volumes, starts the music and mixes its eight layers
/// (in a game from the camera's zoom, the hour of the day and how high up the camera looks; in the main menu as the
/// settings' menu moment sounds), and hands effects to the mixer.
/// </summary>
public sealed class AudioService : IUpdateService
{
    /// <summary>World units of one floor: the camera's height divided by this is its height in floors.</summary>
    public const float FLOOR_HEIGHT = 150f;

    public static readonly int[] TRACKS = [1, 2, 3, 4, 5, 6, 7, 8];

    private MusicPlayer? _player;
    private UIEffectsMixer? _uisfx;
    private float _lastOrtho;
    private float _currentOrtho;
    private bool _cameraOrthoChanged;
    private bool _initialized;

    // Whether the last mix was a game's or the menu's; null before the tracks have been mixed at all.
    private bool? _mixedInGame;

    public MusicPlayer? player => _player;
    public UIEffectsMixer? uisfx => _uisfx;
    public bool initialized => _initialized;
    public bool cameraOrthoChanged => _cameraOrthoChanged;

    public void Initialize()
    {
        _player = SceneObject.FindByName(MusicPlayer.OBJECT_NAME)?.GetComponent<MusicPlayer>();
        if (_player != null)
        {
            if (Game.serv?.saveload?.player?.prefs?.game is { } prefs)
            {
                _player.SetMusicVolume(prefs.music);
                _player.SetSFXVolume(prefs.sfx);
            }
            var started = _player;
            TimerUtil.RunNextFrame(() => Start(started));
        }
        else
        {
            Logger.Error("Failed to find the music player singleton");
        }

        _uisfx = SceneObject.FindByName(UIEffectsMixer.OBJECT_NAME)?.GetComponent<UIEffectsMixer>();
        if (_uisfx == null)
            Logger.Error("Failed to find the UI SFX singleton");
        _initialized = true;
    }

    // The street's horns come with the music: the city is behind the menu as well as the game.
    private static void Start(MusicPlayer player)
    {
        if (!player.IsLive)
            return;
        player.StartAllTracks();
        player.Owner.GetComponentInChildren<SFXRandomizer>()?.PlayHorns();
    }

    public void Release()
    {
        _initialized = false;
        _mixedInGame = null;
        _player = null;
        _uisfx = null;
    }

    public void Update()
    {
        if (_player == null)
            return;
        _lastOrtho = _currentOrtho;
        _currentOrtho = Game.serv?.camera?.main?.orthographicSize ?? _currentOrtho;
        _cameraOrthoChanged = _lastOrtho != _currentOrtho;
        var clock = RunningClock;
        // Entering or leaving a game changes the mix at once; the layers play on where they are, so the loop never
        // starts over, and the mixer glides every level change, so nothing clicks.
        if (_mixedInGame != (clock != null)
            || clock != null && (_cameraOrthoChanged || clock.DidMinuteChangeOnLastFrame(0)))
            AdjustMusicVolume();
    }

    // A game that is still starting plays on with the menu's mix: its clock is not at the game's hour yet.
    private static GameClock? RunningClock => Game.ctx is { Initialized: true } ctx ? ctx.clock : null;

    /// <summary>
    /// Sets each track: in a game from the zoom curve, the music volume and the track's hour and floor curves; in the
    /// menu, which has neither clock nor tower, from the menu's level, the music volume and the curves at the menu's
    /// hour and floor.
    /// </summary>
    public void AdjustMusicVolume()
    {
        if (_player == null || Game.serv?.globals?.settings?.audio is not { } audio)
            return;
        // The player's volume is the one the music group was last set to, from the preferences or the options.
        var music = _player.GetMusicVolume();
        var clock = RunningClock;
        float level, hour, floorView;
        if (clock != null)
        {
            var camera = Game.serv.camera?.main;
            level = audio.musiczoomvolume.Eval(camera?.orthographicSize ?? _currentOrtho);
            hour = clock.currentHourOfDayF;
            floorView = (camera?.Owner.Position.Y ?? 0f) / FLOOR_HEIGHT;
        }
        else
        {
            level = audio.menumusic.volume;
            hour = audio.menumusic.hour;
            floorView = audio.menumusic.floorview;
        }
        foreach (var track in TRACKS)
        {
            if (track < audio.musictracks.Count)
                _player.SetVolume(track, level * (music * audio.musictracks[track].GetTrackVolume(hour, floorView)));
        }
        _mixedInGame = clock != null;
    }

    /// <summary>Plays an interface effect; <see cref="UIEffectType.None"/> plays nothing.</summary>
    public void PlayUISFX(UIEffectType type)
    {
        if (type != UIEffectType.None)
            _uisfx?.PlayUIFX(type);
    }

    /// <summary>A person's voice, glad or grumpy.</summary>
    public void PlayCharacterSFX(Entity peep, bool happy) => _uisfx?.PlayCharacterFX(peep, happy);

    // Without a music player the stored preferences stand in, so the options still show what the player chose.
    public float GetMusicVolume() => _player?.GetMusicVolume() ?? Game.serv?.saveload?.player?.prefs?.game.music ?? 1f;

    public float GetSFXVolume() => _player?.GetSFXVolume() ?? Game.serv?.saveload?.player?.prefs?.game.sfx ?? 1f;

    /// <summary>Also re-mixes the tracks at once, as the music volume scales each of them too.</summary>
    public void SetMusicVolume(float volume)
    {
        _player?.SetMusicVolume(volume);
        AdjustMusicVolume();
    }

    public void SetSFXVolume(float volume) => _player?.SetSFXVolume(volume);
}
