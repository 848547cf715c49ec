namespace Game.UI;

/// <summary>
/// The saved games, newest first, with a picture of the selected one. In load mode it starts the selected game; in
/// save mode a first entry names a new save, and the running game is written under the chosen name. Either way a
/// saved game can be deleted after the player confirms.
/// </summary>
public sealed partial class SaveLoadPopup : BasePopup, IKeyboardHandler
{
    public const string TITLE = "Panel/Title";
    public const string CLOSE_BUTTON = "Panel/Close Button";
    public const string BACK_BUTTON = "Panel/Buttons/Back Button";
    public const string DELETE_BUTTON = "Panel/Buttons/Delete Button";
    public const string ACTION_BUTTON = "Panel/Buttons/Load Save Button";
    public const string PREVIEW_WINDOW = "Panel/Preview Window";
    public const string PREVIEW_IMAGE = "Panel/Preview Window/Image";
    public const string LEGEND = "Panel/Preview Window/Legend";
    public const string UPLOAD_TOGGLE = "Panel/Upload Toggle";
    public const string BODY = "Panel/Body";
    public const string SAVES_LIST = "Panel/Body/Saves List";
    public const string ENTRY_TEXT = "Text";
    public const string NEW_ENTRY_TITLE = "Title";
    public const string NEW_ENTRY_FIELD = "Text/InputField";

    /// <summary>The side of the picture taken of a game being saved.</summary>
    public const int SCREENSHOT_SIDE = 400;

    private readonly LoadSaveOperation _operation;
    private BasicKeyboardHandler? _keyhandler;
    private string? _selectedSaveId;
    private SaveSlot? _selectedSlot;
    private UIStateColors? _selectedSlotColors;
    private UIButton? _saveLoadButton;
    private UIButton? _deleteButton;
    private UIRect? _previewMask;
    private UIRawImage? _previewImage;
    private UIToggle? _uploadToggle;
    private Texture? _gameBeingSavedScreenie;

    public SaveLoadPopup(LoadSaveOperation operation) : base(pauses: true, RibbonBehavior.Default) => _operation = operation;

    public bool IsSaveOperation => _operation == LoadSaveOperation.Save;

    /// <summary>Stays in view under its own questions.</summary>
    protected override bool _showUnderAnother => true;

    public KeyboardHandler GetKeyHandler() => _keyhandler!;

    /// <summary>The chosen save: the selected saved game, or the name typed for a new one made safe for a file name.</summary>
    public string GetSelectedSaveId()
    {
        if (_selectedSaveId != null)
            return _selectedSaveId;
        var typed = NewEntryField()?.text ?? "";
        return SaveLoadService.NormalizeSaveID(typed.Length > 0 ? typed : Loc.Get("saveload.placeholder"));
    }

    protected override SceneObject? CreateAndAttachObject() => UIUtil.MakeUIAsset(UIAsset.LoadSave, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        if (_go == null)
            return;
        UIUtil.GetLabel(_go, TITLE).text = Loc.Get(IsSaveOperation ? "saveload.title.save" : "saveload.title.load");
        UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.SetListener(CloseTop);
        UIUtil.GetButton(_go, BACK_BUTTON).onClick.SetListener(CloseTop);
        UIUtil.GetLabel(_go, BACK_BUTTON + "/Text").text = Loc.Get("button.back");
        InitializeActions();
        InitializePreview();
        UIUtil.SetScrollRectElasticity(_go, BODY);
        FillList();
    }

    protected override void ReleaseObject()
    {
        if (_previewImage != null && _previewImage.texture != _gameBeingSavedScreenie)
            PreviewImageUtils.HidePreview(_previewImage, deleteOldTexture: true);
        _gameBeingSavedScreenie?.Dispose();
        _gameBeingSavedScreenie = null;
    }

    public override void OnActivated()
    {
        base.OnActivated();
        _keyhandler = new BasicKeyboardHandler(KeyboardHandler.Priority.HighestModalDialog,
            [new KeyInput(Key.Escape, CloseTop, KeyInput.PressType.Pressed)], KeyboardHandler.Fallthrough.Never);
        Game.serv!.keyboard.PushHandler(this);
    }

    public override void OnDeactivated()
    {
        Game.serv?.keyboard?.RemoveHandler(this);
        _keyhandler?.Reset();
        _keyhandler = null;
        base.OnDeactivated();
    }

    private static void CloseTop() => Game.serv?.dialogs.RemoveTopPopup();

    private void InitializeActions()
    {
        _deleteButton = UIUtil.GetButton(_go!, DELETE_BUTTON);
        _deleteButton.interactable = false;
        UIUtil.GetLabel(_go!, DELETE_BUTTON + "/Text").text = Loc.Get("button.delete");
        _deleteButton.onClick.SetListener(OnDelete);

        _saveLoadButton = UIUtil.GetButton(_go!, ACTION_BUTTON);
        _saveLoadButton.interactable = false;
        UIUtil.GetLabel(_go!, ACTION_BUTTON + "/Text").text = Loc.Get(IsSaveOperation ? "button.save" : "button.load");
        _saveLoadButton.onClick.SetListener(IsSaveOperation ? OnSave : OnLoad);
    }

    private void InitializePreview()
    {
        _previewMask = UIUtil.GetUIComp<UIRect>(_go!, PREVIEW_WINDOW);
        _previewImage = UIUtil.GetUIComp<UIRawImage>(_go!, PREVIEW_IMAGE);
        PreviewImageUtils.HidePreview(_previewImage, deleteOldTexture: false);
        UIUtil.GetLabel(_go!, LEGEND + "/Text").text = Loc.Get("saveload.preview.legend");
        UIUtil.GetChild(_go!, LEGEND).SetActive(false);
        _uploadToggle = UIUtil.GetUIComp<UIToggle>(_go!, UPLOAD_TOGGLE);
        UIUtil.GetLabel(_go!, UPLOAD_TOGGLE + "/Label").text = Loc.Get("saveload.upload.toggle");
        _uploadToggle.Owner.SetActive(false);
    }
}
