/*
 * Checks the ceiling on the mix: loud input must stay below -3 dBFS (about 0.708), quiet input
 * must come through bit for bit, and random mixes must stay finite and under the ceiling. Each
 * test builds sources with the AudioTest helpers, renders interleaved stereo from the static
 * AudioMixer and looks at the samples. The mixer's state carries over from one render to the next,
 * so the order of calls within a test matters.
 */
using CsCheck;

namespace Talvoren.Engine.Tests;

public sealed class LimiterTests : AudioTest
{
    [Fact]
    public void A_loud_mix_is_held_under_minus_three_dbfs_but_stays_loud()
    {
        for (var i = 0; i < 12; i++)
        {
            var source = Source(AudioMixer.SFX, loop: true);
            source.clip = Square(hertz: 110 + 20 * i, amplitude: 1f, frames: 4800);
            source.Play();
        }
        // A gain of about 3.98 on top of twelve full-scale squares, which all start at +1 and so
        // sum to 12 on their first frame.
        AudioMixer.SetFloat("SFX Volume", 12f);

        var mix = RenderInBlocks(480, 4096, 7, 9000);

        Assert.True(Peak(mix) < MinusThreeDbfs, $"peak {Peak(mix)}");
        // The lower bound keeps a limiter that simply mutes the mix from passing.
        Assert.True(Peak(mix[^4800..]) > 0.9f * MinusThreeDbfs);
    }

    [Fact]
    public void A_quiet_mix_passes_untouched_and_unity_gain_returns_after_a_loud_burst()
    {
        var quiet = Source(loop: true);
        quiet.clip = Sine(hertz: 440, amplitude: 0.25f, frames: 4800);
        quiet.Play();
        Assert.Equal(quiet.clip.Data, Render(4800));

        var burst = Source();
        burst.clip = Constant(2f, -2f, 4800);
        burst.Play();
        var duringBurst = Render(4800);
        Assert.True(Peak(duringBurst) < MinusThreeDbfs);

        // Four seconds are 40 whole turns of the quiet loop, so the next render starts at the
        // clip's first frame again. Exact equality then needs the gain to be back at exactly 1.
        Render(48000 * 4);
        Assert.Equal(quiet.clip.Data, Render(4800));
    }

    [Fact]
    public void No_mix_of_any_clips_and_levels_exceeds_minus_three_dbfs_or_turns_non_finite()
    {
        var clipGen =
            from amplitude in Gen.Float[0f, 4f]
            from frames in Gen.Int[1, 3000]
            from shape in Gen.Int[0, 2]
            from poison in Gen.Bool
            select (amplitude, frames, shape, poison);
        var caseGen =
            from clips in clipGen.Array[1, 24]
            from decibels in Gen.Float[-90f, 30f].Array[4]
            from blocks in Gen.Int[1, 5000].Array[1, 6]
            select (clips, decibels, blocks);

        caseGen.Sample(c =>
        {
            // The cases share one static mixer, so sources of the last case must go first; that is
            // also why sampling runs on one thread.
            AudioMixer.Reset();
            for (var g = 0; g < 4; g++)
                AudioMixer.SetFloat(AudioMixer.Groups[g].parameter, c.decibels[g]);
            for (var i = 0; i < c.clips.Length; i++)
            {
                var (amplitude, frames, shape, poison) = c.clips[i];
                var samples = MakeShape(shape, amplitude, frames);
                if (poison)
                    samples[frames / 2] = float.PositiveInfinity;
                var source = Source(AudioMixer.Groups[i % 4], loop: true);
                source.clip = AudioClip.FromSamples("case", samples, channels: 1);
                if (i % 2 == 0)
                    source.Play();
                else
                    source.PlayOneShot(source.clip, volumeScale: amplitude);
            }
            var mix = RenderInBlocks(c.blocks);
            return mix.All(s => float.IsFinite(s) && Math.Abs(s) < MinusThreeDbfs);
        }, iter: 60, threads: 1);
    }

    /// <summary>
    /// Any other shape is repeatable noise in -1 to 1 times the amplitude: n = 1 leaves 1207 after
    /// the modulo, which gives 0.207.
    /// </summary>
    private static float[] MakeShape(int shape, float amplitude, int frames) => shape switch
    {
        0 => Enumerable.Range(0, frames).Select(n => SineAt(97, amplitude, n)).ToArray(),
        1 => Enumerable.Range(0, frames).Select(n => n % 200 < 100 ? amplitude : -amplitude).ToArray(),
        _ => Enumerable.Range(0, frames).Select(n => amplitude * (float)((n * 2654435761u % 2001) / 1000.0 - 1)).ToArray(),
    };

    private static AudioClip Square(float hertz, float amplitude, int frames) =>
        AudioClip.FromSamples("square", Enumerable.Range(0, frames)
            .Select(n => MathF.Sin(2 * MathF.PI * hertz * n / AudioClip.Frequency) >= 0 ? amplitude : -amplitude)
            .ToArray(), channels: 1);
}
