/*
 * Checks the save and load list against a user folder holding three saves with known times and
 * pictures. Most tests open the list from the main menu's load button, pick an entry by clicking
 * it, and then follow the preview, the load or the delete through the dialog stack and the files
 * on disk. The save variant is built directly and added to the stack. Entries are looked up from
 * the open popup, so they must be fetched again when a delete replaces it.
 */
using SkiaSharp;
using Game.Tests.Presentation.Menu;
using static Game.Tests.Presentation.Menu.MenuPlayer;

namespace Game.Tests.Presentation.Saving;

public class SaveLoadPopupTests
{
    /// <summary>
    /// Given in UTC, while the list shows local time; the test converts it the same way, so it
    /// holds in any time zone. The other two saves are one and two days older.
    /// </summary>
    private static readonly DateTime s_evening = new(2026, 6, 12, 18, 30, 0, DateTimeKind.Utc);

    /// <summary>
    /// Makes a small one-colour PNG in memory. ToArray copies the bytes out before the encoded data
    /// is disposed on return.
    /// </summary>
    private static byte[] Picture(SKColor color)
    {
        using var bitmap = new SKBitmap(40, 40);
        bitmap.Erase(color);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Three saves whose names run the other way from the order they were written in.</summary>
    private static string ThreeSaves() => UserFolderWithSaves(
        ("c-harbour", SaveOf("Harbour Heights"), s_evening, Picture(SKColors.Teal)),
        ("b-north", SaveOf("Northlight"), s_evening.AddDays(-1), Picture(SKColors.Coral)),
        ("a-quay", SaveOf("Quayside"), s_evening.AddDays(-2), null));

    /// <summary>
    /// Goes through the menu as a player would and fails at once if the top popup is anything but
    /// the list, so tests can use the result without checking it.
    /// </summary>
    private static SaveLoadPopup OpenLoad(GameDriver game)
    {
        game.ClickOn(MenuObject, MainMenuDialog.LOAD_BUTTON);
        game.Step();
        return Assert.IsType<SaveLoadPopup>(Dialogs.TopPopupUnsafe());
    }

    /// <summary>
    /// Copies the children into a list of its own, in display order. In save mode the entry for a
    /// new save comes first, which shifts the existing saves by one.
    /// </summary>
    private static List<SceneObject> Entries(SaveLoadPopup popup) => [.. popup.go!.Find(SaveLoadPopup.SAVES_LIST)!.Children];

    private static UIButton Button(SaveLoadPopup popup, string path) => popup.go!.Find(path)!.GetComponent<UIButton>()!;

    private static UIRawImage Preview(SaveLoadPopup popup) =>
        popup.go!.Find(SaveLoadPopup.PREVIEW_IMAGE)!.GetComponent<UIRawImage>()!;

    [Fact]
    public void The_list_runs_newest_first_and_nothing_can_be_done_before_a_save_is_picked()
    {
        using var game = GameDriver.Start(userRoot: ThreeSaves());
        var popup = OpenLoad(game);

        Assert.Equal("Load a game", popup.go!.Find(SaveLoadPopup.TITLE)!.GetComponent<UILabel>()!.text);
        // Sorting by name would give a, b, c, the exact reverse, so this order can only come from
        // the times.
        Assert.Equal(["c-harbour", "b-north", "a-quay"], Entries(popup).Select(e => e.GetComponent<SaveSlot>()!.saveId));
        var first = Entries(popup)[0].Find("Text")!.GetComponent<UILabel>()!.text;
        // Two spaces part date and time, and the invariant culture fixes the format. With UTC as
        // local time the label reads "c-harbour", then "2026-06-12  18:30" on the next line.
        Assert.Equal("c-harbour\n" + s_evening.ToLocalTime().ToString("yyyy-MM-dd  HH:mm", System.Globalization.CultureInfo.InvariantCulture), first);
        Assert.False(Button(popup, SaveLoadPopup.DELETE_BUTTON).interactable);
        Assert.False(Button(popup, SaveLoadPopup.ACTION_BUTTON).interactable);
        Assert.False(popup.go!.Find(SaveLoadPopup.UPLOAD_TOGGLE)!.ActiveSelf);
    }

    [Fact]
    public void Picking_another_save_destroys_the_picture_shown_before_and_closing_destroys_the_last()
    {
        using var game = GameDriver.Start(userRoot: ThreeSaves());
        var popup = OpenLoad(game);
        var entries = Entries(popup);

        game.ClickOn(entries[0]);
        var harbour = Preview(popup).texture!;
        Assert.NotNull(harbour);
        game.ClickOn(entries[1]);
        var north = Preview(popup).texture!;
        // A texture is released by disposing it, so the popup has to do that itself when the
        // selection moves on.
        Assert.True(harbour.IsDisposed);
        Assert.False(north.IsDisposed);

        // This save has no picture. The old texture must still go and the preview must end up
        // empty, while the save itself can be deleted like the others.
        game.ClickOn(entries[2]);
        Assert.True(north.IsDisposed);
        Assert.Null(Preview(popup).texture);
        Assert.True(Button(popup, SaveLoadPopup.DELETE_BUTTON).interactable);

        game.ClickOn(entries[0]);
        // The first harbour texture is already disposed, so picking the save again has to produce
        // a live one, which closing then destroys.
        var again = Preview(popup).texture!;
        game.Press(Key.Escape);
        Assert.Equal(0, Dialogs.popupCount);
        Assert.True(again.IsDisposed);
    }

    [Fact]
    public void Load_starts_the_picked_save()
    {
        using var game = GameDriver.Start(userRoot: ThreeSaves());
        var popup = OpenLoad(game);

        // Picks the middle entry, so loading the newest or the oldest save by mistake would show a
        // different building name.
        game.ClickOn(Entries(popup)[1]);
        game.ClickOn(popup.go!, SaveLoadPopup.ACTION_BUTTON);
        game.StepUntil(() => Game.ctx?.Initialized == true, 120, "the game to start");

        Assert.Equal(0, Dialogs.popupCount);
        Assert.Equal("Northlight", Game.ctx?.scenario?.bldgname);
    }

    [Fact]
    public void Delete_asks_first_then_lists_what_is_left()
    {
        // Kept in a variable because the test looks into this folder later to see which files are
        // left.
        var user = ThreeSaves();
        using var game = GameDriver.Start(userRoot: user);
        var popup = OpenLoad(game);
        game.ClickOn(Entries(popup)[0]);

        game.ClickOn(popup.go!, SaveLoadPopup.DELETE_BUTTON);
        var question = Assert.IsType<OkCancelPopup>(Dialogs.TopPopupUnsafe());
        Assert.Equal("Delete “c-harbour”? You can’t get it back.", question.go!.Find("Panel/Body")!.GetComponent<UILabel>()!.text);
        game.ClickOn(question.go!, OkCancelPopup.CANCEL_BUTTON);
        // Cancelling must leave the file alone and bring back the same list, not a new one.
        Assert.True(File.Exists(Path.Combine(user, SAVES_FOLDER, "c-harbour.kesl")));
        Assert.Same(popup, Dialogs.TopPopupUnsafe());

        game.ClickOn(popup.go!, SaveLoadPopup.DELETE_BUTTON);
        game.ClickOn(Dialogs.TopPopupUnsafe()!.go!, OkCancelPopup.OK_BUTTON);
        // The new list opens on a later step, not within the click that confirms the delete.
        game.Step();

        Assert.False(File.Exists(Path.Combine(user, SAVES_FOLDER, "c-harbour.kesl")));
        Assert.False(File.Exists(Path.Combine(user, SAVES_FOLDER, "c-harbour.png")));
        var fresh = Assert.IsType<SaveLoadPopup>(Dialogs.TopPopupUnsafe());
        // The list is replaced, not refreshed, so the old popup and its entries are out of date.
        // The count of 1 shows the old one has left the stack.
        Assert.NotSame(popup, fresh);
        Assert.Equal(1, Dialogs.popupCount);
        Assert.Equal(["b-north", "a-quay"], Entries(fresh).Select(e => e.GetComponent<SaveSlot>()!.saveId));
    }

    [Fact]
    public void A_list_closed_right_after_a_delete_is_not_opened_again()
    {
        using var game = GameDriver.Start(userRoot: ThreeSaves());
        var popup = OpenLoad(game);
        game.ClickOn(Entries(popup)[2]);
        game.ClickOn(popup.go!, SaveLoadPopup.DELETE_BUTTON);
        game.ClickOn(Dialogs.TopPopupUnsafe()!.go!, OkCancelPopup.OK_BUTTON);

        // Closes the list between the confirmed delete and the reopening that waits for a step.
        // The two steps after it give that reopening its chance to happen.
        popup.Close();
        game.Step(2);

        Assert.Equal(0, Dialogs.popupCount);
    }

    [Fact]
    public void The_new_save_entry_cannot_be_deleted_and_typing_its_name_fires_no_shortcut()
    {
        using var game = GameDriver.Start(userRoot: ThreeSaves());
        var popup = new SaveLoadPopup(LoadSaveOperation.Save);
        Dialogs.AddPopup(popup);
        game.Step();
        var entries = Entries(popup);
        // Three saves on disk plus the entry for a new one.
        Assert.Equal(4, entries.Count);
        Assert.Equal("New save", entries[0].Find(SaveLoadPopup.NEW_ENTRY_TITLE)!.GetComponent<UILabel>()!.text);

        // Selects an existing save first, so Delete has to go from enabled back to disabled when
        // the new entry is picked.
        game.ClickOn(entries[1]);
        game.ClickOn(entries[0], SaveLoadPopup.NEW_ENTRY_FIELD);
        Assert.False(Button(popup, SaveLoadPopup.DELETE_BUTTON).interactable);
        Assert.True(Button(popup, SaveLoadPopup.ACTION_BUTTON).interactable);
        var field = entries[0].Find(SaveLoadPopup.NEW_ENTRY_FIELD)!.GetComponent<UITextField>()!;
        Assert.True(field.isFocused);

        game.Host.Type("Pier 9?");
        game.Step();
        Assert.Equal("Pier 9?", field.text);
        // The field keeps what was typed, but the id becomes a file name, where a question mark
        // isn't allowed everywhere, so it turns into an underscore.
        Assert.Equal("Pier 9_", popup.GetSelectedSaveId());
        field.text = "";
        // An empty field falls back to a default name, so the save still gets a usable id.
        Assert.Equal("My tower", popup.GetSelectedSaveId());

        // Escape belongs to the field while it has the keyboard; the next one closes the list.
        game.Press(Key.Escape);
        Assert.Same(popup, Dialogs.TopPopupUnsafe());
        Assert.False(field.isFocused);
        game.Press(Key.Escape);
        Assert.Equal(0, Dialogs.popupCount);
    }
}
