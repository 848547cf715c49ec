using System.Numerics;

namespace Game.Services;

public sealed partial class CameraService
{
    /// <summary>The side of the square picture stored with each save.</summary>
    public const int SAVEFILE_SCREENSHOT_SIZE = 400;

    private const int JPEG_QUALITY = 90;

    /// <summary>The screen point of a world point, with its depth in front of the camera as z.</summary>
    public Vector3 WorldToScreenPos(WorldPos position) =>
        _main?.WorldToScreen(new Vector3(position.x, position.y, 0f)) ?? default;

    /// <summary>The world point under a screen point, at the given world depth.</summary>
    public Vector3 ScreenToScenePos(float x, float y, float worldDepth)
    {
        if (_main == null)
            return new Vector3(x, y, worldDepth);
        return _main.ScreenToWorld(new Vector3(x, y, worldDepth - _main.Owner.Position.Z));
    }

    public WorldPos ScreenToWorldPos(float x, float y, float worldDepth)
    {
        var scene = ScreenToScenePos(x, y, worldDepth);
        return new WorldPos(scene.X, scene.Y);
    }

    /// <summary>The square picture of the current view that a save carries.</summary>
    public byte[]? TakeScreenshotForSavefile() =>
        TakeScreenshotForSavefile(SAVEFILE_SCREENSHOT_SIZE, SAVEFILE_SCREENSHOT_SIZE);

    public byte[]? TakeScreenshotForSavefile(int width, int height) => TakeScreenshot(width, height, jpeg: false);

    /// <summary>The main camera's view as a PNG, or a JPEG of quality 90; null when there is no camera.</summary>
    public byte[]? TakeScreenshot(int width, int height, bool jpeg)
    {
        if (_main == null)
            return null;
        using var picture = _main.Capture(width, height);
        return jpeg ? picture.EncodeJpeg(JPEG_QUALITY) : picture.EncodePng();
    }

    /// <summary>
    /// The warm-up after a load counts the main camera's first rendered frames. Culling and drawing share one view in
    /// our renderer, so the view is not widened for it: a wider view would be drawn as well.
    /// </summary>
    private void OnPreCull()
    {
        if (preCull.startDelay <= 0 && preCull.isRunning && _main != null)
            preCull.lastSize = _main.orthographicSize;
    }

    private void OnPreRender()
    {
        if (preCull.startDelay > 0)
        {
            preCull.startDelay--;
            return;
        }
        if (!preCull.isRunning || _main == null)
            return;
        if (preCull.lastSize > 0f)
            _main.orthographicSize = preCull.lastSize;
        preCull.lastSize = 0f;
        preCull.frameCurrent++;
        if (preCull.frameCurrent >= preCull.framesTotal)
            preCull.End();
    }
}
