namespace Game.Devkit.Tour;

/// <summary>
/// Every screen, page and popup the game has, in the order the tour visits them. Where a player has a way in from
/// the main menu the tour takes it; popups that only the game opens (messages, questions, loading) are opened the way
/// the game opens them, with texts it really shows, and closed the way a player closes them.
/// </summary>
public static class TourStops
{
    /// <summary>Progress the loading popup shows in its picture.</summary>
    private const float LOADING_PROGRESS = 0.4f;

    public static IReadOnlyList<TourStop> All { get; } =
    [
        new("ok-popup",
            _ => OkPopup.Show(Loc.Get("ui.startfailed"), null),
            d => d.Click(Loc.Get("button.ok"))),
        new("ok-cancel-popup",
            _ => OkCancelPopup.Show(Loc.Get("saveload.overwrite"), null, null),
            d => d.Click(Loc.Get("button.cancel"))),
        new("loading-popup",
            _ =>
            {
                LoadingPopup.MakeAndShow();
                LoadingPopup.instance!.UpdateProgress(LOADING_PROGRESS, null);
            },
            _ => LoadingPopup.HideAndDestroy()),
    ];
}
