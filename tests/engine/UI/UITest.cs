using System.Numerics;
using SkiaSharp;
using Talvoren.Engine.UI;

namespace Talvoren.Engine.Tests.UI;

/// <summary>A headless engine with a canvas to build UI on, and ways to point at and picture it.</summary>
public abstract class UITest : EngineTest
{
    protected UITest() : base(new HeadlessOptions { Width = 1600, Height = 900 })
    {
        CanvasObject = new SceneObject("Canvas");
        Canvas = CanvasObject.AddComponent<Canvas>();
    }

    protected SceneObject CanvasObject { get; }

    protected Canvas Canvas { get; }

    protected static UIRect RectOf(SceneObject o) => o.GetComponent<UIRect>()!;

    /// <summary>The middle of an object on the screen, in pixels.</summary>
    protected static Vector2 CenterOf(SceneObject o) => RectOf(o).ScreenRect.center;

    /// <summary>Clicks the middle of an object and runs the frame.</summary>
    protected void Click(SceneObject o) => ClickAt(CenterOf(o));

    protected void ClickAt(Vector2 screen)
    {
        Host.Click(screen);
        Host.Step();
    }

    protected void MoveTo(Vector2 screen)
    {
        Host.Push(InputEvent.PointerMove(screen));
        Host.Step();
    }

    /// <summary>Draws a frame at that size and writes it to a PNG in the temporary folder; returns the file's path.</summary>
    protected string Picture(int width, int height, string name)
    {
        Host.Resize(width, height);
        using var image = Host.StepWithPicture() ?? throw new InvalidOperationException("Nothing was drawn");
        var folder = Path.Combine(Path.GetTempPath(), "talvoren-ui");
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, $"{name}-{width}x{height}.png");
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
        return path;
    }
}
