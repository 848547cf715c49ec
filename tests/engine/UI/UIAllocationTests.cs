/*
 * Measures managed allocation on the test thread while a popup is stepped and drawn under a moving
 * pointer. Five warm-up rounds make the same input, step and render calls as the sixty measured
 * ones, so first-use costs fall before the first reading of the counter.
 */
using System.Numerics;
using SkiaSharp;
using Talvoren.Engine.UI;

namespace Talvoren.Engine.Tests.UI;

/// <summary>A UI that does not change costs no allocations, neither in the frame nor in drawing.</summary>
public sealed class UIAllocationTests : UITest
{
    [Fact]
    public void Steady_frames_and_drawing_of_a_popup_allocate_nothing()
    {
        var popup = SamplePopup.Build(CanvasObject);
        var hover = CenterOf(popup.Find("Panel/Buttons/Relocate Button")!);
        using var surface = SKSurface.Create(new SKImageInfo(1600, 900));
        for (var i = 0; i < 5; i++)
        {
            Host.Push(InputEvent.PointerMove(hover + new Vector2(i % 2, 0f)));
            Host.Step();
            UIRenderer.Render(surface.Canvas, 1600, 900);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            // The pointer alternates between the button's centre and one pixel to its right, so
            // the frame has input to handle.
            Host.Push(InputEvent.PointerMove(hover + new Vector2(i % 2, 0f)));
            Host.Step();
            UIRenderer.Render(surface.Canvas, 1600, 900);
        }
        // Taken before the assertion, whose own allocations must not count.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
