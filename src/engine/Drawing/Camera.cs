using System.Numerics;
using SkiaSharp;

namespace Talvoren.Engine;

/// <summary>
/// An orthographic camera looking along +z from its object, which it places at z −400. It shows
/// <see cref="orthographicSize"/> world units above and below its centre and as many to the sides as the picture's
/// shape allows. Screen coordinates are pixels from the bottom-left corner, y up.
/// </summary>
public sealed class Camera : Component
{
    public const float DefaultZ = -400f;

    private static readonly SlotList<Registration<Camera>> s_cameras = new();

    private Registration<Camera>? _registration;
    private (int Width, int Height)? _target;

    /// <summary>The oldest camera that is enabled and active, or null.</summary>
    public static Camera? main
    {
        get
        {
            for (var i = 0; i < s_cameras.Count; i++)
                if (s_cameras[i]?.Item is { IsLive: true } camera)
                    return camera;
            return null;
        }
    }

    /// <summary>Half the height of the view in world units; 450 shows a picture 900 pixels high at one unit a pixel.</summary>
    public float orthographicSize { get; set; } = 450f;

    public Color backgroundColor { get; set; } = Color.Black;

    /// <summary>Depths from the camera outside these bounds are not drawn.</summary>
    public float nearClipPlane { get; set; }

    public float farClipPlane { get; set; } = 10000f;

    /// <summary>Before the scene is culled; a last chance to move things.</summary>
    public event Action? PreCull;

    /// <summary>After culling, before anything is drawn.</summary>
    public event Action? PreRender;

    /// <summary>After the scene is drawn; overlays asked for here are drawn over it in the same picture.</summary>
    public event Action? PostRender;

    /// <summary>The pixel size the camera maps to: the picture being drawn, else the screen.</summary>
    public int pixelWidth => _target?.Width ?? Screen.width;

    public int pixelHeight => _target?.Height ?? Screen.height;

    public float aspect => pixelHeight > 0 ? (float)pixelWidth / pixelHeight : 1f;

    /// <summary>The part of the world in view.</summary>
    public Rect ViewRect
    {
        get
        {
            var centre = Owner.Position;
            var halfWidth = orthographicSize * aspect;
            return new Rect(centre.X - halfWidth, centre.Y - orthographicSize, 2f * halfWidth, 2f * orthographicSize);
        }
    }

    private float PixelsPerUnit => orthographicSize > 0f ? pixelHeight / (2f * orthographicSize) : 0f;

    /// <summary>The screen point of a world point; z is the depth in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var view = ViewRect;
        var ppu = PixelsPerUnit;
        return new Vector3((world.X - view.xMin) * ppu, (world.Y - view.yMin) * ppu, world.Z - Owner.Position.Z);
    }

    /// <summary>The world point at a screen point; z is the depth in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var view = ViewRect;
        var ppu = PixelsPerUnit;
        if (ppu == 0f)
            return new Vector3(view.center, Owner.Position.Z + screen.Z);
        return new Vector3(view.xMin + screen.X / ppu, view.yMin + screen.Y / ppu, Owner.Position.Z + screen.Z);
    }

    /// <summary>Draws what this camera sees, with this frame's overlays, into a new picture of that size.</summary>
    public Picture Capture(int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"A picture of {width}x{height} has no pixels");
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info)
            ?? throw new InvalidOperationException($"No room for a picture of {width}x{height}");
        Renderer.RenderCamera(this, surface.Canvas, width, height);
        surface.Flush();
        using var image = surface.Snapshot();
        return Picture.FromImage(image);
    }

    protected override void Awake()
    {
        var position = Owner.Position;
        Owner.Position = position with { Z = DefaultZ };
        s_cameras.Add(_registration = new Registration<Camera>(this));
    }

    protected override void OnDestroy()
    {
        if (_registration is not null)
            s_cameras.Remove(_registration);
    }

    /// <summary>The mapping of the world onto a canvas of that size; also fixes the size for the camera's own maths.</summary>
    internal ViewTransform BeginView(int widthPx, int heightPx)
    {
        _target = (widthPx, heightPx);
        return new ViewTransform(ViewRect, widthPx, heightPx, Owner.Position.Z, nearClipPlane, farClipPlane);
    }

    internal void EndView() => _target = null;

    internal void RaisePreCull() => Handlers.Raise(PreCull, "camera pre-cull");

    internal void RaisePreRender() => Handlers.Raise(PreRender, "camera pre-render");

    internal void RaisePostRender() => Handlers.Raise(PostRender, "camera post-render");
}
