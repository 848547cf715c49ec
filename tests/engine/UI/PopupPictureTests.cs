using Talvoren.Engine.UI;

namespace Talvoren.Engine.Tests.UI;

/// <summary>Pictures of a themed popup at the smallest and largest supported window sizes.</summary>
public sealed class PopupPictureTests : UITest
{
    [Theory]
    [InlineData(1024, 640)]
    [InlineData(1600, 900)]
    [InlineData(3840, 2160)]
    public void The_sample_popup_fits_the_window_without_clipping(int width, int height)
    {
        var popup = SamplePopup.Build(CanvasObject);
        var path = Picture(width, height, "sample-popup");

        Assert.True(File.Exists(path));
        var panel = RectOf(popup.Find("Panel")!).ScreenRect;
        Assert.InRange(panel.xMin, 0f, width);
        Assert.InRange(panel.xMax, 0f, width);
        Assert.InRange(panel.yMin, 0f, height);
        Assert.InRange(panel.yMax, 0f, height);
        Assert.Empty(Errors);
    }
}
