/*
 * Turns one frame of pointer input into calls on UI handlers. Process runs hover, wheel, press,
 * drag and release in that order, so a press and a release reported in the same frame both take
 * effect. Press stores its targets in s_down, s_click and s_drag, and MoveDrag and Release work
 * from those until Release clears them. Handlers read their data from s_event, which must be
 * filled in before each send; SendAll makes the calls.
 */
using System.Numerics;

namespace Talvoren.Engine.UI;

public static partial class UIPointer
{
    /// <summary>Turns this frame's pointer input into UI events.</summary>
    internal static void Process()
    {
        Freeze();
        var position = Position;
        var hit = UIRaycaster.Raycast(position);
        s_event.position = position;
        s_event.hoveredObject = hit;
        s_event.button = PointerButton.Left;
        UpdateHover(hit);
        if (Input.WheelDelta != 0f && hit is not null)
            Scroll(hit);
        // The first touch takes precedence over the left mouse button. BeganThisFrame counts as
        // down whatever the phase, so a touch that has it set and is already Ended gives both down
        // and up.
        var touch = Input.TouchCount > 0 ? Input.Touches[0] : (Touch?)null;
        var down = touch is { } t ? t.Phase == TouchPhase.Began || t.BeganThisFrame : Input.GetButtonDown(PointerButton.Left);
        var up = touch is { } u ? u.Phase == TouchPhase.Ended : Input.GetButtonUp(PointerButton.Left);
        if (down)
            Press(hit, position);
        if (Live(s_drag) is not null)
            MoveDrag(position);
        if (up)
            Release(position);
        // Set last, because MoveDrag and Release measure movement against the previous frame's
        // position.
        s_lastPosition = position;
    }

    private static void Press(SceneObject? hit, Vector2 position)
    {
        s_event.pressedAt = position;
        s_event.delta = Vector2.Zero;
        s_event.isDrag = false;
        // Each kind of event looks for its own target, so one press can serve two objects: a
        // button in a draggable list takes the click, the list the drag.
        s_down = Nearest<IUIPointerDownHandler>(hit, UIPointerEventType.PointerDown);
        s_click = Nearest<IUIPointerClickHandler>(hit, UIPointerEventType.PointerClick);
        s_drag = Nearest<IUIDragHandler>(hit, UIPointerEventType.Drag);
        s_dragging = false;
        s_lastPosition = position;
        s_event.pressedObject = s_click;
        // The old field loses focus before the handlers run, so a field focused by one of them
        // keeps it.
        UIInput.PointerWentDown(hit);
        Send<IUIPointerDownHandler>(s_down, static (h, e) => h.OnPointerDown(e));
    }

    private static void MoveDrag(Vector2 position)
    {
        var moved = position - s_lastPosition;
        if (!s_dragging)
        {
            var threshold = DragThresholdInches * Screen.dpi;
            // Measured from the press, not the last frame, so slow movement adds up.
            if (Vector2.Distance(position, s_event.pressedAt) < threshold)
                return;
            s_dragging = true;
            s_event.isDrag = true;
            // Covers the whole way from the press, so the distance under the threshold is not
            // lost: pressed at (100, 100) and begun at (112, 100), it is (12, 0). Reaching (115,
            // 100) next frame then sends OnDrag with (3, 0).
            s_event.delta = position - s_event.pressedAt;
            // A press that turns into a drag is no longer a click.
            s_click = null;
            s_event.pressedObject = null;
            Send<IUIBeginDragHandler>(s_drag, static (h, e) => h.OnBeginDrag(e));
            return;
        }
        if (moved == Vector2.Zero)
            return;
        s_event.delta = moved;
        Send<IUIDragHandler>(s_drag, static (h, e) => h.OnDrag(e));
    }

    /// <summary>
    /// Sends up, then either the end of the drag or a click. A click needs both ends to resolve to
    /// the same object, so pressing a button's label and releasing on its icon still counts.
    /// </summary>
    private static void Release(Vector2 position)
    {
        var click = Live(s_click);
        // Cast again, since handlers called earlier in the frame may have changed what is under
        // the pointer.
        var hit = UIRaycaster.Raycast(position);
        Send<IUIPointerUpHandler>(Live(s_down), static (h, e) => h.OnPointerUp(e));
        if (s_dragging)
        {
            s_event.delta = position - s_lastPosition;
            Send<IUIEndDragHandler>(Live(s_drag), static (h, e) => h.OnEndDrag(e));
        }
        else if (click is not null && Nearest<IUIPointerClickHandler>(hit, UIPointerEventType.PointerClick) == click)
        {
            Send<IUIPointerClickHandler>(click, static (h, e) => h.OnPointerClick(e));
        }
        s_down = s_click = s_drag = null;
        s_dragging = false;
        s_event.isDrag = false;
        s_event.pressedObject = null;
    }

    private static void Scroll(SceneObject hit)
    {
        s_event.wheel = new Vector2(0f, Input.WheelDelta);
        Send<IUIScrollHandler>(Nearest<IUIScrollHandler>(hit, UIPointerEventType.Scroll), static (h, e) => h.OnScroll(e));
        // Cleared so that later events do not carry the wheel's movement.
        s_event.wheel = Vector2.Zero;
    }

    /// <summary>
    /// Compares the chain from the hit object up to its root with last frame's. Moving between two
    /// children of one panel exits the first and enters the second, while the panel hears nothing;
    /// a null hit exits the whole chain.
    /// </summary>
    private static void UpdateHover(SceneObject? hit)
    {
        s_hoverScratch.Clear();
        for (var o = hit; o is not null; o = o.Parent)
            s_hoverScratch.Add(o);
        for (var i = 0; i < s_hovered.Count; i++)
        {
            var old = s_hovered[i];
            if (!old.IsDestroyed && !s_hoverScratch.Contains(old))
                SendAll<IUIPointerExitHandler>(old, UIPointerEventType.PointerExit, static (h, e) => h.OnPointerExit(e));
        }
        // Walks backwards so that parents are entered before their children.
        for (var i = s_hoverScratch.Count - 1; i >= 0; i--)
        {
            var now = s_hoverScratch[i];
            if (!s_hovered.Contains(now) && !now.IsDestroyed)
                SendAll<IUIPointerEnterHandler>(now, UIPointerEventType.PointerEnter, static (h, e) => h.OnPointerEnter(e));
        }
        s_hovered.Clear();
        s_hovered.AddRange(s_hoverScratch);
    }

    /// <summary>Runs every live handler of that kind on the object, in the order of its components.</summary>
    private static void Send<T>(SceneObject? target, Action<T, UIPointerEvent> call) where T : class
    {
        var type = TypeOf<T>();
        if (target is not null)
            SendAll(target, type, call);
    }

    private static void SendAll<T>(SceneObject target, UIPointerEventType type, Action<T, UIPointerEvent> call) where T : class
    {
        var components = target.Components;
        // Handlers may add or destroy components, or the object: walk what was there, skipping what went.
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count && !target.IsDestroyed; i++)
        {
            var component = components[i];
            if (component is not T handler || !component.IsLive || !Answers(component, type))
                continue;
            try
            {
                call(handler, s_event);
            }
            catch (Exception e)
            {
                // One failing handler is logged and the rest still run, so Release always gets to
                // clear its targets.
                EngineConsole.Exception($"A UI {type} handler on \"{target.Name}\" failed", e);
            }
        }
    }

    /// <summary>
    /// Unlisted types fall through to PointerExit, so a new handler interface sent through Send
    /// needs its own case.
    /// </summary>
    private static UIPointerEventType TypeOf<T>() =>
        typeof(T) == typeof(IUIPointerDownHandler) ? UIPointerEventType.PointerDown
        : typeof(T) == typeof(IUIPointerUpHandler) ? UIPointerEventType.PointerUp
        : typeof(T) == typeof(IUIPointerClickHandler) ? UIPointerEventType.PointerClick
        : typeof(T) == typeof(IUIBeginDragHandler) ? UIPointerEventType.BeginDrag
        : typeof(T) == typeof(IUIDragHandler) ? UIPointerEventType.Drag
        : typeof(T) == typeof(IUIEndDragHandler) ? UIPointerEventType.EndDrag
        : typeof(T) == typeof(IUIScrollHandler) ? UIPointerEventType.Scroll
        : typeof(T) == typeof(IUIPointerEnterHandler) ? UIPointerEventType.PointerEnter
        : UIPointerEventType.PointerExit;
}
