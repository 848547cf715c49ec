namespace Talvoren.Engine.UI;

/// <summary>Told when the pointer comes over the object or one of its children.</summary>
public interface IUIPointerEnterHandler { void OnPointerEnter(UIPointerEvent e); }

/// <summary>Told when the pointer leaves the object and its children.</summary>
public interface IUIPointerExitHandler { void OnPointerExit(UIPointerEvent e); }

/// <summary>Told when a button goes down over the object (the nearest such object to what was hit).</summary>
public interface IUIPointerDownHandler { void OnPointerDown(UIPointerEvent e); }

/// <summary>Told when the button that went down on the object comes up, wherever the pointer is.</summary>
public interface IUIPointerUpHandler { void OnPointerUp(UIPointerEvent e); }

/// <summary>Told of a press and release on the same object without a drag in between.</summary>
public interface IUIPointerClickHandler { void OnPointerClick(UIPointerEvent e); }

/// <summary>Told when a press on the object moves far enough to become a drag.</summary>
public interface IUIBeginDragHandler { void OnBeginDrag(UIPointerEvent e); }

/// <summary>Told of each move of a drag that began on the object.</summary>
public interface IUIDragHandler { void OnDrag(UIPointerEvent e); }

/// <summary>Told when a drag that began on the object ends.</summary>
public interface IUIEndDragHandler { void OnEndDrag(UIPointerEvent e); }

/// <summary>Told of the wheel while the pointer is over the object.</summary>
public interface IUIScrollHandler { void OnScroll(UIPointerEvent e); }
