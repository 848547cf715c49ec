using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>
/// Fades at the start and the end of a list, shown only where there is more to scroll to. A list that fits switches
/// its scrolling off and sleeps until it outgrows the view.
/// </summary>
public sealed class ScrollGradient : Component, IUpdatable
{
    public const float THRESH = 20f;

    /// <summary>The fade shown while the list can scroll back toward its start.</summary>
    public SceneObject? initial;

    /// <summary>The fade shown while more of the list lies beyond the end of the view.</summary>
    public SceneObject? final;

    private UIScrollView? _scrollrect;
    private UIRect? _scrollrectTransform;
    private UIRect? _contents;
    private UIScrollbar? _scrollbar;
    private bool _vertical;
    private bool _asleep;

    public bool asleep => _asleep;

    public void Initialize(UIScrollView scrollView)
    {
        _scrollrect = scrollView;
        _scrollrectTransform = scrollView.Owner.GetComponent<UIRect>();
        _scrollbar = scrollView.horizontalScrollbar ?? scrollView.verticalScrollbar;
        _contents = scrollView.content;
        _vertical = scrollView.vertical;
    }

    public void Update()
    {
        if (_scrollrect == null || _scrollrectTransform == null || _contents == null)
            return;
        var view = _vertical ? _scrollrectTransform.height : _scrollrectTransform.width;
        var content = _vertical ? _contents.height : _contents.width;
        var excess = content - view;
        if (_asleep && excess < 0f)
            return;
        if (excess < 0f)
        {
            Sleep();
            return;
        }
        if (_asleep)
            Wake();
        // How far the list has moved from its start, whatever the pivots: contents hang from the view's top or left.
        var moved = _contents.anchoredPosition;
        var offset = _vertical ? moved.Y : -moved.X;
        initial?.SetActive(offset > THRESH);
        final?.SetActive(excess - offset > THRESH);
    }

    private void Sleep()
    {
        initial?.SetActive(false);
        final?.SetActive(false);
        SetScrolling(false);
        _asleep = true;
    }

    private void Wake()
    {
        SetScrolling(true);
        _asleep = false;
    }

    private void SetScrolling(bool on)
    {
        if (_scrollbar != null)
            _scrollbar.Enabled = on;
        _scrollrect!.Enabled = on;
    }
}
