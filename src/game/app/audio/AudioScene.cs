namespace Game.Services;

/// <summary>
/// Lays out the sound objects of the scene from the clip tables: the music player, the effect mixer and the ambient
/// emitters.
/// </summary>
public static class AudioScene
{
    public const string HORNS_NAME = "Horns";

    public static void Create()
    {
        CreateMusicPlayer();
        CreateEffects();
        CreateAmbience();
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

    /// <summary>"Audio/Effects" and under it one emitter per row of the ambient table, each with its six sources.</summary>
    private static void CreateAmbience()
    {
        TenantRandomizer.Seed(Engine.IsBooted ? Engine.Seed ^ 0x2545f491 : 1);
        var effects = new SceneObject(AmbientTable.EFFECTS_NAME, new SceneObject(AmbientTable.ROOT_NAME));
        foreach (var row in AmbientTable.EMITTERS)
        {
            var go = new SceneObject(row.name, effects);
            // Muted until the camera finds a unit of the kind, so every source starts silent.
            var tenant = go.AddComponent<TenantRandomizer>();
            tenant.orthoCamera = Camera.main;
            tenant.minTime = row.minTime;
            tenant.maxTime = row.maxTime;
            tenant.maxOrthoDistance = row.maxOrthoDistance;
            tenant.orthoGain = row.orthoGain;
            tenant.TenantSource1 = NewSource(go, nameof(TenantRandomizer.TenantSource1), AudioMixer.AMB, volume: 0f);
            tenant.TenantSource2 = NewSource(go, nameof(TenantRandomizer.TenantSource2), AudioMixer.AMB, volume: 0f);
            tenant.TenantSource3 = NewSource(go, nameof(TenantRandomizer.TenantSource3), AudioMixer.AMB, volume: 0f);
            tenant.TenantSource4 = NewSource(go, nameof(TenantRandomizer.TenantSource4), AudioMixer.AMB, volume: 0f);
            tenant.TenantSource5 = NewSource(go, nameof(TenantRandomizer.TenantSource5), AudioMixer.AMB, volume: 0f);
            tenant.TenantLoopSource = NewSource(go, nameof(TenantRandomizer.TenantLoopSource), AudioMixer.AMB, volume: 0f);
            tenant.TenantClip1 = Clips(row.channels[0]);
            tenant.TenantClip2 = Clips(row.channels[1]);
            tenant.TenantClip3 = Clips(row.channels[2]);
            tenant.TenantClip4 = Clips(row.channels[3]);
            tenant.TenantClip5 = Clips(row.channels[4]);
            tenant.TenantLoop = Clips(row.loop);
        }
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
