using System.Numerics;

namespace Game.Services;

/// <summary>
/// A receiver of pointer input on the input service's stack. Positions and pan deltas are screen pixels; a positive zoom
/// amount zooms in. Returning true consumes the event, so the handlers below never see it.
/// </summary>
public interface IInputHandler
{
    void OnHandlerActivated();

    void OnHandlerDeactivated();

    bool OnTouch(Vector2 position, InputPhase phase);

    /// <summary>A zoom about a screen point, or about the view's centre when there is none.</summary>
    bool OnZoom(Vector2? position, float amount, bool tween);

    bool OnPan(Vector2 delta, bool tween);

    bool OnCancel();
}
