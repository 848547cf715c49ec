using System.Numerics;
using Quarnel.Services;

namespace Game.Services;

/// <summary>
/// Drives the main camera: its zoom (the orthographic size, half the view height in world units) and its position, at
/// once or animated, kept inside the board's viewport while a game runs. It also converts between screen and world and
/// takes the pictures stored with saves.
/// </summary>
public sealed partial class CameraService : IUpdateService
{
    public const float MIN_ZOOM = 300f;
    public const float INITIAL_ZOOM = 500f;
    public static readonly Vector2 INITIAL_POS = new(0f, 20f);
    public const string SCREENSHOT_CAMERA_NAME = "Screenshot Camera";

    /// <summary>The time a toggle to the start position and back takes.</summary>
    private const float TOGGLE_SECONDS = 1f;

    /// <summary>The time input modes give an animated pan or zoom.</summary>
    public const float DEFAULT_TWEEN_SECONDS = 0.3f;

    /// <summary>A position animation is running.</summary>
    public static bool isTweeningPosition;

    public Listeners OnCameraPositionChanged = null!;
    public Listeners OnCameraZoomChanged = null!;

    /// <summary>Where <see cref="ToggleResetCamera"/> goes back to; <see cref="INITIAL_POS"/> when nowhere.</summary>
    public Vector2 lastNonTweenedPosition = INITIAL_POS;

    public PreCullSettings preCull;

    private Camera? _main;
    private FullsizeScreenshot? _screenshot;

    /// <summary>The rectangle the view must stay inside, or null while no game session runs (then nothing is clamped).</summary>
    internal Func<Rect?> viewport = SessionViewport;

    public Camera? main => _main;

    public FullsizeScreenshot? screenshot => _screenshot;

    public void Initialize()
    {
        OnCameraPositionChanged = new Listeners();
        OnCameraZoomChanged = new Listeners();
        _main = Camera.main;
        ResetCameraPositionAndZoom();
        if (_main != null)
        {
            _main.PreCull += OnPreCull;
            _main.PreRender += OnPreRender;
        }
        Screen.OnResized += OnScreenResized;
        _screenshot = SceneObject.FindByName(SCREENSHOT_CAMERA_NAME)?.GetComponent<FullsizeScreenshot>();
        _screenshot?.SetCamera();
    }

    public void Release()
    {
        Screen.OnResized -= OnScreenResized;
        if (_main != null)
        {
            _main.PreCull -= OnPreCull;
            _main.PreRender -= OnPreRender;
        }
        OnCameraPositionChanged?.Clear();
        OnCameraZoomChanged?.Clear();
        _main = null;
        _screenshot = null;
    }

    /// <summary>All the work happens in the calls and the camera's hooks.</summary>
    public void Update() { }

    private static Rect? SessionViewport() =>
        Game.ctx?.board is { initialized: true } board ? board.GenerateViewportBounds() : null;

    public void ResetCameraPositionAndZoom()
    {
        SetZoom(INITIAL_ZOOM, animate: false);
        SetPosition(INITIAL_POS, animate: false);
    }

    public Vector2 GetPosition()
    {
        if (_main == null)
            return Vector2.Zero;
        var position = _main.Owner.Position;
        return new Vector2(position.X, position.Y);
    }

    public float GetZoom() => _main?.orthographicSize ?? INITIAL_ZOOM;

    public float ratioPixelsPerWorldUnit => Screen.height / (2f * GetZoom());

    public float ratioWorldUnitsPerPixel => 2f * GetZoom() / Screen.height;

    private float Aspect => _main?.aspect ?? (float)Screen.width / Screen.height;

    /// <summary>A new size of window keeps the view inside the viewport.</summary>
    private void OnScreenResized()
    {
        if (_main != null)
            CameraZoomHelper(GetZoom());
    }

    public static bool IsQualityHighest() => Quality.level == Quality.levelCount - 1;

    public static bool IsQualityLowest() => Quality.level == 0;
}
