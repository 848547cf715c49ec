using System.Numerics;

namespace Game.Tools;

/// <summary>The base of every build tool: a cursor entity that follows the pointer and paints where released.</summary>
public abstract class AbstractPaintInputMode : IInputHandler
{
    protected EntityTemplate? _cursortemplate;

    // TODO(unbuilt): the cursor, painting, edge scrolling and the tool's announcements; until then a tool does nothing.
    public virtual void OnHandlerActivated() { }

    public virtual void OnHandlerDeactivated() { }

    public virtual bool OnTouch(Vector2 position, InputPhase phase) => false;

    public virtual bool OnZoom(Vector2? position, float amount, bool tween) => false;

    public virtual bool OnPan(Vector2 delta, bool tween) => false;

    public virtual bool OnCancel() => false;

    /// <summary>The texts of the placement dialog, and whether the tool removes things.</summary>
    public abstract void GetInfoText(out string title, out string body, out bool delete);

    public virtual EntityTemplate? GetTemplate() => _cursortemplate;
}
