namespace Game.UI;

/// <summary>The rulers along the lot's edges, shown while floors are laid.</summary>
public sealed class LotDisplay
{
    // TODO(unbuilt): the rulers themselves; until then only whether they would show.
    public bool showing { get; private set; }

    public void ShowLotDisplay(bool show) => showing = show;
}
