/*
 * Checks how AudioMixer turns sources into samples: group levels, one-shots, loops, fades and the
 * sources' playing state. A typical test gives a source a clip whose samples are easy to predict,
 * plays it, renders some frames and compares them by index, where frame f has its left sample at
 * 2f and its right at 2f + 1. Rendering is what moves the sound forward, except in the host test,
 * where Host.Step does so. Levels are kept low enough that the limiter does not alter the expected
 * values.
 */
namespace Talvoren.Engine.Tests;

public sealed class MixerTests : AudioTest
{
    /// <summary>
    /// Even at the highest gain of 10 the peak is 0.5 * 0.1 * 10 = 0.5, which is under the
    /// limiter's ceiling of about 0.708.
    /// </summary>
    private const float Level = 0.1f;

    /// <summary>
    /// Gain is 10^(dB / 20), so -20 gives 0.1 and 6.0206 gives 2. At -80 and below it is exactly
    /// zero rather than 0.0001, and 45 is clamped to a gain of 10, which is 20 dB.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(6.0206f, 2f)]
    [InlineData(-79.9f, 1.0116e-4f)]
    [InlineData(-80f, 0f)]
    [InlineData(-300f, 0f)]
    [InlineData(45f, 10f)]
    public void A_group_parameter_in_decibels_scales_its_sounds(float decibels, float expectedGain)
    {
        Assert.True(AudioMixer.SetFloat("Music Volume", decibels));
        var source = Source(AudioMixer.Music, loop: true);
        source.clip = Constant(Level * 0.5f, -Level * 0.5f, 100);
        source.Play();

        var mix = Render(100);

        Assert.Equal(0.5f * Level * expectedGain, mix[0], 1e-5f);
        Assert.Equal(-0.5f * Level * expectedGain, mix[^1], 1e-5f);
    }

    [Fact]
    public void Parameters_are_known_by_name_and_clamped_to_their_range()
    {
        // An unknown name and a NaN are both refused by returning false, not by throwing.
        Assert.False(AudioMixer.SetFloat("Master Volume", -10f));
        Assert.False(AudioMixer.GetFloat("Master Volume", out _));
        Assert.False(AudioMixer.SetFloat("SFX Volume", float.NaN));

        Assert.True(AudioMixer.SetFloat("SFX Volume", -12.5f));
        Assert.True(AudioMixer.GetFloat("SFX Volume", out var sfx));
        Assert.Equal(-12.5f, sfx);
        AudioMixer.SetFloat("UI Volume", 99f);
        AudioMixer.SetFloat("AMB Volume", -500f);
        AudioMixer.GetFloat("UI Volume", out var ui);
        AudioMixer.GetFloat("AMB Volume", out var amb);
        Assert.Equal((Decibels.Loudest, Decibels.Silence), (ui, amb));
    }

    [Theory]
    [InlineData("Music Volume")]
    [InlineData("SFX Volume")]
    [InlineData("UI Volume")]
    [InlineData("AMB Volume")]
    public void Silencing_one_group_leaves_the_others_as_they_were(string parameter)
    {
        var levels = new Dictionary<AudioMixerGroup, float>();
        // Each level is double the last, so a wrongly muted group shows in the sum. With 0.01
        // silenced, 0.001 + 0.02 + 0.04 + 0.08 = 0.141 must remain.
        var step = 0.01f;
        foreach (var group in AudioMixer.Groups)
        {
            levels[group] = step;
            var source = Source(group, loop: true);
            source.clip = Constant(step, step, 64);
            source.Play();
            step *= 2;
        }
        var ungrouped = Source(loop: true);
        ungrouped.clip = Constant(0.001f, 0.001f, 64);
        ungrouped.Play();

        AudioMixer.SetFloat(parameter, Decibels.Silence);
        var mix = Render(2000);

        var expected = 0.001f + levels.Where(l => l.Key.parameter != parameter).Sum(l => l.Value);
        Assert.Equal(expected, mix[^2], 1e-6f);
        Assert.Equal(expected, mix[^1], 1e-6f);
    }

    [Fact]
    public void A_one_shot_plays_its_clip_once_at_the_scaled_volume_on_top_of_the_loop()
    {
        var source = Source(AudioMixer.SFX, volume: 0.5f, loop: true);
        source.clip = Constant(0.1f, 0.1f, 10);
        source.Play();
        var ramp = AudioClip.FromSamples("ramp", Enumerable.Range(0, 300).Select(i => i / 1000f).ToArray(), channels: 1);
        source.PlayOneShot(ramp, volumeScale: 0.8f);

        var mix = Render(400);

        for (var frame = 0; frame < 400; frame++)
        {
            // The source's volume scales the shot as well as the loop: at frame 200 the shot adds
            // 0.2 * 0.8 * 0.5 = 0.08 to the loop's 0.05.
            var shot = frame < 300 ? frame / 1000f * 0.8f * 0.5f : 0f;
            Assert.Equal(0.05f + shot, mix[2 * frame], 1e-6f);
            Assert.Equal(0.05f + shot, mix[2 * frame + 1], 1e-6f);
        }
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void The_same_one_shot_asked_for_again_at_once_sounds_once_but_a_moment_later_twice()
    {
        var source = Source();
        // Four guard spans long, so the first chime is still sounding when the clip is asked for
        // again after the guard has passed.
        var chime = Constant(0.1f, 0.1f, 4 * AudioMixer.RepeatGuardFrames);
        source.PlayOneShot(chime);
        source.PlayOneShot(chime);
        // Another clip is not held back.
        source.PlayOneShot(Constant(0.01f, 0.01f, 100));
        Assert.Equal(0.11f, Render(1)[0], 1e-6f);

        Render(AudioMixer.RepeatGuardFrames);
        source.PlayOneShot(chime);
        // Two chimes now overlap at 0.1 each; the 0.01 clip has run out by this frame.
        Assert.Equal(0.2f, Render(1)[0], 1e-6f);
    }

    [Fact]
    public void A_clip_that_is_not_looped_ends_and_its_source_stops_playing()
    {
        var source = Source();
        source.clip = Constant(0.2f, 0.1f, 150);
        source.Play();
        Assert.True(source.isPlaying);

        // The clip ends at frame 150, halfway through the second block, so the rest of that block
        // must be filled with silence.
        var mix = RenderInBlocks(100, 100);

        Assert.Equal([0.2f, 0.1f], mix[298..300]);
        Assert.All(mix[300..], s => Assert.Equal(0f, s));
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void A_loop_runs_on_across_its_seam_and_any_block_boundary_without_a_gap()
    {
        const float hertz = 100f;
        const float amplitude = 0.5f;
        var source = Source(AudioMixer.Music, loop: true);
        // At 48000 frames a second this is exactly three cycles of 480 frames, so the wave itself
        // has no jump at the seam. The 5000 frames rendered below cross that seam three times.
        source.clip = Sine(hertz, amplitude, 1440);
        source.Play();

        var mix = RenderInBlocks(1000, 77, 1439, 1, 313, 2170);

        for (var frame = 0; frame < mix.Length / 2; frame++)
            Assert.Equal(SineAt(hertz, amplitude, frame % 1440), mix[2 * frame], 1e-6f);
        // A sine moves at most 2 * pi * hertz * amplitude / rate per frame, here about 0.0065.
        // With one percent of slack, a dropped or repeated frame near a steep part would show.
        var largestStep = Enumerable.Range(1, mix.Length / 2 - 1).Max(f => Math.Abs(mix[2 * f] - mix[2 * f - 2]));
        Assert.True(largestStep < 2 * MathF.PI * hertz * amplitude / AudioClip.Frequency * 1.01f, $"step {largestStep}");
    }

    [Fact]
    public void Stopping_fades_out_within_a_few_milliseconds_instead_of_cutting()
    {
        var source = Source(loop: true);
        source.clip = Constant(0.5f, 0.5f, 480);
        source.Play();
        Render(100);

        source.Stop();
        // The source reports that it has stopped at once, while its fading tail is still to be
        // rendered.
        Assert.False(source.isPlaying);
        var tail = Render(480);

        var steps = Enumerable.Range(1, 479).Select(f => tail[2 * f - 2] - tail[2 * f]).ToArray();
        // The level may never rise, nor fall by more than 0.0025 a frame, so the fade takes at
        // least 200 frames; the next check wants it over by frame 300, which is 6.25 ms.
        Assert.All(steps, s => Assert.InRange(s, 0f, 0.5f / 200));
        Assert.Equal(0f, tail[2 * 300]);
        Assert.Equal(0f, Peak(Render(100)));
    }

    [Fact]
    public void Playing_again_restarts_the_clip_and_volume_changes_glide()
    {
        var source = Source(loop: true);
        source.clip = AudioClip.FromSamples("steps", Enumerable.Range(0, 1000).Select(i => i / 4000f).ToArray(), 1);
        source.Play();
        Render(500);

        source.Play();
        var restarted = Render(1000);
        // A restart gives 300 / 4000 = 0.075 here; playing on from frame 500 would give 0.2.
        Assert.Equal(300 / 4000f, restarted[2 * 300], 1e-6f);
        Assert.Equal(999 / 4000f, restarted[^1], 1e-6f);

        source.volume = 0f;
        var faded = Render(240);
        // The loop is back at its start, so the unfaded sample is 100 / 4000. A straight glide to
        // zero over 240 frames would leave about 0.58 of it, inside this band.
        Assert.InRange(faded[2 * 100], 0.5f * 100 / 4000f, 0.7f * 100 / 4000f);
        Assert.Equal(0f, faded[^1], 1e-6f);
        Assert.Equal(0f, Peak(Render(10)));
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void A_source_is_silent_while_inactive_and_stops_when_disabled_or_destroyed()
    {
        var clip = Constant(0.3f, 0.3f, 100);
        var held = Source(loop: true);
        held.clip = clip;
        held.Owner.SetActive(false);
        held.Play();
        Assert.False(held.isPlaying);

        var disabled = Source(loop: true);
        disabled.clip = clip;
        disabled.Play();
        disabled.Enabled = false;
        var destroyed = Source(loop: true);
        destroyed.clip = clip;
        destroyed.Play();
        SceneObject.Destroy(destroyed.Owner);

        // Lets the fades of the disabled and destroyed sources run out before silence is measured.
        Render(300);
        Assert.Equal(0f, Peak(Render(100)));
        Assert.False(disabled.isPlaying);
    }

    [Fact]
    public void Without_a_device_the_headless_host_plays_sounds_out_in_real_time()
    {
        var shot = Source();
        shot.clip = Constant(0.2f, 0.2f, AudioClip.Frequency / 10);
        shot.Play();
        var loop = Source(loop: true);
        loop.clip = Constant(0.1f, 0.1f, 480);
        loop.Play();
        Host.StepSeconds = 0.02;

        // Four steps make 0.08 s, short of the 0.1 s clip; two more make 0.12 s and pass its end.
        Host.Step(4);
        Assert.True(shot.isPlaying, "a tenth of a second has not passed yet");
        Host.Step(2);
        Assert.False(shot.isPlaying);
        Assert.True(loop.isPlaying);

        Host.StepSeconds = 0.5;
        Host.Step();
        var stalled = Source();
        stalled.clip = Constant(0.2f, 0.2f, AudioClip.Frequency / 2);
        stalled.Play();
        Host.Step();
        // The step and the clip both last 0.5 s, so the source can still be playing only if the
        // host moved the mixer by less than the whole step.
        Assert.True(stalled.isPlaying, "a long stall is not made up in silence");
    }

    [Fact]
    public void Only_whole_stereo_frames_can_be_rendered() =>
        Assert.Throws<ArgumentException>(() => AudioMixer.Render(new float[3]));
}
