namespace Game.Session;

/// <summary>How far the start of a session has come: managers initialized, or saved parts loaded.</summary>
public sealed class SessionInitStatus
{
    /// <summary>True while saved parts are loaded, false while managers are initialized.</summary>
    public bool loading;

    /// <summary>Steps of the current phase.</summary>
    public int target;

    /// <summary>Steps done in the current phase.</summary>
    public int sofar;

    public float progress => target == 0 ? 1f : (float)sofar / target;

    public void Reset(bool loading, int target)
    {
        this.loading = loading;
        this.target = target;
        sofar = 0;
    }

    public void Advance() => sofar++;

    public string GetStatus() => Loc.Get(loading ? "hud.loadingfile" : "hud.loading", "percent", Loc.Percentage(progress));
}
