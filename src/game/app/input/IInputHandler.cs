using System.Numerics;

namespace Game.Services;

/// <summary>A receiver of pointer input on the input service's handler stack; true from an event consumes it.</summary>
public interface IInputHandler
{
    // TODO(unbuilt): agreed with the input service when it is built.
    void OnHandlerActivated();

    void OnHandlerDeactivated();

    bool OnTouch(Vector2 position, InputPhase phase);

    bool OnZoom(Vector2? position, float amount, bool tween);

    bool OnPan(Vector2 delta, bool tween);

    bool OnCancel();
}

/// <summary>The phase of a touch.</summary>
public enum InputPhase
{
    None = 0,
    TouchBegan = 1,
    TouchMoved = 2,
    TouchEnded = 3,
}
