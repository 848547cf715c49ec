using System.Numerics;

namespace Talvoren.Engine.UI;

/// <summary>The kinds of pointer event a UI object can answer.</summary>
public enum UIPointerEventType
{
    PointerEnter, PointerExit, PointerDown, PointerUp, PointerClick, BeginDrag, Drag, EndDrag, Scroll,
}

/// <summary>What a pointer event handler is told. One object serves every event, so keep no reference to it.</summary>
public sealed class UIPointerEvent
{
    /// <summary>Screen pixels, origin bottom-left.</summary>
    public Vector2 position { get; internal set; }

    /// <summary>How far the pointer moved since the last event of the drag, in screen pixels.</summary>
    public Vector2 delta { get; internal set; }

    public Vector2 pressedAt { get; internal set; }

    /// <summary>Wheel notches, on y; positive turns away from the player.</summary>
    public Vector2 wheel { get; internal set; }

    public PointerButton button { get; internal set; }

    public bool isDrag { get; internal set; }

    /// <summary>The object the pointer went down on (the nearest one with a click handler), or null.</summary>
    public SceneObject? pressedObject { get; internal set; }

    /// <summary>The object the pointer is over, or null.</summary>
    public SceneObject? hoveredObject { get; internal set; }
}
