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
        Assert.True(second.isPlaying);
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
        Assert.Equal(0f, Peak(Render(2 * Frames)));
    }
}
