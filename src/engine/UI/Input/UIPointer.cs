using System.Numerics;

namespace Talvoren.Engine.UI;

/// <summary>
/// Routes the pointer to the UI. Each kind of event goes to the nearest object, from the one hit up through its
/// parents, that has a handler for it, and every such handler on that object runs. A click is a press and release on
/// the same object without a drag. Whether the pointer is over the UI is decided once at the start of the frame's
/// first use and holds for the rest of the frame, whatever the handlers destroy.
/// </summary>
public static partial class UIPointer
{
    private const float DragThresholdInches = 0.06f;

    private static readonly UIPointerEvent s_event = new();
    private static readonly List<SceneObject> s_hovered = [];
    private static readonly List<SceneObject> s_hoverScratch = [];
    private static int s_frozenFrame = -1;
    private static bool s_overUI;
    private static SceneObject? s_down;
    private static SceneObject? s_click;
    private static SceneObject? s_drag;
    private static bool s_dragging;
    private static Vector2 s_lastPosition;

    /// <summary>Whether the pointer (the first touch when there is one) is over the UI, the same all frame long.</summary>
    public static bool IsOverUI
    {
        get
        {
            Freeze();
            return s_overUI;
        }
    }

    /// <summary>Whether a control holds the pointer: a press that began on one has not been released yet.</summary>
    public static bool IsCaptured => Live(s_down) is not null || Live(s_click) is not null || Live(s_drag) is not null;

    /// <summary>The object holding the pointer, or null.</summary>
    public static SceneObject? CapturedObject => Live(s_down) ?? Live(s_click) ?? Live(s_drag);

    /// <summary>The top-most UI object under a screen point (that a graphic of it catches), or null.</summary>
    public static SceneObject? Raycast(Vector2 screenPoint) => UIRaycaster.Raycast(screenPoint);

    /// <summary>Where the pointer is: the first touch, or the mouse.</summary>
    public static Vector2 Position => Input.TouchCount > 0 ? Input.Touches[0].Position : Input.PointerPosition;

    internal static void Reset()
    {
        s_frozenFrame = -1;
        s_overUI = false;
        s_down = s_click = s_drag = null;
        s_dragging = false;
        s_hovered.Clear();
    }

    private static void Freeze()
    {
        if (s_frozenFrame == Time.frameCount)
            return;
        s_frozenFrame = Time.frameCount;
        s_overUI = UIRaycaster.Raycast(Position) is not null;
    }

    private static SceneObject? Live(SceneObject? o) => o is { IsDestroyed: false } ? o : null;

    /// <summary>The object itself or the nearest parent with a live handler of that kind.</summary>
    internal static SceneObject? Nearest<T>(SceneObject? start, UIPointerEventType type) where T : class
    {
        for (var o = start; o is not null; o = o.Parent)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T && components[i].IsLive && Answers(components[i], type))
                    return o;
        }
        return null;
    }

    private static bool Answers(Component component, UIPointerEventType type) =>
        component is not UIEventTrigger trigger || trigger.Handles(type);
}
