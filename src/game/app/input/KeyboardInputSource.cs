using System.Numerics;

namespace Game.Services;

/// <summary>
/// The camera keys: held keys pan and zoom smoothly, at a speed per second. With the stepped camera controls of
/// development builds, the snap keys move one fixed step per press instead.
/// </summary>
public sealed class KeyboardInputSource : InputSource, IKeyboardHandler
{
    /// <summary>World units of one stepped pan, sideways and up or down.</summary>
    private const float STEP_PAN_X = 200f;
    private const float STEP_PAN_Y = 150f;

    public BasicKeyboardHandler? keyhandler;

    /// <summary>Screen pixels per second of a held pan key.</summary>
    public float scrollgain = 450f;

    /// <summary>Zoom amount per second of a held zoom key.</summary>
    public float zoomgain = 4f;

    private KeyboardService? _keyboard;

    public KeyboardHandler GetKeyHandler() => keyhandler!;

    public override void Initialize(InputService inputService)
    {
        base.Initialize(inputService);
        keyhandler = new BasicKeyboardHandler(
            KeyboardHandler.Priority.Lowest, Bindings(this), KeyboardHandler.Fallthrough.Always);
        _keyboard = inputService.keyboard;
        _keyboard?.PushHandler(this);
    }

    public override void Release()
    {
        _keyboard?.RemoveHandler(this);
        keyhandler?.Reset();
        keyhandler = null;
        _keyboard = null;
        base.Release();
    }

    /// <summary>The keyboard service runs the bindings; this source has nothing to read itself.</summary>
    public override bool Update() => false;

    private static List<KeyInput> Bindings(KeyboardInputSource source)
    {
        var bindings = source.HeldMoves(KeyAction.CameraUp, KeyAction.CameraDown, KeyAction.CameraLeft,
            KeyAction.CameraRight, KeyAction.CameraZoomOut, KeyAction.CameraZoomIn);
        if (Game.settings?.trailerCameraControlsEnabled == true)
        {
            bindings.AddRange(
            [
                new(KeyAction.CameraUpSnap, () => source.PanTween(0, -1)),
                new(KeyAction.CameraDownSnap, () => source.PanTween(0, 1)),
                new(KeyAction.CameraLeftSnap, () => source.PanTween(1, 0)),
                new(KeyAction.CameraRightSnap, () => source.PanTween(-1, 0)),
                new(KeyAction.CameraZoomOutSnap, () => source.ZoomTween(-1)),
                new(KeyAction.CameraZoomInSnap, () => source.ZoomTween(1)),
            ]);
        }
        else
        {
            bindings.AddRange(source.HeldMoves(KeyAction.CameraUpSnap, KeyAction.CameraDownSnap, KeyAction.CameraLeftSnap,
                KeyAction.CameraRightSnap, KeyAction.CameraZoomOutSnap, KeyAction.CameraZoomInSnap));
        }
        return bindings;
    }

    /// <summary>Keys that pan up, down, left and right and zoom out and in for as long as they are held.</summary>
    private List<KeyInput> HeldMoves(KeyAction up, KeyAction down, KeyAction left, KeyAction right, KeyAction zoomOut,
        KeyAction zoomIn) =>
    [
        new(up, () => Pan(0, -1), KeyInput.PressType.Held),
        new(down, () => Pan(0, 1), KeyInput.PressType.Held),
        new(left, () => Pan(1, 0), KeyInput.PressType.Held),
        new(right, () => Pan(-1, 0), KeyInput.PressType.Held),
        new(zoomOut, () => Zoom(-1), KeyInput.PressType.Held),
        new(zoomIn, () => Zoom(1), KeyInput.PressType.Held),
    ];

    // Real time, so that the camera keys still work while the game is paused.
    private void Pan(float dx, float dy) =>
        service?.OnPan(Vector2.Normalize(new Vector2(dx, dy)) * scrollgain * Time.unscaledDeltaTime, tween: false);

    private void PanTween(float dx, float dy)
    {
        var worldUnitsPerPixel = Game.serv?.camera?.ratioWorldUnitsPerPixel ?? 1f;
        service?.OnPan(new Vector2(dx * STEP_PAN_X, dy * STEP_PAN_Y) / worldUnitsPerPixel, tween: true);
    }

    private void Zoom(float direction) => service?.OnZoom(null, zoomgain * direction * Time.unscaledDeltaTime, tween: false);

    private void ZoomTween(float direction) => service?.OnZoom(null, direction, tween: true);
}
