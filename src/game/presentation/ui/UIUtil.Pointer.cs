using Talvoren.Engine.UI;

namespace Game.UI;

public static partial class UIUtil
{
    /// <summary>Whether the first touch, or else the mouse, is over the interface; the answer holds all frame.</summary>
    public static bool IsInputOverUI => UIPointer.IsOverUI;

    /// <summary>The top-most UI object under the pointer, or null.</summary>
    public static SceneObject? FindUIUnderPointer() => IsInputOverUI ? UIPointer.Raycast(UIPointer.Position) : null;

    public static void AddEventHandler(SceneObject o, UIPointerEventType type, Action<UIPointerEvent> handler)
    {
        if (TriggerOf(o) is { } trigger)
            trigger.AddListener(type, handler);
    }

    public static void RemoveEventHandler(SceneObject o, UIPointerEventType type, Action<UIPointerEvent> handler)
    {
        if (TriggerOf(o) is { } trigger)
            trigger.RemoveListener(type, handler);
    }

    public static void RemoveAllEventHandlers(SceneObject o, UIPointerEventType type)
    {
        if (TriggerOf(o) is { } trigger)
            trigger.RemoveAllListeners(type);
    }

    private static UIEventTrigger? TriggerOf(SceneObject o)
    {
        var trigger = o.GetComponent<UIEventTrigger>();
        if (trigger == null)
            Logger.Error("No event trigger on UI object " + o);
        return trigger;
    }

    /// <summary>Gives every button below the object (not the object itself) a click sound.</summary>
    public static void AttachSFXToAllButtons(SceneObject o) => WalkChildren(o, AttachSFXToObject, recursive: true);

    /// <summary>Gives a button a click sound, once.</summary>
    public static void AttachSFXToObject(SceneObject o)
    {
        if (o.GetComponent<UIButton>() != null && o.GetComponent<PlayUISound>() == null)
            o.AddComponent<PlayUISound>();
    }
}
