/*
 * Checks how panStereo weighs the two channels, both when set before playing and when changed
 * during it.
 */
namespace Talvoren.Engine.Tests;

public sealed class PanTests : AudioTest
{
    /// <summary>
    /// The near side keeps its gain while the far side gets 1 - |pan|, with pan clamped to -1 to 1:
    /// -0.25 leaves 0.2 * 0.75 = 0.15 on the right.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.2f, 0.2f)]
    [InlineData(-1f, 0.2f, 0f)]
    [InlineData(1f, 0f, 0.2f)]
    [InlineData(0.5f, 0.1f, 0.2f)]
    [InlineData(-0.25f, 0.2f, 0.15f)]
    [InlineData(7f, 0f, 0.2f)]
    public void Pan_turns_down_the_far_side_only(float pan, float left, float right)
    {
        var source = Source(loop: true);
        source.clip = Constant(0.2f, 0.2f, 64);
        source.panStereo = pan;
        source.Play();
        var mix = Render(8);
        Assert.Equal(left, mix[0], 1e-6f);
        Assert.Equal(right, mix[1], 1e-6f);
    }

    [Fact]
    public void A_new_pan_reaches_the_sound_already_playing()
    {
        var source = Source(loop: true);
        source.clip = Constant(0.2f, 0.2f, 64);
        source.Play();
        Render(8);
        source.panStereo = -1f;
        var mix = Render(8);
        Assert.Equal((0.2f, 0f), (mix[^2], mix[^1]));
    }
}
