namespace Talvoren.Engine.UI;

/// <summary>
/// Pointer events of an object handed to code: one entry per kind of event, each with its own listeners. The
/// object answers only the kinds it has an entry for, so other events still go on to its parents.
/// </summary>
public sealed class UIEventTrigger : Component,
    IUIPointerEnterHandler, IUIPointerExitHandler, IUIPointerDownHandler, IUIPointerUpHandler, IUIPointerClickHandler,
    IUIBeginDragHandler, IUIDragHandler, IUIEndDragHandler, IUIScrollHandler
{
    /// <summary>The listeners of one kind of event.</summary>
    public sealed class Entry
    {
        public Entry(UIPointerEventType kind) => this.kind = kind;

        public UIPointerEventType kind { get; }

        public UIEvent<UIPointerEvent> callback { get; } = new();
    }

    private readonly List<Entry> _entries = [];

    /// <summary>The entry for that kind of event, made when missing.</summary>
    public Entry GetOrAddEntry(UIPointerEventType type)
    {
        foreach (var entry in _entries)
            if (entry.kind == type)
                return entry;
        var added = new Entry(type);
        _entries.Add(added);
        return added;
    }

    public bool Handles(UIPointerEventType type)
    {
        foreach (var entry in _entries)
            if (entry.kind == type)
                return true;
        return false;
    }

    public void AddListener(UIPointerEventType type, Action<UIPointerEvent> listener) => GetOrAddEntry(type).callback.AddListener(listener);

    public void RemoveListener(UIPointerEventType type, Action<UIPointerEvent> listener) =>
        GetOrAddEntry(type).callback.RemoveListener(listener);

    public void RemoveAllListeners(UIPointerEventType type) => GetOrAddEntry(type).callback.RemoveAllListeners();

    public void OnPointerEnter(UIPointerEvent e) => Raise(UIPointerEventType.PointerEnter, e);
    public void OnPointerExit(UIPointerEvent e) => Raise(UIPointerEventType.PointerExit, e);
    public void OnPointerDown(UIPointerEvent e) => Raise(UIPointerEventType.PointerDown, e);
    public void OnPointerUp(UIPointerEvent e) => Raise(UIPointerEventType.PointerUp, e);
    public void OnPointerClick(UIPointerEvent e) => Raise(UIPointerEventType.PointerClick, e);
    public void OnBeginDrag(UIPointerEvent e) => Raise(UIPointerEventType.BeginDrag, e);
    public void OnDrag(UIPointerEvent e) => Raise(UIPointerEventType.Drag, e);
    public void OnEndDrag(UIPointerEvent e) => Raise(UIPointerEventType.EndDrag, e);
    public void OnScroll(UIPointerEvent e) => Raise(UIPointerEventType.Scroll, e);

    private void Raise(UIPointerEventType type, UIPointerEvent e)
    {
        for (var i = 0; i < _entries.Count; i++)
            if (_entries[i].kind == type)
                _entries[i].callback.Invoke(e);
    }
}
