namespace Game.Services;

/// <summary>Lays out the sound objects of the scene from the clip table: the music player and the effect mixer.</summary>
public static class AudioScene
{
    public const string HORNS_NAME = "Horns";

    public static void Create()
    {
        CreateMusicPlayer();
        CreateEffects();
    }

    private static void CreateMusicPlayer()
    {
        var go = new SceneObject(MusicPlayer.OBJECT_NAME);
        var player = go.AddComponent<MusicPlayer>();
        for (var t = 1; t <= MusicPlayer.TRACK_COUNT; t++)
        {
            // Silent until the first mix sets their levels, so the music never starts with all eight layers at once.
            var main = NewSource(go, $"Track{t}", AudioMixer.Music, volume: 0f);
            var cue = NewSource(go, $"Track{t}Cue", AudioMixer.Music, volume: 0f);
            player.SetTrack(t, main, cue, Clips(SoundTable.MUSIC[t]));
        }
        // The layers loop together: each interval is the length of its first layer's clip, once that is baked.
        player.trackTime = LoopLength(player, 1, SoundTable.TRACK_TIME);
        player.longTrackTime = LoopLength(player, 7, SoundTable.LONG_TRACK_TIME);
        var horns = new SceneObject(HORNS_NAME, go).AddComponent<SFXRandomizer>();
        horns.Horns = NewSource(go, HORNS_NAME + "Source", AudioMixer.AMB);
        horns.HornClip = Clips(SoundTable.HORNS);
    }

    private static float LoopLength(MusicPlayer player, int track, float fallback) =>
        player.GetClips(track).FirstOrDefault() is { } clip ? clip.length : fallback;

    private static void CreateEffects()
    {
        var go = new SceneObject(UIEffectsMixer.OBJECT_NAME);
        var mixer = go.AddComponent<UIEffectsMixer>();
        mixer.ClickFX = NewEffectSource(go, SoundTable.Source.ClickFX);
        mixer.EventFX = NewEffectSource(go, SoundTable.Source.EventFX);
        mixer.BuildFX = NewEffectSource(go, SoundTable.Source.BuildFX);
        mixer.UIFX = NewEffectSource(go, SoundTable.Source.UIFX);
        mixer.CharacterFX = NewSource(go, nameof(UIEffectsMixer.CharacterFX), AudioMixer.SFX);
        var voices = mixer.CharacterFX.Owner.AddComponent<CharacterEffects>();
        voices.ChildClick = Voices(SoundTable.CHILD_CLICK);
        voices.ChildUnhappy = Voices(SoundTable.CHILD_UNHAPPY);
        voices.FemaleClick = Voices(SoundTable.FEMALE_CLICK);
        voices.FemaleUnhappy = Voices(SoundTable.FEMALE_UNHAPPY);
        voices.MaleClick = Voices(SoundTable.MALE_CLICK);
        voices.MaleUnhappy = Voices(SoundTable.MALE_UNHAPPY);
    }

    private static AudioSource NewEffectSource(SceneObject parent, SoundTable.Source which)
    {
        var source = NewSource(parent, which.ToString(), AudioMixer.UI);
        var fx = source.Owner.AddComponent<UIEffects>();
        foreach (var effect in SoundTable.AllEffects().Where(e => SoundTable.SourceOf(e) == which))
            fx.Clips.Add(new UIEffectClip(effect, SoundBank.Get(SoundTable.EffectClip(effect))));
        return source;
    }

    private static AudioSource NewSource(SceneObject parent, string name, AudioMixerGroup group, float volume = 1f)
    {
        var source = new SceneObject(name, parent).AddComponent<AudioSource>();
        source.group = group;
        source.volume = volume;
        return source;
    }

    private static List<AudioClip?> Voices(IEnumerable<string> names) => names.Select(SoundBank.Get).ToList();

    // Clips not baked yet are left out of a list.
    private static List<AudioClip> Clips(IEnumerable<string> names) =>
        names.Select(SoundBank.Get).OfType<AudioClip>().ToList();
}
