namespace Game.UI;

/// <summary>
/// Shows and edits the player's options. Every change goes into the preferences at once; the preferences file is
/// written when the popup closes, and only if something changed. A new graphics quality needs a restart.
/// </summary>
public sealed partial class OptionsPopup : BasePopup
{
    public const string CONTAINER = "Panel/Container";
    public const string ABOUT_BUTTON = "Panel/About";
    public const string CLOSE_BUTTON = "Panel/Close Button";
    public const string HINT_RESET_BUTTON = "Game/Hint Reset Button";
    public const string MEDALS_RESET_BUTTON = "Game/Medals Reset Button";
    public const string AUTOSAVE_TOGGLE = "Game/Autosave Toggle";
    public const string LANGUAGE_DROPDOWN = "Game/Language Dropdown";
    public const string TIME_DROPDOWN = "Game/Time Dropdown";
    public const string NUMBERS_DROPDOWN = "Game/Numbers Dropdown";
    public const string QUALITY_DROPDOWN = "Graphics/Quality Dropdown";
    public const string OVERLAY_DROPDOWN = "Graphics/Overlay Dropdown";
    public const string MUSIC_SLIDER = "Sound/Music Slider";
    public const string SOUND_SLIDER = "Sound/Sound Slider";
    public const string ABOUT_BOX = "About";

    private SceneObject? _container;
    private bool _prefsChanged;
    private IReadOnlyList<string> _languages = LocalizationService.allLanguages;

    public OptionsPopup() : base(pauses: true, RibbonBehavior.Default) { }

    /// <summary>Stays in view under its own questions.</summary>
    protected override bool _showUnderAnother => true;

    /// <summary>Whether anything was changed since the popup opened.</summary>
    public bool prefsChanged => _prefsChanged;

    private static GamePreferences Prefs => Game.serv!.saveload.player.prefs.game;

    protected override SceneObject? CreateAndAttachObject() => UIUtil.MakeUIAsset(UIAsset.Options, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        _prefsChanged = false;
        if (_go == null)
            return;
        _container = UIUtil.GetChild(_go, CONTAINER);
        _languages = LocalizationService.allLanguages;
        FillAll();
        UIUtil.GetButton(_go, ABOUT_BUTTON).onClick.SetListener(ToggleAbout);
        UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.SetListener(static () => Game.serv?.dialogs.RemoveTopPopup());
        Game.serv!.loc.OnLanguageChanged.Add(OnLanguageChanged);
    }

    protected override void ReleaseObject()
    {
        Game.serv?.loc?.OnLanguageChanged.Remove(OnLanguageChanged);
        if (_prefsChanged)
            Game.serv?.saveload?.player?.SavePrefs();
    }

    private void FillAll()
    {
        FillGame();
        FillGraphics();
        FillSound();
        FillAbout();
    }

    private void MarkChanged() => _prefsChanged = true;

    private void ToggleAbout()
    {
        if (_container == null)
            return;
        var about = UIUtil.GetChild(_container, ABOUT_BOX);
        about.SetActive(!about.ActiveSelf);
    }

    // The new texts are in place when this is heard; the popup is rebuilt a frame later, unless it has closed by then.
    private void OnLanguageChanged() => RunNextFrameWhileShowing(FillAll);
}
