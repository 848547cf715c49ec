namespace Game.Tests.App.Audio;

/// <summary>The baked music layers themselves, as the music player will chain them.</summary>
public class MusicLayerTests
{
    // Read from the files, not the bank, which other tests fill with clips made in code.
    private static AudioClip Layer(int track)
    {
        var name = SoundTable.MUSIC[track][0];
        return AudioClip.LoadWav(SoundBank.PathOf(name)) ?? throw new Xunit.Sdk.XunitException($"{name} is not baked");
    }

    [Fact]
    public void Layers_one_to_six_are_one_loop_long_and_seven_and_eight_share_a_loop_of_whole_rounds_of_it()
    {
        var first = Layer(1).frames;
        Assert.True(first >= 60 * AudioClip.Frequency, $"track 1 loops after {first} frames, under a minute");
        for (var t = 2; t <= 6; t++)
            Assert.True(first == Layer(t).frames, $"track {t} is {Layer(t).frames} frames, track 1 {first}");
        var longer = Layer(7).frames;
        Assert.Equal(longer, Layer(8).frames);
        Assert.True(longer > first && longer % first == 0, $"tracks 7 and 8 are {longer} frames against {first}");
    }
}
