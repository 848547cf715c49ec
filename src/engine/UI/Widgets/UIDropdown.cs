using System.Numerics;

namespace Talvoren.Engine.UI;

/// <summary>
/// A control that shows the chosen one of several options and opens a list of them when clicked. The list is put on
/// top of the canvas, with a catcher behind it that closes it on a press elsewhere. Setting the value from code
/// notifies only when it changes; filling the options does not notify.
/// </summary>
public sealed partial class UIDropdown : UIControl, IUIPointerClickHandler
{
    /// <summary>One choice: its text.</summary>
    public sealed record Option(string text);

    private int _value;
    private SceneObject? _list;
    private SceneObject? _blocker;

    public List<Option> options { get; } = [];

    /// <summary>The label that shows the chosen option.</summary>
    public UILabel? shownLabel { get; set; }

    public UIEvent<int> onValueChanged { get; } = new();

    /// <summary>How the open list looks.</summary>
    public UIDropdownStyle style { get; set; } = UIDropdownStyle.Default;

    public int value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>Whether the list is open.</summary>
    public bool IsExpanded => _list is { IsDestroyed: false };

    /// <summary>The open list's object, or null.</summary>
    public SceneObject? ListObject => IsExpanded ? _list : null;

    public void SetValueQuietly(int v) => Set(v, notify: false);

    public void AddOptions(IEnumerable<string> texts)
    {
        foreach (var t in texts)
            options.Add(new Option(t ?? ""));
        ShowChosen();
    }

    public void ClearOptions()
    {
        options.Clear();
        _value = 0;
        ShowChosen();
    }

    /// <summary>Shows the chosen option's text in the caption.</summary>
    public void ShowChosen()
    {
        if (shownLabel is { IsDestroyed: false } caption)
            caption.text = _value >= 0 && _value < options.Count ? options[_value].text : "";
    }

    public void OnPointerClick(UIPointerEvent e)
    {
        if (!IsInteractable())
            return;
        if (IsExpanded)
            Hide();
        else
            Show();
    }

    /// <summary>Opens the list.</summary>
    public void Show()
    {
        if (IsExpanded || !IsInteractable() || options.Count == 0 || Canvas.Of(Owner) is not { } canvas)
            return;
        _blocker = BuildBlocker(canvas.Owner);
        _list = BuildList(canvas);
    }

    /// <summary>Closes the list.</summary>
    public void Hide() => ForceHide();

    /// <summary>Closes the list at once, from anywhere; nothing happens when it is closed.</summary>
    public void ForceHide()
    {
        SceneObject.Destroy(_list);
        SceneObject.Destroy(_blocker);
        _list = _blocker = null;
    }

    protected override void Start()
    {
        base.Start();
        ShowChosen();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ForceHide();
    }

    protected override void OnDestroy() => ForceHide();

    private void Set(int v, bool notify)
    {
        v = options.Count == 0 ? 0 : Math.Clamp(v, 0, options.Count - 1);
        if (v == _value)
        {
            ShowChosen();
            return;
        }
        _value = v;
        ShowChosen();
        if (notify)
            onValueChanged.Invoke(v);
    }

    private void Choose(int index)
    {
        ForceHide();
        value = index;
    }

    private SceneObject BuildBlocker(SceneObject canvas)
    {
        var blocker = new SceneObject("Option List Catcher", canvas);
        blocker.AddComponent<UIRect>().Stretch();
        blocker.AddComponent<UIImage>().color = Color.Clear;
        blocker.AddComponent<UIButton>().onClick.AddListener(ForceHide);
        return blocker;
    }

    /// <summary>Where the list goes in canvas units: under the control, or above it when there is no room below.</summary>
    private Vector2 ListCorner(Canvas canvas, float height, out float width)
    {
        var own = Owner.GetComponent<UIRect>()!.CanvasRect;
        width = own.width;
        var half = canvas.size * 0.5f;
        var top = own.yMin - style.gap;
        if (top - height < -half.Y && own.yMax + style.gap + height <= half.Y)
            top = own.yMax + style.gap + height;
        return new Vector2(own.xMin, top);
    }
}
