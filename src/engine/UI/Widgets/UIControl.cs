namespace Talvoren.Engine.UI;

/// <summary>
/// The base of controls: it follows the pointer over and on the control and colours its graphics for the state it
/// is in. A control that is not interactable (itself, or by a group above it) shows its disabled colours and ignores
/// the pointer.
/// </summary>
public abstract class UIControl : Component, IUIPointerEnterHandler, IUIPointerExitHandler, IUIPointerDownHandler,
    IUIPointerUpHandler
{
    private bool _interactable = true;
    private bool _hovered;
    private bool _pressed;
    private UIControlState _shown = (UIControlState)(-1);
    private UIGraphic? _target;
    private UIGraphic? _content;
    private UIStateColors _colors = UIStateColors.Same(Color.White);
    private UIStateColors _contentColors = UIStateColors.Same(Color.White);

    /// <summary>Whether the control reacts at all.</summary>
    public bool interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            Refresh();
        }
    }

    /// <summary>The graphic coloured by state; by default the image on the control's own object.</summary>
    public UIGraphic? targetGraphic
    {
        get => _target;
        set
        {
            _target = value;
            Refresh();
        }
    }

    public UIStateColors colors
    {
        get => _colors;
        set
        {
            _colors = value;
            Refresh();
        }
    }

    /// <summary>A second graphic coloured by state, such as the label on a button.</summary>
    public UIGraphic? contentGraphic
    {
        get => _content;
        set
        {
            _content = value;
            Refresh();
        }
    }

    public UIStateColors contentColors
    {
        get => _contentColors;
        set
        {
            _contentColors = value;
            Refresh();
        }
    }

    /// <summary>Whether colours follow the state; off leaves the graphics alone.</summary>
    public bool transition { get; set; } = true;

    public UIControlState State =>
        !IsInteractable() ? UIControlState.Disabled
        : _pressed ? UIControlState.Pressed
        : _hovered ? UIControlState.Hover
        : UIControlState.Normal;

    /// <summary>The colours the target graphic follows now.</summary>
    protected virtual UIStateColors CurrentColors => colors;

    public bool IsInteractable() => _interactable && UIGroup.AllowsInteraction(Owner);

    public virtual void OnPointerEnter(UIPointerEvent e)
    {
        _hovered = true;
        Refresh();
    }

    public virtual void OnPointerExit(UIPointerEvent e)
    {
        _hovered = false;
        Refresh();
    }

    public virtual void OnPointerDown(UIPointerEvent e)
    {
        if (!IsInteractable())
            return;
        _pressed = true;
        Refresh();
    }

    public virtual void OnPointerUp(UIPointerEvent e)
    {
        _pressed = false;
        Refresh();
    }

    /// <summary>Colours the graphics for the current state.</summary>
    public void Refresh()
    {
        if (IsDestroyed || !transition || Owner is null)
            return;
        var state = State;
        _shown = state;
        if (targetGraphic is { IsDestroyed: false } target)
            target.color = CurrentColors.For(state);
        if (contentGraphic is { IsDestroyed: false } content)
            content.color = contentColors.For(state);
    }

    /// <summary>Without colours of its own, a control takes its graphic's colour and lightens or darkens it by state.</summary>
    protected override void Awake()
    {
        if (_target is null && Owner.GetComponent<UIGraphic>() is { } graphic)
        {
            var c = graphic.color;
            _colors = new UIStateColors(c, UITheme.Lighten(c, 0.1f), UITheme.Lighten(c, -0.1f), c.WithAlpha(c.a * 0.5f));
            targetGraphic = graphic;
        }
        if (Owner.GetComponent<UIRect>() is null)
            Owner.AddComponent<UIRect>();
    }

    protected override void Start() => Refresh();

    protected override void OnDisable()
    {
        _hovered = _pressed = false;
        if (_shown != (UIControlState)(-1))
            Refresh();
    }
}
