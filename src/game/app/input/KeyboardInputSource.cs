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
            KeyboardHandler.Priority.Lowest, Bindings(), KeyboardHandler.Fallthrough.Always);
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

    private List<KeyInput> Bindings()
    {
        var bindings = new List<KeyInput>
        {
            new(KeyAction.CameraUp, () => Pan(0, -1), KeyInput.PressType.Held),
            new(KeyAction.CameraDown, () => Pan(0, 1), KeyInput.PressType.Held),
            new(KeyAction.CameraLeft, () => Pan(1, 0), KeyInput.PressType.Held),
            new(KeyAction.CameraRight, () => Pan(-1, 0), KeyInput.PressType.Held),
            new(KeyAction.CameraZoomOut, () => Zoom(-1), KeyInput.PressType.Held),
            new(KeyAction.CameraZoomIn, () => Zoom(1), KeyInput.PressType.Held),
        };
        if (Game.settings?.trailerCameraControlsEnabled == true)
        {
            bindings.AddRange(
            [
                new(KeyAction.CameraUpSnap, () => PanTween(0, -1)),
                new(KeyAction.CameraDownSnap, () => PanTween(0, 1)),
                new(KeyAction.CameraLeftSnap, () => PanTween(1, 0)),
                new(KeyAction.CameraRightSnap, () => PanTween(-1, 0)),
                new(KeyAction.CameraZoomOutSnap, () => ZoomTween(-1)),
                new(KeyAction.CameraZoomInSnap, () => ZoomTween(1)),
            ]);
        }
        else
        {
            bindings.AddRange(
            [
                new(KeyAction.CameraUpSnap, () => Pan(0, -1), KeyInput.PressType.Held),
                new(KeyAction.CameraDownSnap, () => Pan(0, 1), KeyInput.PressType.Held),
                new(KeyAction.CameraLeftSnap, () => Pan(1, 0), KeyInput.PressType.Held),
                new(KeyAction.CameraRightSnap, () => Pan(-1, 0), KeyInput.PressType.Held),
                new(KeyAction.CameraZoomOutSnap, () => Zoom(-1), KeyInput.PressType.Held),
                new(KeyAction.CameraZoomInSnap, () => Zoom(1), KeyInput.PressType.Held),
            ]);
        }
        return bindings;
    }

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
