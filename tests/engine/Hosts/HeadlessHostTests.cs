/*
 * Checks the headless host itself: it draws only when a picture is asked for, runs its clock from
 * a fixed date and records the web addresses it is told to open. The size and date given to the
 * base constructor are the values the tests compare with.
 */
using SkiaSharp;

namespace Talvoren.Engine.Tests;

public sealed class HeadlessHostTests : EngineTest
{
    // The drawing layer's hook, put back afterwards so that tests running later still draw.
    private readonly Action<SKCanvas, int, int>? _drawHook = Engine.DrawHook;

    /// <summary>
    /// Field initializers run before the base constructor, so _drawHook is read before this test's
    /// host boots.
    /// </summary>
    public HeadlessHostTests() : base(new HeadlessOptions { Width = 64, Height = 32, Date = new DateTime(2030, 1, 2, 3, 4, 5) }) { }

    public override void Dispose()
    {
        Engine.DrawHook = _drawHook;
        base.Dispose();
    }

    [Fact]
    public void Drawing_happens_only_in_a_frame_that_asks_for_a_picture()
    {
        var draws = new List<(int, int, int)>();
        Engine.DrawHook = (canvas, w, h) =>
        {
            draws.Add((Time.frameCount, w, h));
            canvas.Clear(new SKColor(0x2a, 0x9d, 0x9a));
        };
        Host.Step(3);
        using var picture = Host.StepWithPicture();
        Host.Step();

        // Three plain steps come first, so the single draw falls in frame 4.
        Assert.Equal([(4, 64, 32)], draws);
        Assert.NotNull(picture);
        using var bitmap = SKBitmap.FromImage(picture);
        // The far corner of the 64 by 32 picture.
        Assert.Equal(new SKColor(0x2a, 0x9d, 0x9a), bitmap.GetPixel(63, 31));
    }

    [Fact]
    public void Without_a_drawing_layer_no_picture_is_claimed()
    {
        Engine.DrawHook = null;
        Assert.Null(Host.StepWithPicture());
    }

    [Fact]
    public void The_date_is_fixed_and_runs_on_with_frame_time()
    {
        Assert.Equal(new DateTime(2030, 1, 2, 3, 4, 5), SystemClock.Now);
        Host.StepSeconds = 0.5;
        Host.Step(4);
        // 4 frames of 0.5 seconds move the clock by 2.
        Assert.Equal(new DateTime(2030, 1, 2, 3, 4, 7), SystemClock.Now);
        Assert.Equal(1u, Engine.Seed);
    }

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        Host.OpenUrl("https://example.org/help");
        Host.OpenUrl("file:///etc/passwd");
        Host.OpenUrl("not a url");
        Assert.Equal(["https://example.org/help"], Host.OpenedUrls);
        // Each refused address leaves a warning.
        Assert.Equal(2, Warnings.Count());
    }
}
