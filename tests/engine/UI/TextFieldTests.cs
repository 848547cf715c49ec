/*
 * Types into a real field through host input events and checks its text, caret, selection,
 * clipboard and end-of-edit events. The test framework makes a new instance for each test, so the
 * constructor supplies a fresh field and empty event lists every time. Keys and Type push input
 * and step the host once, so their effect can be read on return. A test normally clicks the field
 * first, because keys reach it only while it has the focus.
 */
using System.Numerics;
using Talvoren.Engine.UI;
using static Talvoren.Engine.UI.UIKit;

namespace Talvoren.Engine.Tests.UI;

/// <summary>Typing into a text field: focus, caret, selection, clipboard, Enter and Escape.</summary>
public sealed class TextFieldTests : UITest
{
    private readonly UITextField _field;
    /// <summary>
    /// Both lists record every event in order, so comparing a whole list also catches an event
    /// raised twice or not at all.
    /// </summary>
    private readonly List<string> _submitted = [];
    private readonly List<string> _ended = [];

    public TextFieldTests()
    {
        _field = TextField("Name Field", "Name your tower").Size(400f, 42f).Build(CanvasObject).GetComponent<UITextField>()!;
        _field.onSubmit.AddListener(_submitted.Add);
        _field.onEditEnded.AddListener(_ended.Add);
        // Runs one frame so the field is laid out before a test clicks on it.
        Host.Step();
    }

    private void Keys(params Key[] keys)
    {
        // The keys go down in the order given and come up in reverse, so a modifier named first is
        // held around the key after it. Keys(Key.Ctrl, Key.A) is a chord, while pressing one key
        // twice needs two calls.
        foreach (var key in keys)
            Host.Push(InputEvent.KeyDown(key));
        foreach (var key in keys.Reverse())
            Host.Push(InputEvent.KeyUp(key));
        Host.Step();
    }

    private void Type(string text)
    {
        Host.Type(text);
        Host.Step();
    }

    [Fact]
    public void A_click_gives_the_keyboard_to_the_field_and_typing_goes_in_at_the_caret()
    {
        Assert.False(UIInput.HasTextFocus);
        Click(_field.Owner);
        Assert.True(UIInput.HasTextFocus);
        Assert.False(_field.placeholder!.ActiveSelf);

        // The text has 11 characters, so seven steps left put the caret at 4, between b and r,
        // where the missing o goes in. After Home, typing four characters leaves the caret at 4
        // again.
        Type("Harbr Tower");
        for (var i = 0; i < 7; i++)
            Keys(Key.Left);
        Type("o");
        Keys(Key.Home);
        Type("The ");

        Assert.Equal("The Harbor Tower", _field.text);
        Assert.Equal(4, _field.caretIndex);
    }

    [Fact]
    public void Shift_selects_backspace_deletes_the_selection_and_ctrl_works_by_words()
    {
        Click(_field.Owner);
        Type("Blue lift lobby");
        Keys(Key.Shift, Key.Left);
        // Shift was released between the two presses, so the selection has to grow from its old
        // anchor instead of starting anew.
        Keys(Key.Shift, Key.Left);
        Assert.Equal("by", _field.SelectedText);
        Keys(Key.Backspace);
        Assert.Equal("Blue lift lob", _field.text);

        // Removes the word before the caret but keeps the space in front of it, which is why the
        // expected text ends in a space.
        Keys(Key.Ctrl, Key.Backspace);
        Assert.Equal("Blue lift ", _field.text);
        Keys(Key.Ctrl, Key.A);
        Assert.Equal("Blue lift ", _field.SelectedText);
    }

    [Fact]
    public void Copy_cut_and_paste_go_through_the_host_clipboard_and_paste_keeps_to_one_line_and_the_limit()
    {
        _field.maxLength = 12;
        Click(_field.Owner);
        Type("North wing");
        Keys(Key.Ctrl, Key.A);
        Keys(Key.Ctrl, Key.C);
        Assert.Equal("North wing", Host.GetClipboard());
        Keys(Key.Ctrl, Key.X);
        Assert.Equal("", _field.text);

        Host.SetClipboard("Sky\r\nline\tcaf\u00e9 and more");
        // The line break and the tab each turn into one space, and the result is then cut to the
        // limit: Sky, space, line, space, caf makes 12 characters.
        Keys(Key.Ctrl, Key.V);

        Assert.Equal("Sky line caf", _field.text);
        Assert.Equal(12, _field.caretIndex);
    }

    [Fact]
    public void Enter_submits_and_ends_the_editing()
    {
        Click(_field.Owner);
        Type("Tower One");
        Keys(Key.Enter);

        // Enter raises both events, once each and with the same text.
        Assert.Equal(["Tower One"], _submitted);
        Assert.Equal(["Tower One"], _ended);
        Assert.False(UIInput.HasTextFocus);
    }

    [Fact]
    public void Escape_puts_the_text_back_and_ends_the_editing_without_submitting()
    {
        // Set before the click, so this is the text the field holds when editing starts and the
        // one Escape has to bring back.
        _field.text = "Old name";
        Click(_field.Owner);
        Keys(Key.Ctrl, Key.A);
        Type("New name");
        Assert.Equal("New name", _field.text);

        Keys(Key.Escape);

        Assert.Equal("Old name", _field.text);
        Assert.Empty(_submitted);
        // The end event still fires on Escape, and it carries the restored text rather than the
        // abandoned one.
        Assert.Equal(["Old name"], _ended);
        Assert.False(UIInput.HasTextFocus);
    }

    [Fact]
    public void A_press_elsewhere_ends_the_editing_and_keeps_the_text()
    {
        Click(_field.Owner);
        Type("Kept");
        // A point near the corner of the window, outside the field. Losing the focus this way ends
        // the edit with the typed text and is no cancel.
        ClickAt(new Vector2(5f, 5f));

        Assert.False(UIInput.HasTextFocus);
        Assert.Equal("Kept", _field.text);
        Assert.Equal(["Kept"], _ended);
    }

    [Fact]
    public void A_click_places_the_caret_between_the_characters_under_it()
    {
        _field.text = "ABCDEFGH";
        Host.Step();
        var label = _field.textLabel!;
        var layout = label.DrawnLayout(out var origin);
        var rect = label.Rect;
        // Takes the middle of the fourth letter and steps one unit left, so the nearest gap is the
        // one before it, index 3. A click just right of the middle would belong to index 4.
        var x = origin.X + (layout.CaretAt(3).X + layout.CaretAt(4).X) * 0.5f - 1f;
        // The x is in the label's own space, so the rectangle's left edge is taken off before
        // adding it to the canvas corner, and the canvas then converts the point to window pixels.
        var screen = Canvas.CanvasToScreen(rect.CanvasRect.min + new Vector2(x - rect.rect.xMin, rect.rect.height * 0.5f));

        ClickAt(screen);

        Assert.Equal(3, _field.caretIndex);
    }

    [Fact]
    public void Only_digits_go_into_a_number_field()
    {
        _field.accepts = UITextAccepts.WholeNumber;
        Click(_field.Owner);
        Type("-12a3.4");

        // Characters are filtered one by one: the leading minus and the digits go in, while the
        // letter and the point are dropped without stopping the rest.
        Assert.Equal("-1234", _field.text);
    }
}
