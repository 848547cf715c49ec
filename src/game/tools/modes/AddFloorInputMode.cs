using System.Numerics;

namespace Game.Tools;

/// <summary>The strip tool that adds floor: ordinary, extended or skybridge.</summary>
public class AddFloorInputMode : IInputHandler
{
    // TODO(unbuilt): the strip, its markers, the cost and the painting; until then the tool only holds its build mode.
    public readonly BuildMode buildmode;

    public AddFloorInputMode(BuildMode bm) => buildmode = bm;

    public void OnHandlerActivated() { }

    public void OnHandlerDeactivated() { }

    public bool OnTouch(Vector2 position, InputPhase phase) => false;

    public bool OnZoom(Vector2? position, float amount, bool tween) => false;

    public bool OnPan(Vector2 delta, bool tween) => false;

    public bool OnCancel() => false;
}
