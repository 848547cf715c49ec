using Quarnel.Services;

namespace Game.Services;

/// <summary>
/// Plays the music and the sound effects: applies the player's volumes, starts the music and mixes its eight layers
/// from the camera's zoom, the hour of the day and how high up the camera looks, and hands effects to the mixer.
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
        if (Game.ctx?.clock is { } clock && (_cameraOrthoChanged || clock.DidMinuteChangeOnLastFrame(0)))
            AdjustMusicVolume();
    }

    /// <summary>Sets each track from the zoom curve, the music volume and the track's hour and floor curves.</summary>
    public void AdjustMusicVolume()
    {
        if (_player == null || Game.serv?.globals?.settings?.audio is not { } audio)
            return;
        var music = Game.serv.saveload?.player?.prefs?.game.music ?? _player.GetMusicVolume();
        var camera = Game.serv.camera?.main;
        var zoom = audio.musiczoomvolume.Eval(camera?.orthographicSize ?? _currentOrtho);
        var hour = Game.ctx?.clock?.currentHourOfDayF ?? 0f;
        var floorView = (camera?.Owner.Position.Y ?? 0f) / FLOOR_HEIGHT;
        foreach (var track in TRACKS)
        {
            if (track < audio.musictracks.Count)
                _player.SetVolume(track, zoom * (music * audio.musictracks[track].GetTrackVolume(hour, floorView)));
        }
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

    /// <summary>Also re-mixes the tracks at once in a game, where the music volume scales each of them too.</summary>
    public void SetMusicVolume(float volume)
    {
        _player?.SetMusicVolume(volume);
        if (Game.ctx?.clock != null)
            AdjustMusicVolume();
    }

    public void SetSFXVolume(float volume) => _player?.SetSFXVolume(volume);
}
