/*
 * Puts the current options into the controls and binds their handlers. FillAll runs the four Fill
 * methods when the popup gets its object and again a frame after a language change, so they must
 * be fit to run repeatedly on the same controls. Values go in through the quiet setters, because a
 * handler that ran during a fill would store the value and mark the preferences as changed. The
 * lookups start at _container, which InitializeObject sets before the first fill.
 */
namespace Game.UI;

public sealed partial class OptionsPopup
{
    /// <summary>
    /// Relative to _container; the Contents level comes from ScrollList, not from a node named in
    /// the popup's own tree.
    /// </summary>
    private const string ABOUT_DESCRIPTION = "About/Scroll View/Contents/Description";

    private void FillGame()
    {
        var prefs = Prefs;
        GetButton(HINT_RESET_BUTTON).onClick.SetListener(OnResetHints);
        GetButton(MEDALS_RESET_BUTTON).onClick.SetListener(OnResetMedals);

        var autosave = Get<UIToggle>(AUTOSAVE_TOGGLE);
        autosave.SetOnQuietly(prefs.autosave);
        autosave.onValueChanged.SetListener(OnAutosaveChanged);

        var loc = Game.serv!.loc;
        // A stored language the game does not offer shows the one in use.
        var stored = prefs.langid == null ? -1 : IndexIn(_languages, prefs.langid);
        // The -1 covers both no stored language and one missing from the list; either way the
        // current index is used.
        var languageIndex = stored >= 0 ? stored : loc.currentLangIndex;
        FillDropdown(LANGUAGE_DROPDOWN, OnLanguageSelected, _languages.Select(Loc.LanguageName), languageIndex);

        // The stored format's number is used as the entry's position, and OnTimeSelected casts the
        // position back. This holds only while ALL_TIME_FORMATS lists the values in numeric order
        // from 0.
        FillDropdown(TIME_DROPDOWN, OnTimeSelected,
            GamePreferences.ALL_TIME_FORMATS.Select(static f => Loc.GetPluralized("ui.options.time", (int)f)),
            (int)prefs.timeformat);
        FillDropdown(NUMBERS_DROPDOWN, OnNumbersSelected,
            Enumerable.Range(0, GamePreferences.ALL_NUMBER_FORMATS.Count)
                .Select(static i => Loc.GetPluralized("ui.options.numbers", i)),
            (int)prefs.numformat);
    }

    private void FillGraphics()
    {
        FillDropdown(QUALITY_DROPDOWN, OnQualitySelected,
            Enumerable.Range(0, Quality.levelCount).Select(static i => Loc.GetPluralized("ui.options.quality", i)),
            Quality.level);
        // Unlike the formats above, an overlay is matched by its place in ALL_OVERLAYS, and
        // OnOverlaySelected reads it back from the same list, so the order there is free.
        FillDropdown(OVERLAY_DROPDOWN, OnOverlaySelected,
            GamePreferences.ALL_OVERLAYS.Select(static o => Loc.GetPluralized("ui.options.overlay", (int)o)),
            IndexIn(GamePreferences.ALL_OVERLAYS, Prefs.overlaycolors));
        RefreshQualityCaption();
    }

    // Each slider takes its value before it gets its handler, so that filling it is not a change.
    private void FillSound()
    {
        var audio = Game.serv!.audio;
        var music = Get<UISlider>(MUSIC_SLIDER);
        music.SetValueQuietly(audio.GetMusicVolume());
        music.onValueChanged.SetListener(OnMusicChanged);
        var sound = Get<UISlider>(SOUND_SLIDER);
        sound.SetValueQuietly(audio.GetSFXVolume());
        sound.onValueChanged.SetListener(OnSoundChanged);
    }

    private void FillAbout()
    {
        Get<UILabel>(ABOUT_DESCRIPTION).text = Loc.Get("ui.options.abouttext");
        UIUtil.SetScrollRectElasticity(_container!, "About/Scroll View");
        UIUtil.GetChild(_container!, "About/Release Notes Button").SetActive(false);
        UIUtil.GetChild(_container!, "About/Privacy Button").SetActive(false);
        GetButton("About/Back Button").onClick.SetListener(ToggleAbout);
        // Because a language change refills everything, it also closes an open about box.
        UIUtil.GetChild(_container!, ABOUT_BOX).SetActive(false);
    }

    /// <summary>
    /// Binds the handler and puts the entries in, the current one selected, without telling the handler. While a game
    /// runs the choice is shown but cannot be changed.
    /// </summary>
    private void FillDropdown(string path, Action<int> handler, IEnumerable<string> entries, int selected)
    {
        var dropdown = Get<UIDropdown>(path);
        // Here the handler is bound before the value goes in, so the selection has to be set
        // quietly.
        dropdown.onValueChanged.SetListener(handler);
        // Game.ctx is null while no game is running. It is read only during a fill.
        dropdown.interactable = Game.ctx == null;
        dropdown.ClearOptions();
        dropdown.AddOptions(entries);
        dropdown.SetValueQuietly(selected);
        dropdown.ShowChosen();
    }

    /// <summary>The quality shown is always the level in effect; the list is closed.</summary>
    private void RefreshQualityCaption()
    {
        if (_container == null)
            return;
        var dropdown = Get<UIDropdown>(QUALITY_DROPDOWN);
        // Undoes a choice the player declined: with level 2 in effect, picking 0 and cancelling
        // the restart question puts the dropdown back to 2.
        dropdown.SetValueQuietly(Quality.level);
        if (dropdown.shownLabel != null)
            dropdown.shownLabel.text = Loc.GetPluralized("ui.options.quality", Quality.level);
        dropdown.Hide();
    }

    /// <summary>
    /// Gives the position of the first equal item, or -1 if there is none or the list is empty.
    /// Strings are compared exactly, including case.
    /// </summary>
    private static int IndexIn<T>(IReadOnlyList<T> list, T item)
    {
        for (var i = 0; i < list.Count; i++)
            if (EqualityComparer<T>.Default.Equals(list[i], item))
                return i;
        return -1;
    }

    private T Get<T>(string path) where T : class => UIUtil.GetUIComp<T>(_container!, path);

    private UIButton GetButton(string path) => UIUtil.GetButton(_container!, path);
}
