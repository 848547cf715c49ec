using System.Numerics;
using System.Text;

namespace Talvoren.Engine.UI;

/// <summary>Which characters a text field takes.</summary>
public enum UITextAccepts { Any, WholeNumber }

/// <summary>
/// A box the player types into. A press gives it the keyboard and places the caret; isDrag selects. Keys: arrows
/// (with Shift to select, Ctrl by words), Home, End, Backspace, Delete, Ctrl+A, Ctrl+C, Ctrl+X, Ctrl+V (the host's
/// clipboard). Enter submits and Escape puts the text back as it was; both end the editing, as does a press elsewhere.
/// Setting the text from code notifies only when it changes.
/// </summary>
public sealed partial class UITextField : UIControl, IUIBeginDragHandler, IUIDragHandler
{
    private const float BlinkHalf = 0.5f;

    private string _text = "";
    private string _original = "";
    private int _caret;
    private int _anchor;
    private float _focusTime;

    /// <summary>The label that shows the text; rich text is switched off on it.</summary>
    public UILabel? textLabel { get; set; }

    /// <summary>Shown while the text is empty and the field is not being edited.</summary>
    public SceneObject? placeholder { get; set; }

    public int maxLength { get; set; }

    public UITextAccepts accepts { get; set; }

    public bool multiLine { get; set; }

    public Color caretColor { get; set; } = Color.White;

    public Color selectionColor { get; set; } = new(1f, 0.706f, 0.157f, 0.35f);

    /// <summary>Every change of the text, typed or set.</summary>
    public UIEvent<string> onValueChanged { get; } = new();

    /// <summary>Enter was pressed; editing ends.</summary>
    public UIEvent<string> onSubmit { get; } = new();

    /// <summary>Editing ended, by Enter, Escape or a press elsewhere.</summary>
    public UIEvent<string> onEditEnded { get; } = new();

    public string text
    {
        get => _text;
        set => SetText(Clean(value ?? "", multiLine), notify: true);
    }

    public bool isFocused => UIInput.Focused == this;

    public int caretIndex
    {
        get => _caret;
        set
        {
            _caret = _anchor = SnapIndex(value);
            _focusTime = Time.unscaledTime;
        }
    }

    /// <summary>The selected part, or empty.</summary>
    public string SelectedText => _text.Substring(SelectionStart, SelectionEnd - SelectionStart);

    public void SetTextQuietly(string value) => SetText(Clean(value ?? "", multiLine), notify: false);

    /// <summary>Gives the field the keyboard, with the caret at the end.</summary>
    public void Focus()
    {
        if (!IsInteractable())
            return;
        if (!isFocused)
        {
            _original = _text;
            UIInput.Focus(this);
            _caret = _anchor = _text.Length;
        }
        _focusTime = Time.unscaledTime;
        ShowPlaceholder();
    }

    /// <summary>Ends editing, keeping the text.</summary>
    public void Unfocus()
    {
        if (isFocused)
            LoseFocus(submitted: false);
    }

    public void SelectAll()
    {
        _anchor = 0;
        _caret = _text.Length;
    }

    public override void OnPointerDown(UIPointerEvent e)
    {
        base.OnPointerDown(e);
        if (!IsInteractable())
            return;
        Focus();
        _caret = _anchor = IndexAtScreen(e.position);
    }

    public void OnBeginDrag(UIPointerEvent e) => OnDrag(e);

    public void OnDrag(UIPointerEvent e)
    {
        if (isFocused)
            _caret = IndexAtScreen(e.position);
    }

    internal int SelectionStart => Math.Min(_caret, _anchor);

    internal int SelectionEnd => Math.Max(_caret, _anchor);

    internal bool CaretVisible => isFocused && (Time.unscaledTime - _focusTime) % (BlinkHalf * 2f) < BlinkHalf;

    internal void LoseFocus(bool submitted)
    {
        UIInput.Unfocus(this);
        _anchor = _caret;
        ShowPlaceholder();
        if (!IsDestroyed)
            onEditEnded.Invoke(_text);
    }

    protected override void Start()
    {
        base.Start();
        if (textLabel is { } label)
        {
            label.richText = false;
            label.wrap = multiLine;
            if (label.Owner.GetComponent<UITextCaret>() is null)
                label.Owner.AddComponent<UITextCaret>().Field = this;
        }
        ShowText();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (isFocused)
            LoseFocus(submitted: false);
    }

    private void SetText(string value, bool notify)
    {
        if (value == _text)
            return;
        _text = value;
        _caret = Math.Min(_caret, _text.Length);
        _anchor = Math.Min(_anchor, _text.Length);
        ShowText();
        if (notify)
            onValueChanged.Invoke(_text);
    }

    private void ShowText()
    {
        if (textLabel is { IsDestroyed: false } label)
            label.text = _text;
        ShowPlaceholder();
    }

    private void ShowPlaceholder() => placeholder?.SetActive(_text.Length == 0 && !isFocused);

    private int IndexAtScreen(Vector2 screen)
    {
        if (textLabel is not { } label)
            return _text.Length;
        var layout = label.DrawnLayout(out var origin);
        var local = label.Rect.ScreenToLocal(screen);
        return SnapIndex(layout.IndexAt(new Vector2(local.X - origin.X, origin.Y - local.Y)));
    }

    /// <summary>Keeps an index inside the text and off the middle of a surrogate pair.</summary>
    private int SnapIndex(int index)
    {
        index = Math.Clamp(index, 0, _text.Length);
        if (index > 0 && index < _text.Length && char.IsLowSurrogate(_text[index]) && char.IsHighSurrogate(_text[index - 1]))
            index--;
        return index;
    }

    /// <summary>The text as the field may hold it: printable characters only, one line unless multi-line.</summary>
    private static string Clean(string value, bool multiLine)
    {
        var clean = true;
        foreach (var c in value)
            if (char.IsControl(c) && (c != '\n' || !multiLine))
                clean = false;
        if (clean)
            return value;
        var sb = new StringBuilder(value.Length);
        foreach (var c in value)
        {
            if (c == '\n' && multiLine)
                sb.Append(c);
            else if (c is '\n' or '\t')
                sb.Append(' ');
            else if (!char.IsControl(c))
                sb.Append(c);
        }
        return sb.ToString();
    }
}
