/*
 * Finds out which voice clip a person gets by listening to the mixer's output. Voices gives each
 * clip its own constant level, and Heard plays a voice, measures the rise in output and looks the
 * clip up by that level. The male unhappy list stays empty, which the shuffle test uses to provoke
 * the error message. A component needs a game step after it is created before it is used.
 */
namespace Game.Tests.App.Audio;

public class CharacterEffectsTests
{
    private sealed class Voices
    {
        public readonly CharacterEffects fx;
        public readonly Dictionary<float, string> byLevel = [];

        public Voices()
        {
            var go = new SceneObject("Voices");
            go.AddComponent<AudioSource>();
            fx = go.AddComponent<CharacterEffects>();
            var level = 0.01f;
            foreach (var (name, list) in new[]
                     {
                         ("child-click", fx.ChildClick), ("child-unhappy", fx.ChildUnhappy),
                         ("female-click", fx.FemaleClick), ("female-unhappy", fx.FemaleUnhappy),
                         ("male-click", fx.MaleClick),
                     })
            {
                // The level runs on across the lists, so 15 clips get 0.01 to 0.15;
                // female-click-0, the seventh, has 0.07.
                for (var i = 0; i < 3; i++, level += 0.01f)
                {
                    var clip = SoundGame.Level($"{name}-{i}", level);
                    list.Add(clip);
                    // Rounding removes the error that repeated float additions leave, so a
                    // measured level can match the key exactly.
                    byLevel[MathF.Round(level, 3)] = clip.name;
                }
            }
        }

        /// <summary>The clip the mixer sounds right after the call; everything else is muted.</summary>
        public string? Heard(bool male, bool child, bool happy, int id)
        {
            // Measuring before and after cancels out any steady sound already in the mix. An
            // unknown difference yields null instead of a name.
            var before = Sample();
            fx.PlayCharacterFX(male, child, happy, id);
            var level = MathF.Round(Sample() - before, 3);
            fx.source!.Stop();
            // Renders 512 stereo frames after the stop so that nothing of this voice remains in
            // the next measurement.
            AudioMixer.Render(new float[1024]);
            return byLevel.GetValueOrDefault(level);
        }

        private static float Sample()
        {
            // Two floats are one stereo frame, and reading the first channel is enough for a
            // constant level.
            var buffer = new float[2];
            AudioMixer.Render(buffer);
            return buffer[0];
        }
    }

    /// <summary>
    /// In the fourth row both male and child are true and the child list is expected, so child
    /// takes precedence over male.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, "male-click")]
    [InlineData(false, false, true, "female-click")]
    [InlineData(false, true, true, "child-click")]
    [InlineData(true, true, false, "child-unhappy")]
    [InlineData(false, true, false, "child-unhappy")]
    [InlineData(false, false, false, "female-unhappy")]
    public void A_voice_comes_from_the_list_of_the_person_and_the_same_id_keeps_its_voice(
        bool male, bool child, bool happy, string list)
    {
        using var game = SoundGame.Start();
        // Silences the game's own sound so it cannot disturb the measured levels. The fixture's
        // source is given no mixer group and is still heard.
        Game.serv!.audio.SetMusicVolume(0f);
        Game.serv.audio.SetSFXVolume(0f);
        game.Step(2);
        var voices = new Voices();
        game.Step(1);

        var first = voices.Heard(male, child, happy, 4);
        Assert.StartsWith(list + "-", first);
        // With three clips, ids 4, 7 and 34 all leave remainder 1 and share a voice; 5 and 6 leave
        // 2 and 0 and get the other two.
        Assert.Equal(first, voices.Heard(male, child, happy, 4 + 3));
        Assert.Equal(first, voices.Heard(male, child, happy, 4 + 30));
        var others = new[] { 5, 6 }.Select(id => voices.Heard(male, child, happy, id)).ToList();
        Assert.Equal(3, others.Append(first).Distinct().Count());
    }

    [Fact]
    public void The_voices_are_shuffled_the_same_way_every_run_and_an_empty_list_is_reported()
    {
        // Each call runs a complete game with new voices, so equal results mean the shuffle
        // repeats from run to run.
        string[] Order()
        {
            using var game = SoundGame.Start();
            game.Expect("Invalid character fx for params MTrue CFalse HFalse I12");
            game.Step(2);
            var voices = new Voices();
            game.Step(1);
            voices.fx.PlayCharacterFX(male: true, child: false, happy: false, id: 12);
            Assert.Contains(game.Log, l => l.Text == "Invalid character fx for params MTrue CFalse HFalse I12");
            return voices.fx.ChildClick.Concat(voices.fx.FemaleUnhappy).Select(c => c!.name).ToArray();
        }

        var once = Order();
        Assert.Equal(once, Order());
        // Without this, leaving the lists unshuffled would also pass the comparison above.
        Assert.NotEqual(["child-click-0", "child-click-1", "child-click-2", "female-unhappy-0", "female-unhappy-1",
            "female-unhappy-2"], once);
    }

    [Fact]
    public void A_voice_not_baked_yet_is_silent_without_a_warning()
    {
        using var game = SoundGame.Start();
        game.Step(2);
        var go = new SceneObject("Unbaked voices");
        go.AddComponent<AudioSource>();
        var fx = go.AddComponent<CharacterEffects>();
        // Two null entries make a list that is not empty, so the choice succeeds and finds no
        // clip. That case stays quiet, unlike the empty list, which is reported.
        fx.MaleClick = [null, null];
        game.Step(1);
        fx.PlayCharacterFX(male: true, child: false, happy: true, id: 3);
        Assert.False(fx.source!.isPlaying);
        Assert.Empty(game.Problems);
        SceneObject.Destroy(go);
    }
}
