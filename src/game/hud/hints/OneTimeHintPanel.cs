namespace Game.UI;

/// <summary>
/// The hint box of a running game. A hint is offered at most once: not again in the game that showed it, and never
/// once the player's progress file lists it.
/// </summary>
public sealed class OneTimeHintPanel
{
    // TODO(unbuilt): the box itself, its toggle and its closing; until then a hint offered is only marked as shown.
    private readonly HashSet<string> _shownThisGame = [];

    /// <summary>Whether the hint was shown now; false when it had been shown before.</summary>
    public bool MaybeShowHintLoc(string key, int eid = 0, GridPos? pos = null, Action? callback = null)
    {
        if (WasHintShownAlready(key))
            return false;
        _shownThisGame.Add(key);
        return true;
    }

    /// <summary>Marks or unmarks the hint for this game only; the progress file is not touched.</summary>
    public void SetHintShownForSession(string id, bool shown)
    {
        if (shown)
            _shownThisGame.Add(id);
        else
            _shownThisGame.Remove(id);
    }

    public bool WasHintShownAlready(string id) =>
        _shownThisGame.Contains(id)
        || Game.serv?.saveload?.player?.progress?.onetimehints.GetValueOrDefault(id) == true;
}
