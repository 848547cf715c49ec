using System.Numerics;

namespace Game.UI;

/// <summary>
/// A column of tickers at the side of the screen. A new one slides in from beside the panel to its place, the list
/// stays sorted, and one that expires or is closed slides out while the rest close up. Tickers count down in real
/// time, so they leave at the same pace at every speed and while paused.
/// </summary>
public partial class TickerPanel : BaseDialog
{
    /// <summary>Units between two tickers.</summary>
    public float spacing = 10f;

    protected readonly List<TickerEntry> _entries = [];
    private TickerLayout? _layout;
    private GameClock? _clock;

    public TickerPanel() : base(silent: true) { }

    /// <summary>The object that holds the tickers.</summary>
    public SceneObject? container => _go;

    public int count => _entries.Count;

    /// <summary>Real seconds since the application started; tickers stamp their coming and going with it.</summary>
    public static float SecondsSinceStart => Time.realtimeSinceStartup;

    /// <summary>The live list, in order: search it, never change it.</summary>
    public List<TickerEntry> GetTickersUnsafe() => _entries;

    protected virtual UIAsset asset => UIAsset.TickerPanel;

    protected override SceneObject? CreateObject() => UIUtil.MakeUIAsset(asset, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        _clock = Game.ctx?.clock;
        _clock?.onRealTick.Add(OnClockTick);
        _layout = _go!.AddComponent<TickerLayout>();
        _layout.layout = RepositionDirtyEntries;
        _entries.Clear();
        if (Game.serv?.dialogs is { } dialogs)
        {
            dialogs.OnPopupAdded.Add(KeepUnderPopups);
            dialogs.OnPopupRemoved.Add(KeepUnderPopups);
        }
        KeepUnderPopups();
    }

    protected override void ReleaseObject()
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
            Remove(_entries[i], shutdown: true);
        _entries.Clear();
        if (Game.serv?.dialogs is { } dialogs)
        {
            dialogs.OnPopupAdded.Remove(KeepUnderPopups);
            dialogs.OnPopupRemoved.Remove(KeepUnderPopups);
        }
        _clock?.onRealTick.Remove(OnClockTick);
        _clock = null;
        _layout = null;
    }

    /// <summary>Lists the ticker and slides it in to its place.</summary>
    public virtual void Add(TickerEntry ticker)
    {
        _entries.Add(ticker);
        ticker.BeforeTweeningIn(this);
        SortOnAdd();
        var y = 0f;
        foreach (var entry in _entries)
        {
            if (entry == ticker)
                break;
            y -= entry.height + spacing;
        }
        if (ticker.go != null)
        {
            ticker.PlaceAt(GetTickerStartingOffset(ticker, y));
            ticker.go.SiblingIndex = int.MaxValue;
        }
        KeepUnderPopups();
        RefreshEntries();
    }

    /// <summary>
    /// Tickers belong to the HUD: a window opened over the game hides them, even when the panel was built after the
    /// window was (a new game's HUD under a popup) or a ticker comes while the window is open.
    /// </summary>
    private void KeepUnderPopups()
    {
        if (_go is not { IsDestroyed: false } panel || Game.serv?.dialogs.TopPopupUnsafe()?.go is not { } popup)
            return;
        if (popup.Parent == panel.Parent && panel.SiblingIndex > popup.SiblingIndex)
            panel.SiblingIndex = popup.SiblingIndex;
    }

    /// <summary>Takes the ticker off the list; it slides out, or with shutdown goes at once.</summary>
    public void Remove(TickerEntry ticker, bool shutdown)
    {
        if (!_entries.Remove(ticker))
            return;
        if (shutdown || ticker.go == null || !showing)
        {
            ticker.AfterTweeningOut();
            return;
        }
        var o = ticker.go;
        o.SiblingIndex = 0;
        Tweens.CancelAll(o);
        UIUtil.TweenAway(o, ticker.TweenOutDirection, () =>
        {
            ticker.AfterTweeningOut();
            RefreshEntries();
        });
    }

    /// <summary>Where a new ticker starts: just outside the panel's right edge, at its place in the column.</summary>
    public virtual Vector2 GetTickerStartingOffset(TickerEntry ticker, float y) =>
        new(_go?.GetComponent<UIRect>()?.width ?? 0f, y);

    /// <summary>Marks the layout dirty; it runs once, in the next layout pass.</summary>
    public void RefreshEntries()
    {
        if (_layout != null)
            _layout.dirty = true;
    }

    protected virtual void SortOnAdd() => _entries.Sort();

    // Every ticker moves to its place in order, each below the one before.
    private void RepositionDirtyEntries()
    {
        _entries.Sort();
        var y = 0f;
        foreach (var ticker in _entries)
        {
            if (ticker.go is { } o)
            {
                Tweens.CancelAll(o);
                Tweens.MoveLocal(o, new Vector3(0f, y, 0f), UIUtil.DEFAULT_UI_TWEEN_TIME).SetEase(Ease.OutQuad);
            }
            y -= ticker.height + spacing;
        }
    }

    // At most one ticker leaves per frame; others that expired together follow in the next frames.
    private void OnClockTick()
    {
        var dt = Time.unscaledDeltaTime;
        TickerEntry? expired = null;
        foreach (var ticker in _entries)
        {
            ticker.timeleft -= dt;
            if (expired == null && ticker.timeleft <= 0f)
                expired = ticker;
        }
        if (expired != null)
            Remove(expired, shutdown: false);
    }
}

/// <summary>Runs a ticker panel's layout once after a change, in the frame's layout pass.</summary>
public sealed class TickerLayout : Component
{
    public bool dirty;
    public Action? layout;

    protected override void OnEnable() => Engine.LayoutPhase += OnLayout;

    protected override void OnDisable() => Engine.LayoutPhase -= OnLayout;

    private void OnLayout()
    {
        if (!dirty)
            return;
        dirty = false;
        layout?.Invoke();
    }
}
