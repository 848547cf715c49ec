using System.Numerics;
using SkiaSharp;

namespace Talvoren.Engine;

/// <summary>Where the world lands on the canvas this frame: the camera's view rectangle scaled to the pixels.</summary>
internal readonly struct ViewTransform
{
    /// <summary>Corners are rounded to this fraction of a pixel, so that quads that share an edge meet exactly.</summary>
    private const float SnapSteps = 64f;

    public ViewTransform(Rect world, int widthPx, int heightPx, float cameraZ, float nearClip, float farClip)
    {
        World = world;
        WidthPx = widthPx;
        HeightPx = heightPx;
        PixelsPerUnit = world.height > 0f ? heightPx / world.height : 0f;
        CameraZ = cameraZ;
        NearClip = nearClip;
        FarClip = farClip;
    }

    public Rect World { get; }
    public int WidthPx { get; }
    public int HeightPx { get; }
    public float PixelsPerUnit { get; }
    public float CameraZ { get; }
    public float NearClip { get; }
    public float FarClip { get; }

    /// <summary>The canvas point (y down) of a world point.</summary>
    public SKPoint ToCanvas(Vector3 world) => new(
        Snap((world.X - World.xMin) * PixelsPerUnit),
        Snap((World.yMax - world.Y) * PixelsPerUnit));

    /// <summary>Whether something at depth z lies between the camera's clip planes.</summary>
    public bool InDepthRange(float z)
    {
        var depth = z - CameraZ;
        return depth >= NearClip && depth <= FarClip;
    }

    /// <summary>How much fog covers something at depth z, 0 to 1, under the scene fog.</summary>
    public float FogAt(float z)
    {
        if (!Fog.enabled)
            return 0f;
        var distance = z - CameraZ;
        if (Fog.end <= Fog.start)
            return distance >= Fog.start ? 1f : 0f;
        return Math.Clamp((distance - Fog.start) / (Fog.end - Fog.start), 0f, 1f);
    }

    private static float Snap(float px) => MathF.Round(px * SnapSteps) / SnapSteps;
}
