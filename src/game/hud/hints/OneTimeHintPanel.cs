namespace Game.UI;

/// <summary>
/// The box that explains something the first time it happens. A hint is announced by a ticker; a click on the
/// ticker opens the box, which pauses the game and can take the camera to what the hint is about. Each hint is
/// offered once per game, and never again once the player ticks "don't show" (kept in the progress file).
/// </summary>
public sealed partial class OneTimeHintPanel : BaseDialog, ICancelableHudDialog, ISaveLoadProvider
{
    public const string PANEL = "Panel";
    public const string TEXT = "Panel/Text";
    public const string GOTO_BUTTON = "Panel/Buttons/Goto";
    public const string GOTO_TEXT = "Panel/Buttons/Goto/Text";
    public const string CLOSE_BUTTON = "Panel/Buttons/Close";
    public const string CLOSE_TEXT = "Panel/Buttons/Close/Text";
    public const string TOGGLE = "Panel/Toggle";
    public const string TOGGLE_LABEL = "Panel/Toggle/Label";

    public const string PROMPT_KEY = "ui.hints.prompttext";
    public const float TICKER_SECONDS = 60f;

    /// <summary>Seconds the camera takes to reach what a hint is about.</summary>
    public const float PAN_SECONDS = 1f;

    private const string HISTORY_KEY = "hintHistory";

    /// <summary>The hint waiting for the player: offered, and not yet closed.</summary>
    public sealed class Context
    {
        public string? hintid;
        public int eid;
        public GridPosF? pos;
        public Action? callback;

        public bool HasTarget => eid != 0 || pos.HasValue || callback != null;
    }

    private Context _ctx = new();
    private SceneObject? _panel;
    private Dictionary<string, bool> _hintHistory = [];

    public OneTimeHintPanel() : base(silent: true) { }

    /// <summary>The id of the hint waiting to be read or closed; null when none is.</summary>
    public string? pendingHint => _ctx.hintid;

    public Context pending => _ctx;

    /// <summary>The hints offered in this game, by id.</summary>
    public IReadOnlyDictionary<string, bool> history => _hintHistory;

    /// <summary>Offers the hint whose text is the key's, unless it was offered before; whether it was offered now.</summary>
    public bool MaybeShowHintLoc(string lockey, int eid = 0, GridPosF? pos = null, Action? callback = null)
    {
        if (WasHintShownAlready(lockey))
            return false;
        return MaybeShowHint(lockey, Loc.Get(lockey), eid, pos, callback);
    }

    /// <summary>
    /// Announces the hint with a ticker whose click opens the box; nothing while another hint waits or a tutorial
    /// runs, and then the hint is not marked, so it can come again.
    /// </summary>
    public bool MaybeShowHint(string hintid, string message, int eid, GridPosF? pos, Action? callback)
    {
        if (_ctx.hintid != null || Game.serv?.tutorial?.IsAnyRunning == true)
            return false;
        _ctx = new Context { hintid = hintid, eid = eid, pos = pos, callback = callback };
        _hintHistory[hintid] = true;
        Game.ctx?.hud?.tickers.Add(new TickerEntryText(TickerEntryText.ICON_INFO, Loc.Get(PROMPT_KEY),
            () => OnTickerClick(message), TICKER_SECONDS));
        return true;
    }

    public bool WasHintShownAlready(string hintid) =>
        _hintHistory.ContainsKey(hintid)
        || Game.serv?.saveload?.player?.progress?.onetimehints.GetValueOrDefault(hintid) == true;

    public void SetHintShownForSession(string hintid, bool shown)
    {
        if (shown)
            _hintHistory[hintid] = true;
        else
            _hintHistory.Remove(hintid);
    }

    public void ClearHistory() => _hintHistory.Clear();

    public bool CanCancel() => true;

    /// <summary>Closes the box and lets the next hint come; with "don't show" ticked, the hint never comes again.</summary>
    public void OnCancel()
    {
        if (_ctx.hintid is { } hintid && _go != null && UIUtil.GetUIComp<UIToggle>(_go, TOGGLE).isOn
            && Game.serv?.saveload?.player is { } player)
        {
            player.progress.onetimehints[hintid] = true;
            player.SaveProgress();
        }
        _ctx = new Context();
        Hide();
    }

    public DataTable Save() => new() { [HISTORY_KEY] = Game.serv!.serializer.Serialize(_hintHistory, specifyType: false) };

    public void Load(DataTable data)
    {
        _hintHistory = [];
        SaveLoadUtils.DeserializeSingleKey<Dictionary<string, bool>>(data, HISTORY_KEY, loaded => _hintHistory = loaded);
    }

    private void OnTickerClick(string message)
    {
        // The ticker may outlive its game, or be clicked once the hint was closed another way.
        if (Game.ctx?.hud?.onetimehints != this)
            return;
        Show();
        if (_go == null)
            return;
        UIUtil.GetLabel(_go, TEXT).text = message;
        UIUtil.GetChild(_go, GOTO_BUTTON).SetActive(_ctx.HasTarget);
    }

    /// <summary>Takes the camera to what the hint is about; the box stays open.</summary>
    public void OnGoto()
    {
        if (_ctx.pos is { } pos)
        {
            PanTo(pos);
            return;
        }
        if (_ctx.callback is { } callback)
        {
            callback();
            return;
        }
        if (_ctx.eid != 0 && Game.ctx?.entityman?.Find(_ctx.eid)?.components?.placement is { } placement)
            PanTo(placement.GetFootprintCenter(snaptofloor: false));
    }

    private static void PanTo(GridPosF pos)
    {
        var world = pos.ToWorldPos();
        Game.serv?.camera?.SetPosition(world.x, world.y, animate: true, PAN_SECONDS);
    }

    public override void OnShow()
    {
        base.OnShow();
        Game.ctx?.clock?.Pause(this);
    }

    public override void OnHide()
    {
        Game.ctx?.clock?.Unpause(this);
        base.OnHide();
    }

    protected override SceneObject? CreateObject() => UIUtil.MakeUIAsset(UIAsset.OneTimeHintPanel, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        if (_go == null)
            return;
        _panel = UIUtil.GetChild(_go, PANEL);
        UIUtil.GetLabel(_go, TEXT).text = "...";
        UIUtil.GetButton(_go, GOTO_BUTTON).onClick.SetListener(OnGoto);
        UIUtil.GetLabel(_go, GOTO_TEXT).text = Loc.Get("button.examine");
        UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.SetListener(OnCancel);
        UIUtil.GetLabel(_go, CLOSE_TEXT).text = Loc.Get("button.close");
        UIUtil.GetUIComp<UIToggle>(_go, TOGGLE).SetOnQuietly(false);
        UIUtil.GetLabel(_go, TOGGLE_LABEL).text = Loc.Get("hud.dontshow");
    }

    protected override void ReleaseObject()
    {
        if (_go == null)
            return;
        UIUtil.GetButton(_go, GOTO_BUTTON).onClick.RemoveAllListeners();
        UIUtil.GetButton(_go, CLOSE_BUTTON).onClick.RemoveAllListeners();
        _panel = null;
    }
}
