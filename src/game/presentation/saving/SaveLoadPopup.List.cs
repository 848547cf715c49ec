using System.Globalization;

namespace Game.UI;

public sealed partial class SaveLoadPopup
{
    /// <summary>How an entry writes when its game was saved: the same in every language and on every machine.</summary>
    private const string SAVED_AT_FORMAT = "yyyy-MM-dd  HH:mm";

    private const float SELECTED_OUTLINE = 2f;

    private byte[]? _gameBeingSavedPng;

    private void FillList()
    {
        var list = UIUtil.GetChild(_go!, SAVES_LIST);
        var saves = SaveListing.NewestFirst();
        if (IsSaveOperation)
        {
            MakeNewSaveEntry(list);
            TakePictureOfRunningGame();
        }
        foreach (var file in saves)
            MakeSaveEntry(list, file);
        UIUtil.ShowOrHideScrollbar(list, UIUtil.GetChild(_go!, BODY + "/Scrollbar"), nextFrame: false);
    }

    private void MakeSaveEntry(SceneObject list, FileInfo file)
    {
        var entry = UIUtil.MakeUIAsset(UIAsset.SaveSlot, list);
        if (entry == null)
            return;
        var slot = entry.GetComponent<SaveSlot>()!;
        slot.saveId = SaveListing.IdOf(file);
        slot.OnSelectCallback = id => Select(slot, id);
        UIUtil.GetLabel(entry, ENTRY_TEXT).text =
            slot.saveId + "\n" + file.LastWriteTime.ToString(SAVED_AT_FORMAT, CultureInfo.InvariantCulture);
    }

    /// <summary>The entry for a new save comes first; a click on it or into its field selects it.</summary>
    private void MakeNewSaveEntry(SceneObject list)
    {
        var entry = UIUtil.MakeUIAsset(UIAsset.NewSaveSlot, list);
        if (entry == null)
            return;
        UIUtil.GetLabel(entry, NEW_ENTRY_TITLE).text = Loc.Get("saveload.savetitle");
        UIUtil.GetUIComp<UITextField>(entry, NEW_ENTRY_FIELD).text = Game.ctx?.scenario?.bldgname ?? "";
        var slot = entry.GetComponent<SaveSlot>()!;
        slot.OnSelectCallback = _ => Select(slot, null);
        UIUtil.GetUIComp<SaveSlot>(entry, NEW_ENTRY_FIELD).OnSelectCallback = _ => Select(slot, null);
    }

    /// <summary>The name field of the new save's entry, while that entry is selected.</summary>
    private UITextField? NewEntryField() =>
        _selectedSlot is { IsDestroyed: false } slot && _selectedSaveId == null
            ? slot.Owner.Find(NEW_ENTRY_FIELD)?.GetComponent<UITextField>()
            : null;

    private void TakePictureOfRunningGame()
    {
        _gameBeingSavedPng = Game.serv!.camera.TakeScreenshotForSavefile(SCREENSHOT_SIDE, SCREENSHOT_SIDE);
        if (_gameBeingSavedPng != null)
            _gameBeingSavedScreenie = Texture.FromPng(_gameBeingSavedPng, "Game Being Saved");
    }

    /// <summary>
    /// Selects an entry (a saved game, or with no id the new save) and shows its picture. The picture shown before is
    /// destroyed, unless it is the one of the game being saved, which the save still needs.
    /// </summary>
    private void Select(SaveSlot slot, string? id)
    {
        if (!showing)
            return;
        Deselect();
        _selectedSaveId = id;
        _selectedSlot = slot;
        Highlight(slot);
        _saveLoadButton!.interactable = true;
        // The new save's entry stands for no saved game, so there is nothing to delete.
        _deleteButton!.interactable = id != null;
        var picture = id != null ? Game.serv!.saveload.LoadScreenshot(id) : _gameBeingSavedScreenie;
        DropShownPicture();
        if (picture != null)
            PreviewImageUtils.ShowPreview(picture, _previewImage!, _previewMask!);
    }

    private void Deselect()
    {
        if (_selectedSlot is not { IsDestroyed: false } previous)
            return;
        if (previous.selectable != null && _selectedSlotColors is { } colors)
        {
            previous.selectable.colors = colors;
            previous.selectable.Refresh();
        }
        if (previous.baseImage != null)
        {
            previous.baseImage.color = previous.selectable?.colors.normal ?? previous.baseImage.color;
            previous.baseImage.outlineWidth = 0f;
        }
        _selectedSlot = null;
        _selectedSlotColors = null;
    }

    private void Highlight(SaveSlot slot)
    {
        if (slot.selectable != null)
        {
            _selectedSlotColors = slot.selectable.colors;
            slot.selectable.colors = SelectedEntryColors;
            slot.selectable.Refresh();
        }
        if (slot.baseImage != null)
        {
            slot.baseImage.outlineColor = UITheme.Amber;
            slot.baseImage.outlineWidth = SELECTED_OUTLINE;
        }
    }

    private void DropShownPicture()
    {
        if (_previewImage == null)
            return;
        var shown = _previewImage.texture;
        PreviewImageUtils.HidePreview(_previewImage, deleteOldTexture: shown != null && shown != _gameBeingSavedScreenie);
    }
}
