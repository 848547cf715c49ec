/*
 * Checks PlayScheduled against the mixer's own clock, dspTime, which moves on as frames are
 * rendered. Start times are worked out in frames and divided by the sample rate, so the tests can
 * name the very frame where a sound must begin. They cover starts in the future, starts already
 * past, and late starts that keep their place in the clip.
 */
namespace Talvoren.Engine.Tests;

public sealed class ScheduledPlayTests : AudioTest
{
    private const int Frames = 1000;

    [Fact]
    public void A_clip_scheduled_for_the_end_of_another_follows_it_to_the_sample_across_odd_blocks()
    {
        var first = Source();
        var second = Source();
        first.clip = Constant(0.1f, 0.1f, Frames);
        second.clip = Constant(0.2f, 0.2f, Frames);
        var before = AudioMixer.dspTime;
        var start = before + 10.0 / AudioMixer.SampleRate;

        first.PlayScheduled(start);
        second.PlayScheduled(start + (double)Frames / AudioMixer.SampleRate);
        // A source that is still waiting for its start time already counts as playing.
        Assert.True(second.isPlaying);
        // The 2152 frames hold 10 of silence, 1000 of each clip and 142 of silence. The changes at
        // frames 10, 1010 and 2010 all fall inside a block, not on its edge.
        var mix = RenderInBlocks(7, 333, 512, 1000, 300);

        var left = Enumerable.Range(0, mix.Length / 2).Select(f => mix[2 * f]).ToArray();
        Assert.All(left[..10], v => Assert.Equal(0f, v));
        Assert.All(left[10..(10 + Frames)], v => Assert.Equal(0.1f, v, 1e-6f));
        Assert.All(left[(10 + Frames)..(10 + 2 * Frames)], v => Assert.Equal(0.2f, v, 1e-6f));
        Assert.All(left[(10 + 2 * Frames)..], v => Assert.Equal(0f, v));
        Assert.Equal(2152.0 / AudioMixer.SampleRate, AudioMixer.dspTime - before, 9);
    }

    [Fact]
    public void A_time_already_past_starts_at_once_and_a_stop_before_the_start_is_never_heard()
    {
        var late = Source();
        late.clip = Constant(0.1f, 0.1f, Frames);
        Render(100);
        late.PlayScheduled(0);
        Assert.Equal(0.1f, Render(1)[0], 1e-6f);
        late.Stop();
        Render(400);

        var early = Source();
        early.clip = Constant(0.3f, 0.3f, Frames);
        early.PlayScheduled(AudioMixer.dspTime + 0.01);
        early.Stop();
        Assert.False(early.isPlaying);
        // The start was due about 480 frames ahead, so 2000 silent frames show that Stop cancelled
        // it.
        Assert.Equal(0f, Peak(Render(2 * Frames)));
    }

    [Fact]
    public void A_late_start_that_keeps_its_place_joins_where_it_would_be_and_fades_in()
    {
        var source = Source();
        source.clip = Ramp(Frames);
        Render(100);
        var due = AudioMixer.dspTime - 300.0 / AudioMixer.SampleRate;

        source.PlayScheduled(due, keepPlace: true);
        Assert.Equal(300.0 / AudioMixer.SampleRate, source.time, 9);
        var mix = Render(500);

        // No jump from silence into the middle of the clip: the first frame is barely above zero...
        Assert.True(Math.Abs(mix[0]) < 0.01f, $"the join starts at {mix[0]}");
        // ...and once faded in, each frame is the clip's own frame at that place.
        Assert.Equal(RampAt(300 + 400), mix[2 * 400], 1e-6f);
    }

    [Fact]
    public void A_late_start_past_the_end_of_its_clip_is_not_started_unless_the_source_loops()
    {
        var once = Source();
        once.clip = Ramp(Frames);
        var looping = Source(loop: true);
        looping.clip = Ramp(Frames);
        Render(100);
        // This is 1250 frames ago for a clip of 1000: a single play would be over, while a loop
        // would be at 1250 - 1000 = 250.
        var due = AudioMixer.dspTime - (Frames + 250.0) / AudioMixer.SampleRate;

        once.PlayScheduled(due, keepPlace: true);
        looping.PlayScheduled(due, keepPlace: true);

        Assert.False(once.isPlaying);
        Assert.True(looping.isPlaying);
        Assert.Equal(250.0 / AudioMixer.SampleRate, looping.time, 9);
    }

    private static AudioClip Ramp(int frames) =>
        AudioClip.FromSamples("ramp", Enumerable.Range(0, frames).SelectMany(f => new[] { RampAt(f), RampAt(f) }).ToArray());

    private static float RampAt(int frame) => 0.5f * frame / Frames;
}
