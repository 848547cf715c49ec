/*
 * Turns keyboard input into edits of the text and moves of _caret and _anchor, the two ends of the
 * selection, which are equal when nothing is selected. ProcessKeys handles Escape and a submitting
 * Enter first and stops there, since both end the editing. Other input reaches Insert, Remove or
 * MoveTo. Text changes go through SetText, which limits both indices to the new length, updates
 * the label and raises onValueChanged, so handlers can run in the middle of ProcessKeys.
 */
using System.Text;

namespace Talvoren.Engine.UI;

public sealed partial class UITextField
{
    private const float RepeatDelay = 0.45f;
    private const float RepeatInterval = 0.035f;

    private static readonly Key[] s_repeating = [Key.Backspace, Key.Delete, Key.Left, Key.Right, Key.Up, Key.Down];

    private Key _repeatKey;
    private float _repeatAt;

    /// <summary>Applies this frame's keys and typed text.</summary>
    internal void ProcessKeys()
    {
        var ctrl = Held(Key.Ctrl);
        if (Input.GetKeyDown(Key.Escape))
        {
            Cancel();
            return;
        }
        if (Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.KeypadEnter))
        {
            if (multiLine && !ctrl)
            {
                Insert("\n");
            }
            else
            {
                Submit();
                return;
            }
        }
        if (ctrl)
        {
            if (Input.GetKeyDown(Key.A))
                SelectAll();
            if (Input.GetKeyDown(Key.C))
                Copy();
            if (Input.GetKeyDown(Key.X))
                Cut();
            if (Input.GetKeyDown(Key.V))
                Insert(Input.ClipboardText);
        }
        if (Input.GetKeyDown(Key.Home))
            MoveTo(0, Held(Key.Shift));
        if (Input.GetKeyDown(Key.End))
            MoveTo(_text.Length, Held(Key.Shift));
        foreach (var key in s_repeating)
            if (Input.GetKeyDown(key) || Repeats(key))
                EditKey(key, ctrl);
        // Ctrl shortcuts must not also type their letter. Focus is checked again because a handler
        // run by an earlier edit this frame may have taken it away.
        if (!ctrl && Input.TextEntered.Length > 0 && isFocused)
            Insert(Input.TextEntered);
    }

    /// <summary>Held now, or pressed this frame (a press and release inside one frame still counts as held).</summary>
    private static bool Held(Key key) => Input.GetKey(key) || Input.GetKeyDown(key);

    private bool Repeats(Key key)
    {
        if (Input.GetKeyDown(key))
        {
            _repeatKey = key;
            _repeatAt = Time.unscaledTime + RepeatDelay;
            return false;
        }
        if (_repeatKey != key || !Input.GetKey(key) || Time.unscaledTime < _repeatAt)
            return false;
        _repeatAt = Time.unscaledTime + RepeatInterval;
        return true;
    }

    private void EditKey(Key key, bool ctrl)
    {
        var shift = Held(Key.Shift);
        switch (key)
        {
            case Key.Backspace:
                // A selection is deleted alone; only without one does the key remove a character,
                // or with Ctrl a word.
                if (!DeleteSelection() && _caret > 0)
                    Remove(ctrl ? WordStart(_caret) : Step(_caret, -1), _caret);
                break;
            case Key.Delete:
                if (!DeleteSelection() && _caret < _text.Length)
                    Remove(_caret, ctrl ? WordEnd(_caret) : Step(_caret, 1));
                break;
            case Key.Left:
                // Without Shift, a selection collapses to its left end instead of the caret
                // stepping on from where it was.
                MoveTo(!shift && _caret != _anchor ? SelectionStart : ctrl ? WordStart(_caret) : Step(_caret, -1), shift);
                break;
            case Key.Right:
                MoveTo(!shift && _caret != _anchor ? SelectionEnd : ctrl ? WordEnd(_caret) : Step(_caret, 1), shift);
                break;
            case Key.Up when !multiLine:
                MoveTo(0, shift);
                break;
            case Key.Down when !multiLine:
                MoveTo(_text.Length, shift);
                break;
        }
    }

    /// <summary>Puts text in place of the selection, as far as the field takes it.</summary>
    internal void Insert(string typed)
    {
        var allowed = Filter(Clean(typed ?? "", multiLine));
        var start = SelectionStart;
        var end = SelectionEnd;
        if (maxLength > 0)
        {
            // The selection is about to go, so its length counts as free: a full field of 5 with 2
            // selected has room for 2. A maxLength of 0 or less sets no limit.
            var room = maxLength - (_text.Length - (end - start));
            if (room <= 0)
                allowed = "";
            else if (allowed.Length > room)
                allowed = allowed[..(char.IsHighSurrogate(allowed[room - 1]) ? room - 1 : room)];
        }
        if (allowed.Length == 0 && start == end)
            return;
        var next = string.Concat(_text.AsSpan(0, start), allowed, _text.AsSpan(end));
        // Set before SetText, so a handler of onValueChanged sees the new caret and can move it
        // without being overwritten.
        _caret = _anchor = start + allowed.Length;
        // Restarts the blink, so the caret shows at once after an edit.
        _focusTime = Time.unscaledTime;
        SetText(next, notify: true);
    }

    private string Filter(string typed)
    {
        if (accepts == UITextAccepts.Any)
            return typed;
        var sb = new StringBuilder(typed.Length);
        // The index where the next kept character lands is at plus sb.Length, so in an empty field
        // "-12" stays whole while "1-2" becomes "12".
        var at = SelectionStart;
        foreach (var c in typed)
        {
            // A whole number: digits, and a minus sign only in front.
            if (char.IsAsciiDigit(c) || (c == '-' && at + sb.Length == 0 && !_text.StartsWith('-')))
                sb.Append(c);
        }
        return sb.ToString();
    }

    private void Submit()
    {
        // Kept because LoseFocus raises onEditEnded, whose handler may change the text or destroy
        // the field before onSubmit runs.
        var submitted = _text;
        LoseFocus(submitted: true);
        if (!IsDestroyed)
            onSubmit.Invoke(submitted);
    }

    /// <summary>Escape: the text goes back to what it was when editing began.</summary>
    private void Cancel()
    {
        // Restored before focus is lost, so onEditEnded already carries the original text.
        SetText(_original, notify: true);
        LoseFocus(submitted: false);
    }

    private void Copy()
    {
        if (SelectionEnd > SelectionStart)
            Input.ClipboardText = SelectedText;
    }

    private void Cut()
    {
        Copy();
        DeleteSelection();
    }

    /// <summary>
    /// Returns false when nothing is selected, which tells EditKey to delete beside the caret
    /// instead.
    /// </summary>
    private bool DeleteSelection()
    {
        if (_caret == _anchor)
            return false;
        Remove(SelectionStart, SelectionEnd);
        return true;
    }

    private void Remove(int start, int end)
    {
        start = Math.Clamp(start, 0, _text.Length);
        end = Math.Clamp(end, start, _text.Length);
        _caret = _anchor = start;
        _focusTime = Time.unscaledTime;
        SetText(_text.Remove(start, end - start), notify: true);
    }

    private void MoveTo(int index, bool extend)
    {
        // With extend the anchor stays put, so the selection grows or shrinks between it and the
        // new caret.
        _caret = SnapIndex(index);
        if (!extend)
            _anchor = _caret;
        _focusTime = Time.unscaledTime;
    }

    /// <summary>One character on, a surrogate pair counting as one.</summary>
    private int Step(int index, int direction)
    {
        // With a pair at indices 1 and 2, a step left from 3 gives 1 and a step right from 1 gives
        // 3.
        var next = Math.Clamp(index + direction, 0, _text.Length);
        if (direction < 0 && next > 0 && char.IsLowSurrogate(_text[next]) && char.IsHighSurrogate(_text[next - 1]))
            next--;
        if (direction > 0 && next < _text.Length && char.IsLowSurrogate(_text[next]))
            next++;
        return next;
    }

    /// <summary>
    /// Skips spaces, then the word before them: in "one two", 7 gives 4 and 4 gives 0. Surrogates
    /// are not white space, so a pair is not split.
    /// </summary>
    private int WordStart(int index)
    {
        var i = index;
        while (i > 0 && char.IsWhiteSpace(_text[i - 1]))
            i--;
        while (i > 0 && !char.IsWhiteSpace(_text[i - 1]))
            i--;
        return i;
    }

    /// <summary>
    /// Mirrors WordStart: in "one two", 0 gives 3 and 3 gives 7.
    /// </summary>
    private int WordEnd(int index)
    {
        var i = index;
        while (i < _text.Length && char.IsWhiteSpace(_text[i]))
            i++;
        while (i < _text.Length && !char.IsWhiteSpace(_text[i]))
            i++;
        return i;
    }
}
