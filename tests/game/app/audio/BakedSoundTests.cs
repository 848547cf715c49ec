/*
 * Checks the baked sound files in two stages: first that each named clip exists, loads and has a
 * sensible length, then that a running game plays it. The second stage starts a plain GameDriver
 * game with an emptied SoundBank, goes through effects and voices, and finally searches the log
 * for missing clips. Names come from SoundTable, so a new table entry is tested without further
 * work here, though the expected totals must be adjusted.
 */
namespace Game.Tests.App.Audio;

/// <summary>The clips as baked from content/sound, played by the running game without any made in code.</summary>
public class BakedSoundTests
{
    private static AudioService Audio => Game.serv!.audio;

    /// <summary>
    /// One list feeds both tests: the file check walks it, and the log check uses it to recognise
    /// messages about these clips.
    /// </summary>
    private static IEnumerable<string> EffectVoiceAndHornClips() =>
        SoundTable.AllEffects().Select(SoundTable.EffectClip)
            .Concat(SoundTable.CHILD_CLICK).Concat(SoundTable.CHILD_UNHAPPY)
            .Concat(SoundTable.FEMALE_CLICK).Concat(SoundTable.FEMALE_UNHAPPY)
            .Concat(SoundTable.MALE_CLICK).Concat(SoundTable.MALE_UNHAPPY)
            .Concat(SoundTable.HORNS);

    [Fact]
    public void Every_effect_voice_and_horn_the_table_names_is_baked_short_and_not_silent()
    {
        var names = EffectVoiceAndHornClips().ToList();
        // 111 effects, 24 voices over six lists and 3 horns make 138. The fixed total shows when
        // an entry is lost or added.
        Assert.Equal(111 + 24 + 3, names.Count);
        // Missing files are gathered first, so a single failure names them all.
        var missing = names.Where(n => !File.Exists(SoundBank.PathOf(n))).ToList();
        Assert.True(missing.Count == 0, "no baked clip for: " + string.Join(", ", missing));
        foreach (var name in names)
        {
            var clip = AudioClip.LoadWav(SoundBank.PathOf(name));
            Assert.True(clip is { frames: > 0 }, $"{name} does not load");
            // Effects are short: a fanfare rings out within three seconds, a click much sooner.
            Assert.InRange(clip.length, 0.05f, 3f);
        }
    }

    [Fact]
    public void Each_effect_and_voice_plays_its_baked_clip_without_a_warning()
    {
        // SoundBank is static and outlives a game. Clearing it here keeps clips from earlier tests
        // out, and the finally block does the same for later ones.
        SoundBank.Clear();
        try
        {
            using var game = GameDriver.Start();
            game.Step(2);
            var mixer = Audio.uisfx!;
            var sources = new[] { mixer.ClickFX!, mixer.EventFX!, mixer.BuildFX!, mixer.UIFX! };
            // ToDictionary throws on a repeated key, so this also requires each effect to be
            // registered only once across the sources.
            var registered = mixer.allUIFX.SelectMany(u => u.Clips).ToDictionary(c => c.fx, c => c.clip?.name);
            foreach (var fx in SoundTable.AllEffects())
            {
                Assert.Equal(SoundTable.EffectClip(fx), registered[fx]);
                Audio.PlayUISFX(fx);
                var playing = sources.Where(s => s.isPlaying).ToList();
                Assert.True(playing.Count == 1, $"{fx}: {playing.Count} sources play");
                playing[0].Stop();
            }

            var voices = mixer.charFX!;
            foreach (var (male, child, happy, list) in new[]
                     {
                         (false, true, true, SoundTable.CHILD_CLICK), (false, true, false, SoundTable.CHILD_UNHAPPY),
                         (false, false, true, SoundTable.FEMALE_CLICK), (false, false, false, SoundTable.FEMALE_UNHAPPY),
                         (true, false, true, SoundTable.MALE_CLICK), (true, false, false, SoundTable.MALE_UNHAPPY),
                     })
            {
                // Both sides are sorted because the order of the voices within a list does not
                // matter here, only which clips it holds.
                Assert.Equal(list.Order(), voices.ListFor(male, child, happy).Select(c => c?.name).Order());
                for (var id = 0; id < SoundTable.VOICES_PER_LIST; id++)
                {
                    voices.PlayCharacterFX(male, child, happy, id);
                    Assert.True(voices.source!.isPlaying, $"{list[0]} for person {id}");
                    voices.source.Stop();
                }
            }
            game.Step(2);

            // Only messages that quote one of these names count, so another sound that is not
            // baked does not fail this search.
            var unbaked = game.Log.Select(e => e.Text).Where(t => t.Contains("is not baked", StringComparison.Ordinal)
                && EffectVoiceAndHornClips().Any(n => t.Contains($"\"{n}\"", StringComparison.Ordinal)));
            Assert.Empty(unbaked);
            Assert.Empty(game.Problems);
        }
        finally
        {
            SoundBank.Clear();
        }
    }
}
