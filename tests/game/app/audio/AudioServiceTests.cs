/*
 * Exercises the audio service inside a running game: volume preferences, the eight music layers
 * with two sources each, and the interface effects. Expected levels are recomputed from the same
 * settings curves the game uses, then compared with the sources. Time moves in two ways: game.Step
 * advances the game, while AudioMixer.Render advances the sound clock alone, which lets a test
 * imitate a stalled game. Mixer and services are reached through statics, so each test keeps its
 * own game alive until its last assertion.
 */
using Game.Tests.Session.Context;

namespace Game.Tests.App.Audio;

/// <summary>The mixer's group levels, the music's eight-layer mix and the interface effects, in the running game.</summary>
public class AudioServiceTests
{
    private static AudioService Audio => Game.serv!.audio;
    private static MusicPlayer Player => Audio.player!;

    /// <summary>
    /// Fails the test when the mixer does not know the parameter, so a wrong name cannot pass as a
    /// level of 0 dB.
    /// </summary>
    private static float Db(string parameter)
    {
        Assert.True(AudioMixer.GetFloat(parameter, out var db));
        return db;
    }

    /// <summary>
    /// The rows fit a line from -24 dB to 0 dB: 0.25 gives 24 * 0.25 - 24 = -18. Values outside the
    /// range are clamped first, so -0.5 gives -24 and 3 gives 0. Exactly zero is a case of its own
    /// at -80.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, -12f)]
    [InlineData(0.25f, -18f)]
    [InlineData(0f, -80f)]
    [InlineData(-0.5f, -24f)]
    [InlineData(3f, 0f)]
    public void Volumes_set_the_groups_in_decibels(float volume, float expectedDb)
    {
        using var game = SoundGame.Start();
        Audio.SetMusicVolume(volume);
        Assert.Equal(expectedDb, Db(MusicPlayer.MUSIC_VOLUME), 4);
        // The getter returns the number as it was set: 3 reads back as 3 although the group level
        // was clamped.
        Assert.Equal(volume, Audio.GetMusicVolume());

        Audio.SetSFXVolume(volume);
        Assert.All([MusicPlayer.SFX_VOLUME, MusicPlayer.UI_VOLUME, MusicPlayer.AMB_VOLUME],
            p => Assert.Equal(expectedDb, Db(p), 4));
        Assert.Equal(expectedDb, Db(MusicPlayer.MUSIC_VOLUME), 4);
    }

    [Fact]
    public void The_stored_preferences_are_applied_at_start_and_the_music_starts_a_frame_later()
    {
        // Both games share this folder, so the second one reads the preferences that the first
        // wrote with SavePrefs before it was disposed.
        var user = GameDriver.NewUserFolder();
        using (var first = SoundGame.Start(user))
        {
            Game.serv!.saveload.player!.prefs!.game.music = 0.5f;
            Game.serv.saveload.player.prefs.game.sfx = 0f;
            Game.serv.saveload.player.SavePrefs();
        }
        using var game = SoundGame.Start(user);
        Assert.Equal(-12f, Db(MusicPlayer.MUSIC_VOLUME), 4);
        Assert.Equal(-80f, Db(MusicPlayer.UI_VOLUME), 4);
        // The group levels above are checked before any frame has run, whereas the sources are
        // only expected to play after these steps.
        game.Step(2);
        for (var t = 1; t <= MusicPlayer.TRACK_COUNT; t++)
            Assert.True(Player.GetSource(t, cue: false)!.isPlaying, $"track {t}");
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(0f)]
    public void Each_track_is_the_zoom_level_times_the_music_volume_times_its_own_curves(float music)
    {
        using var game = SoundGame.Start();
        SessionRun.StartNew(game);
        var prefs = Game.serv!.saveload.player!.prefs!.game;
        // Preference and live volume get the same value, so the expected mix holds whichever of
        // the two is read.
        prefs.music = music;
        Audio.SetMusicVolume(music);

        var audio = Game.serv.globals.settings!.audio;
        var camera = Game.serv.camera.main!;
        var zoom = audio.musiczoomvolume.Eval(camera.orthographicSize);
        var hour = Game.ctx!.clock.currentHourOfDayF;
        var floors = camera.Owner.Position.Y / AudioService.FLOOR_HEIGHT;
        // Guards against a hollow pass: if each curve gave zero, all comparisons would hold
        // without proving anything. Only a music volume of zero may leave every track silent.
        var anyHeard = false;
        for (var t = 1; t <= MusicPlayer.TRACK_COUNT; t++)
        {
            var expected = zoom * music * audio.musictracks[t].GetTrackVolume(hour, floors);
            anyHeard |= expected > 0;
            Assert.Equal(expected, Player.GetSource(t, cue: false)!.volume, 5);
            // Both sources of a track carry the same level, so the layer does not jump in loudness
            // when they change over.
            Assert.Equal(expected, Player.GetSource(t, cue: true)!.volume, 5);
        }
        Assert.Equal(music > 0, anyHeard);
    }

    [Fact]
    public void Zooming_a_paused_game_remixes_at_once_but_moving_up_waits_for_the_zoom()
    {
        using var game = SoundGame.Start();
        SessionRun.StartNew(game);
        // A stopped clock keeps the hour fixed and rules out the remix that comes with each game
        // minute, leaving camera changes as the cause under test.
        Game.ctx!.clock.Pause(this);
        game.Step(2);
        var camera = Game.serv!.camera;

        // Track 7 is the pad of the upper floors: its level only depends on how high the camera looks.
        camera.SetPosition(0f, 0f, animate: false);
        camera.SetZoom(500f, animate: false);
        game.Step(2);
        var ground = Player.GetVolume(7);
        camera.SetPosition(0f, 30 * AudioService.FLOOR_HEIGHT, animate: false);
        game.Step(10);
        // Exact equality is intended: after ten frames at the new height the old level must still
        // stand, since height alone triggers no remix.
        Assert.Equal(ground, Player.GetVolume(7));

        camera.SetZoom(900f, animate: false);
        game.Step(2);
        var audio = Game.serv.globals.settings!.audio;
        // The height is read back from the camera instead of assuming the 30 floors asked for, and
        // the check below only demands that it is well above ground.
        var floors = camera.main!.Owner.Position.Y / AudioService.FLOOR_HEIGHT;
        Assert.True(floors > 10, $"the camera looks {floors} floors up");
        var expected = audio.musiczoomvolume.Eval(900f) * Audio.GetMusicVolume()
            * audio.musictracks[7].GetTrackVolume(Game.ctx.clock.currentHourOfDayF, floors);
        // If the new level happened to equal the old one, the last assertion would pass even
        // without a remix.
        Assert.NotEqual(ground, expected);
        Assert.Equal(expected, Player.GetVolume(7), 5);
    }

    // A game re-mixes each game minute, so within one its levels may trail the clock by a frame or two.
    private static void AssertMix(float level, float music, float hour, float floors, string where, float within = 1e-5f)
    {
        // The level is the zoom curve's value in a game and the menu's own volume in the menu; the
        // rest of the product is the same. The second source is compared exactly with the first,
        // because both should hold the same number.
        var audio = Game.serv!.globals.settings!.audio;
        for (var t = 1; t <= MusicPlayer.TRACK_COUNT; t++)
        {
            var expected = level * music * audio.musictracks[t].GetTrackVolume(hour, floors);
            Assert.True(Math.Abs(expected - Player.GetSource(t, cue: false)!.volume) < within,
                $"{where}: track {t} plays at {Player.GetVolume(t)}, not {expected}");
            Assert.Equal(Player.GetVolume(t), Player.GetSource(t, cue: true)!.volume);
        }
    }

    [Fact]
    public void The_menu_plays_its_own_moment_and_a_game_coming_and_going_switches_the_mix_without_restarting_a_layer()
    {
        using var game = SoundGame.Start();
        game.Step(2);
        var menu = Game.serv!.globals.settings!.audio.menumusic;
        AssertMix(menu.volume, Audio.GetMusicVolume(), menu.hour, menu.floorview, "menu");
        // Some layers must sound and others be silent, so the menu is shown to select layers and
        // not to play them all.
        Assert.Contains(Enumerable.Range(1, 8), t => Player.GetVolume(t) > 0);
        Assert.Contains(Enumerable.Range(1, 8), t => Player.GetVolume(t) == 0);

        // The music volume scales the menu's tracks as it does a game's, at once.
        var prefs = Game.serv.saveload.player!.prefs!.game;
        prefs.music = 0.5f;
        Audio.SetMusicVolume(0.5f);
        AssertMix(menu.volume, 0.5f, menu.hour, menu.floorview, "menu at half volume");
        prefs.music = 1f;
        Audio.SetMusicVolume(1f);

        // Long intervals, so that any new start in between would show as a moved due time.
        Player.trackTime = Player.longTrackTime = 3600;
        Player.StartAllTracks();
        // These due times are compared again after a game has come and gone. A restarted layer
        // would have a later one.
        var due = Enumerable.Range(1, 8).Select(Player.NextStartOf).ToList();

        SessionRun.StartNew(game);
        game.Step(2);
        var camera = Game.serv.camera.main!;
        var zoom = Game.serv.globals.settings.audio.musiczoomvolume.Eval(camera.orthographicSize);
        var floors = camera.Owner.Position.Y / AudioService.FLOOR_HEIGHT;
        AssertMix(zoom, 1f, Game.ctx!.clock.currentHourOfDayF, floors, "game", within: 1e-3f);

        Game.ctx.QuitGame();
        game.StepUntil(() => SessionRun.AtMainMenu, 600, "the main menu");
        game.Step(2);
        AssertMix(menu.volume, 1f, menu.hour, menu.floorview, "menu again");
        Assert.Equal(due, Enumerable.Range(1, 8).Select(Player.NextStartOf));
    }

    [Fact]
    public void Track_numbers_outside_one_to_eight_change_nothing()
    {
        using var game = SoundGame.Start();
        // A level unlike the 0.9 used below makes a stray write visible. The valid call for track
        // 8 at the end shows that the setter works and that 8 is still in range.
        Player.SetVolumeAllTracks(0.3f);
        Player.SetVolume(0, 0.9f);
        Player.SetVolume(9, 0.9f);
        Player.SetVolume(-1, 0.9f);
        Assert.All(Enumerable.Range(1, 8), t => Assert.Equal(0.3f, Player.GetVolume(t)));
        Player.SetVolume(8, 0.9f);
        Assert.Equal(0.9f, Player.GetVolume(8));
    }

    [Fact]
    public void A_track_takes_turns_on_its_two_sources_every_interval_and_each_clip_starts_on_time()
    {
        using var game = SoundGame.Start();
        game.Step(2);
        // The fixture clips run one second, so with three between starts each has ended before the next begins.
        Player.trackTime = 3f;
        var main = Player.GetSource(1, cue: false)!;
        var cue = Player.GetSource(1, cue: true)!;
        // The game has already started the music, so both sources are silenced first; otherwise a
        // leftover clip could be counted as a turn.
        main.Stop();
        cue.Stop();
        game.Step(1);

        var start = AudioMixer.dspTime;
        Player.PlayTrack(1);
        var seen = new List<string>();
        for (var turn = 0; turn < 4; turn++)
        {
            // Looks 0.2 seconds into each turn, at 0.2, 3.2, 6.2 and 9.2 seconds after the start.
            // The one-second clip is then sounding and the previous one has ended, so "both" would
            // mean an overlap.
            game.StepUntil(() => AudioMixer.dspTime >= start + 3 * turn + 0.2, 600, "the mixer to run");
            seen.Add((main.isPlaying, cue.isPlaying) switch
            {
                (true, false) => "main",
                (false, true) => "cue",
                (true, true) => "both",
                _ => "none",
            });
        }
        Assert.Equal(["main", "cue", "main", "cue"], seen);
        Assert.Contains(main.clip!.name, SoundTable.MUSIC[1]);
    }

    [Fact]
    public void A_game_held_up_past_a_clip_change_keeps_the_layer_on_its_beat()
    {
        using var game = SoundGame.Start();
        game.Step(2);
        Player.trackTime = 3f;
        var main = Player.GetSource(1, cue: false)!;
        var cue = Player.GetSource(1, cue: true)!;
        var start = AudioMixer.dspTime;
        Player.PlayTrack(1);
        game.Step(1);

        // An autosave holds the game for 3.4 seconds while the sound device goes on pulling the mix on its own thread.
        AudioMixer.Render(new float[(int)(3.4 * AudioMixer.SampleRate) * 2]);
        game.Step(1);

        Assert.True(cue.isPlaying);
        // The late clip is joined part-way through, at the point it would have reached had it
        // started on time, roughly 0.4 seconds in. Starting from its beginning would leave this
        // layer behind the others.
        Assert.Equal(AudioMixer.dspTime - (start + 3), cue.time, 2);
        // The next turn stays on the three-second grid rather than counting from the late start.
        game.StepUntil(() => AudioMixer.dspTime >= start + 6.2, 600, "the mixer to run");
        Assert.True(main.isPlaying);
        // The turn is measured from 6 seconds after the first start. Counting from the late change
        // would put it near 6.4, and main would not be playing yet at 6.2.
        Assert.Equal(AudioMixer.dspTime - (start + 6), main.time, 2);
    }

    [Fact]
    public void A_long_loop_joins_on_whole_frames_turn_after_turn()
    {
        using var game = SoundGame.Start();
        game.Step(2);
        // What a clip of 20 bars at 72 measures as a float: 3,200,000 frames, a tenth of a frame short.
        Player.trackTime = 3_200_000f / AudioMixer.SampleRate;
        Player.PlayTrack(1);
        var starts = new List<double> { Player.NextStartOf(1) };
        for (var turn = 0; turn < 3; turn++)
        {
            // The device renders on its own up to shortly before the next clip is due; then the game hands it over.
            var ahead = starts[^1] - 0.5 - AudioMixer.dspTime;
            // Renders in chunks of at most 1,048,576 frames to limit the buffer size. A turn of
            // about 3.2 million frames takes three full chunks and a smaller rest.
            for (var left = (long)(ahead * AudioMixer.SampleRate); left > 0; left -= 1 << 20)
                AudioMixer.Render(new float[2 * Math.Min(left, 1 << 20)]);
            // With half a second left, this one frame has to schedule the coming clip and move the
            // due time on by a full interval.
            game.Step(1);
            starts.Add(Player.NextStartOf(1));
        }

        var frames = starts.Select(s => s * AudioMixer.SampleRate).ToList();
        // The float interval is slightly short of a whole frame count, so adding it unrounded
        // would drift further off the frame grid with each turn. Whole starts and equal spacing
        // together rule that out.
        Assert.All(frames, f => Assert.Equal(Math.Round(f), f, 6));
        Assert.All(frames.Zip(frames.Skip(1), (a, b) => b - a), step => Assert.Equal(3_200_000, step, 6));
    }

    [Fact]
    public void Every_effect_plays_on_its_own_source_and_none_plays_nothing()
    {
        using var game = SoundGame.Start();
        game.Step(2);
        var mixer = Audio.uisfx!;
        var sources = new[] { mixer.ClickFX!, mixer.EventFX!, mixer.BuildFX!, mixer.UIFX!, mixer.CharacterFX! };
        // Four are counted although five sources are watched. CharacterFX is included in the list
        // so that an interface effect sounding there would be noticed.
        Assert.Equal(4, mixer.allFXCount);

        Audio.PlayUISFX(UIEffectType.None);
        Assert.All(sources, s => Assert.False(s.isPlaying));

        var effects = SoundTable.AllEffects().ToList();
        Assert.Equal(111, effects.Count);
        foreach (var fx in effects)
        {
            Audio.PlayUISFX(fx);
            var playing = sources.Where(s => s.isPlaying).Select(s => s.Owner.Name).ToList();
            // Comparing the whole list catches a wrong source as well as a second one playing
            // alongside. Stopping the sources afterwards lets the next effect begin from silence.
            Assert.Equal([SoundTable.SourceOf(fx).ToString()], playing);
            foreach (var s in sources)
                s.Stop();
        }
    }

    [Fact]
    public void A_button_without_its_own_effect_clicks()
    {
        using var game = SoundGame.Start();
        game.Step(2);
        // No effect is assigned to the component, so the press has to fall back to the click.
        var button = new SceneObject("Button").AddComponent<PlayUISound>();
        button.OnPointerDown(default!);
        Assert.True(Audio.uisfx!.ClickFX!.isPlaying);
        Assert.False(Audio.uisfx.UIFX!.isPlaying);
        SceneObject.Destroy(button.Owner);
    }

    [Fact]
    public void An_effect_two_sources_have_plays_on_the_first_and_one_nobody_has_is_reported()
    {
        using var game = SoundGame.Start();
        game.Expect("No AudioClip registered for UI effect: DialogOpen");
        var root = new SceneObject("Fixture mixer");
        var mixer = root.AddComponent<UIEffectsMixer>();
        var clip = SoundGame.Tone("fixture", 0.1f);
        // The same effect is registered on two sources, with ClickFX expected to win. DialogOpen
        // is registered on neither, which leads to the logged message.
        mixer.ClickFX = Source(root, "Click", UIEffectType.ButtonClick, clip);
        mixer.UIFX = Source(root, "UI", UIEffectType.ButtonClick, clip);
        // The clips are attached before these frames run, giving the new mixer time to take them
        // up before the first call.
        game.Step(2);

        mixer.PlayUIFX(UIEffectType.ButtonClick);
        Assert.True(mixer.ClickFX.isPlaying);
        Assert.False(mixer.UIFX.isPlaying);

        mixer.PlayUIFX(UIEffectType.DialogOpen);
        Assert.Contains(game.Log, l => l.Text == "No AudioClip registered for UI effect: DialogOpen");
        SceneObject.Destroy(root);
    }

    /// <summary>
    /// Builds a child object whose UIEffects component offers one clip for one effect, next to the
    /// AudioSource that plays it.
    /// </summary>
    private static AudioSource Source(SceneObject parent, string name, UIEffectType fx, AudioClip clip)
    {
        var source = new SceneObject(name, parent).AddComponent<AudioSource>();
        source.Owner.AddComponent<UIEffects>().Clips.Add(new UIEffectClip(fx, clip));
        return source;
    }
}
