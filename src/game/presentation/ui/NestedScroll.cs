using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>
/// Sits beside a scroll view inside another (a list on a page of a pager) and hands each drag on to the outer one as
/// well, so that one gesture scrolls the list and turns the page.
/// </summary>
public sealed class NestedScroll : Component, IUIBeginDragHandler, IUIDragHandler, IUIEndDragHandler
{
    private UIScrollView? _horizontal;

    public UIScrollView? outer => _horizontal;

    protected override void Start() =>
        _horizontal = Owner.Parent is { } parent
            ? UIUtil.FindUIParentWithComponent<UIScrollView>(parent)?.GetComponent<UIScrollView>()
            : null;

    public void OnBeginDrag(UIPointerEvent e) => _horizontal?.OnBeginDrag(e);

    public void OnDrag(UIPointerEvent e) => _horizontal?.OnDrag(e);

    public void OnEndDrag(UIPointerEvent e) => _horizontal?.OnEndDrag(e);
}
