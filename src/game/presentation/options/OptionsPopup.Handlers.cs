namespace Game.UI;

public sealed partial class OptionsPopup
{
    private void OnAutosaveChanged(bool on)
    {
        Prefs.autosave = on;
        MarkChanged();
    }

    private void OnLanguageSelected(int index)
    {
        var loc = Game.serv!.loc;
        if (index >= 0 && index < _languages.Count && index != loc.currentLangIndex)
        {
            var id = _languages[index];
            loc.SwitchAndLoadLanguage(id);
            Prefs.langid = id;
            MarkChanged();
        }
        var dropdown = Get<UIDropdown>(LANGUAGE_DROPDOWN);
        if (dropdown.shownLabel != null && dropdown.value >= 0 && dropdown.value < _languages.Count)
            dropdown.shownLabel.text = Loc.LanguageName(_languages[dropdown.value]);
        dropdown.Hide();
    }

    private void OnTimeSelected(int index)
    {
        var format = (GamePreferences.TimeFormatting)index;
        if (format == Prefs.timeformat)
            return;
        Prefs.timeformat = format;
        MarkChanged();
    }

    private void OnNumbersSelected(int index)
    {
        var format = (GamePreferences.NumberFormatting)index;
        if (format == Prefs.numformat)
            return;
        Prefs.numformat = format;
        MarkChanged();
    }

    private void OnOverlaySelected(int index)
    {
        var overlays = GamePreferences.ALL_OVERLAYS;
        Prefs.overlaycolors = overlays[Math.Clamp(index, 0, overlays.Count - 1)];
        MarkChanged();
        RunNextFrameWhileShowing(RefreshQualityCaption);
    }

    /// <summary>A new quality needs a restart: the player is asked, and on OK the game stops with the level stored.</summary>
    private void OnQualitySelected(int index)
    {
        if (index == Quality.level)
            return;
        RunNextFrameWhileShowing(() => OkCancelPopup.Show(Loc.Get("ui.options.restart"),
            () => RestartWithQuality(index),
            () => RunNextFrameWhileShowing(RefreshQualityCaption)));
    }

    private void RestartWithQuality(int index)
    {
        Quality.level = index;
        Game.serv?.dialogs.RemovePopup(this);
        TimerUtil.RunNextFrame(static () =>
        {
            if (Game.serv != null)
                Game.Stop();
        });
    }

    /// <summary>
    /// Forgets every one-time hint shown, as on a first game. The whole table goes, markers included, and the progress
    /// file is written now: it is not among the files the popup writes when it closes.
    /// </summary>
    private void OnResetHints() => OkCancelPopup.Show(Loc.Get("ui.options.game.resethints.conf"), () =>
    {
        var player = Game.serv!.saveload.player;
        player.progress.onetimehints.Clear();
        player.SaveProgress();
        MarkChanged();
        // A running game forgets the hints it offered, too.
        Game.ctx?.hud?.onetimehints.ClearHistory();
    }, null);

    private static void OnResetMedals() => OkCancelPopup.Show(Loc.Get("ui.options.game.resetmedals.conf"),
        static () => Game.serv?.scenarios?.ClearAllGlobalMedalAchieved(), null);

    private void OnMusicChanged(float value)
    {
        Prefs.music = value;
        MarkChanged();
        Game.serv!.audio.SetMusicVolume(value);
    }

    private void OnSoundChanged(float value)
    {
        Prefs.sfx = value;
        MarkChanged();
        Game.serv!.audio.SetSFXVolume(value);
    }
}
