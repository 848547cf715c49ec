using System.Numerics;

namespace Game.Tools;

/// <summary>The bulldozer: one strip tool that removes units, plain floor or tall lobbies.</summary>
public class DeleteEntityMode : IInputHandler
{
    // TODO(unbuilt): the strip and what it removes; until then the tool leaves every pointer event to those below it.
    public void OnHandlerActivated() { }

    public void OnHandlerDeactivated() { }

    public bool OnTouch(Vector2 position, InputPhase phase) => false;

    public bool OnZoom(Vector2? position, float amount, bool tween) => false;

    public bool OnPan(Vector2 delta, bool tween) => false;

    public bool OnCancel() => false;
}
