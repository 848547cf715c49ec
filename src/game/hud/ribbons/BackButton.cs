using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>
/// The build menu's one button and its stack of ribbons. With no ribbon open it opens "main"; with a tool running
/// its first press only ends the tool; otherwise it steps back one ribbon. A popup that closes the menu closes every
/// ribbon. Escape and the cancel gesture press it while a ribbon is open.
/// </summary>
public sealed partial class BackButton : BaseDialog, ICancelableHudDialog
{
    public const string NAME = "Back Button";
    public const string BUTTON = "Button";
    public const string BUTTON_TEXT = "Button/Text";

    public const string LABEL_OPEN = "ui.ribbon.button.icon";
    public const string LABEL_CLOSE = "ui.ribbon.button.icon.close";
    public const string LABEL_BACK = "ui.ribbon.button.icon.back";

    private SmartStack<Ribbon>? _stack;
    private RibbonPool? _pool;
    private UILabel? _buttontext;
    private EventBus? _events;

    /// <summary>The ribbon button selected now, or none.</summary>
    public ButtonContext? selected;

    public BackButton() : base(silent: true) { }

    /// <summary>The open ribbons, bottom first; the top one is the visible, active one.</summary>
    public IReadOnlyList<Ribbon> ribbons => _stack != null ? [.. _stack] : [];

    public int count => _stack?.Count ?? 0;

    protected override SceneObject? CreateObject() => UIUtil.MakeUIAsset(UIAsset.BackButton, UIUtil.FindCanvas());

    protected override void InitializeObject()
    {
        var o = _go!;
        RibbonGlyphs.Provide();
        _buttontext = UIUtil.GetLabel(o, BUTTON_TEXT);
        _buttontext.text = Loc.Get(LABEL_OPEN);
        _stack = new SmartStack<Ribbon>();
        _pool = new RibbonPool();
        UIUtil.GetButton(o, BUTTON).onClick.SetListener(OnClick);
        _events = Game.ctx?.events;
        _events?.AddListener(GameEventType.DefaultModeAfterStarted, ClearSelected);
        Game.serv!.dialogs.OnPopupAdded.Add(OnPopupAdded);
        o.Name = NAME;
    }

    protected override void ReleaseObject()
    {
        _events?.RemoveListener(GameEventType.DefaultModeAfterStarted, ClearSelected);
        _events = null;
        Game.serv?.dialogs.OnPopupAdded.Remove(OnPopupAdded);
        _go?.Find(BUTTON)?.GetComponent<UIButton>()?.onClick.RemoveAllListeners();
        _pool?.Release();
        _pool = null;
        _stack = null;
        selected = null;
        _buttontext = null;
    }

    public bool CanCancel() => _stack is { IsEmpty: false };

    public void OnCancel() => OnClick();

    /// <summary>Opens "main", ends the running tool, or steps back one ribbon.</summary>
    public void OnClick()
    {
        if (_stack == null)
            return;
        if (_stack.IsEmpty)
        {
            Open();
            return;
        }
        if (!DefaultInputMode.IsDefaultActive)
        {
            DefaultInputMode.Start(force: false);
            return;
        }
        if (_stack.Pop() is { } top)
            _pool!.ReturnRibbon(top);
        Game.ctx?.board?.DoDeselectAll();
        UpdateLabel();
    }

    public void Push(UIRibbonDef def)
    {
        if (_stack == null || _pool == null)
            return;
        _stack.Push(_pool.GetRibbon(def, this));
        UpdateLabel();
    }

    public void Open()
    {
        if (UIRibbonsUtil.GetConfigOrNull(UISettings.ROOT_RIBBON) is { } main)
            Push(main);
        else
            Logger.Error("The build menu has no ribbon " + UISettings.ROOT_RIBBON);
    }

    /// <summary>Closes every ribbon and opens "main" again.</summary>
    public void Reset()
    {
        ForceCloseRibbon();
        Open();
        UpdateLabel();
    }

    /// <summary>Presses back until no ribbon is open; a running tool is ended first.</summary>
    public void ForceCloseRibbon()
    {
        // Each press either ends the tool or pops a ribbon, so this ends after at most one press more than ribbons.
        for (var guard = count + 2; _stack is { IsEmpty: false } && guard > 0; guard--)
            OnClick();
    }

    /// <summary>The records of the top ribbon's buttons become seen (before a save).</summary>
    public void ForceFlushAll() => _stack?.Top?.FlushAll();

    public void SelectButton(ButtonContext? button)
    {
        var previous = selected;
        selected = null;
        previous?.Refresh();
        if (button == null)
            return;
        if (button == previous)
        {
            Game.ctx?.hud?.placing?.HideByRibbon();
            UIRibbonsUtil.GetResetAction()();
            return;
        }
        selected = button;
        button.Refresh();
    }

    public void ClearSelected(GameEvent e) => SelectButton(null);

    /// <summary>The id of the active ribbon; while the top one still slides in, the one beneath unless asked otherwise.</summary>
    public string? GetActiveID(bool includeWhileTweening)
    {
        if (_stack is not { IsEmpty: false } stack)
            return null;
        var top = stack.Top!;
        if (!includeWhileTweening && top.IsTweening())
            return stack.Count > 1 ? stack.ToList()[^2].id : null;
        return top.id;
    }

    private void OnPopupAdded()
    {
        if (Game.serv?.dialogs.TopPopupUnsafe() is not { } popup)
            return;
        switch (popup.RibbonBehavior)
        {
            case RibbonBehavior.Default:
                ForceCloseRibbon();
                break;
            case RibbonBehavior.LeaveOpen:
                SelectButton(null);
                break;
            case RibbonBehavior.LeaveButton:
                break;
            default:
                Logger.Warning("unknown Ribbon Behavior: " + popup.RibbonBehavior);
                break;
        }
    }

    private void UpdateLabel()
    {
        if (_buttontext == null)
            return;
        var key = count switch
        {
            0 => LABEL_OPEN,
            1 => LABEL_CLOSE,
            _ => LABEL_BACK,
        };
        _buttontext.text = Loc.Get(key);
    }
}
