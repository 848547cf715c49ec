using System.Numerics;

namespace Game.Tools;

/// <summary>The base of every input mode of a game: the default mode and the build tools.</summary>
public abstract class BaseInputMode : IInputHandler
{
    // TODO(unbuilt): touches turned into mouse and drag hooks, camera moves, the placement bubble; until then a mode
    // started from the build menu consumes nothing and the view works as before.
    public virtual void OnHandlerActivated() { }

    public virtual void OnHandlerDeactivated() { }

    public virtual bool OnTouch(Vector2 position, InputPhase phase) => false;

    public virtual bool OnZoom(Vector2? position, float amount, bool tween) => false;

    public virtual bool OnPan(Vector2 delta, bool tween) => false;

    public virtual bool OnCancel() => false;
}
