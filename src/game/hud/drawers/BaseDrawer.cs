namespace Game.UI;

/// <summary>
/// A strip of buttons at the screen's left edge that slides out from behind its handle and back. A press during a
/// slide turns it round from where the strip is.
/// </summary>
public abstract class BaseDrawer : BaseDialog
{
    /// <summary>The handle's glyph while the drawer opens or is open: a click pushes it back.</summary>
    public const string LEFT = "<sprite=153>";

    /// <summary>The handle's glyph while the drawer closes or is closed.</summary>
    public const string RIGHT = "<sprite=154>";

    public const float SLIDE_TIME = 0.2f;

    /// <summary>The width of one button of the strip, in canvas units.</summary>
    public const float BUTTON_WIDTH = 75f;

    public const float HIDDEN_MARGIN = 10f;

    public const string HANDLE = "Toggle/Button";
    public const string SHELF = "Shelf";
    public const string CONTENTS = "Shelf/Contents";
    public const string CHEVRON = "Shelf/Contents/Chevron";
    public const string CHEVRON_TEXT = "Shelf/Contents/Chevron/Text";

    protected float _hiddenX;
    protected SceneObject? _shelf;
    protected SceneObject? _contents;
    protected UILabel? _chevron;
    protected bool _open;
    protected bool _busy;

    // Which way the running slide goes. A slide turned round before it ends leaves _open as it was, so the state of a
    // slide is told by its direction, not by where the drawer last rested.
    private bool _slidingOpen;

    protected BaseDrawer() : base(silent: true) { }

    public bool opened => _open && !_busy;

    public bool closed => !_open && !_busy;

    public bool opening => _busy && _slidingOpen;

    public bool closing => _busy && !_slidingOpen;

    /// <summary>Where the strip rests when closed.</summary>
    public float hiddenX => _hiddenX;

    public SceneObject? contents => _contents;

    public void ToggleDrawer()
    {
        if (opened || opening)
            Close();
        else
            Open();
    }

    public virtual void Open()
    {
        if (!opened)
            MoveDrawer(opening: true, 0f);
    }

    public virtual void Close()
    {
        if (!closed)
            MoveDrawer(opening: false, _hiddenX);
    }

    /// <summary>Hides all of the strip but its chevron: one button width per active button, and a margin.</summary>
    public void SetWidth()
    {
        if (_contents == null)
            return;
        var count = _contents.Children.Count(c => c.ActiveInHierarchy) - 1;
        _hiddenX = -(count * BUTTON_WIDTH + HIDDEN_MARGIN);
        var position = _contents.LocalPosition;
        _contents.LocalPosition = position with { X = _hiddenX };
    }

    /// <summary>Finds the strip and binds both handles; the first part of every drawer's set-up.</summary>
    protected void BindShelf(string name)
    {
        _go!.Name = name;
        _shelf = UIUtil.GetChild(_go, SHELF);
        _contents = UIUtil.GetChild(_go, CONTENTS);
        _chevron = UIUtil.GetLabel(_go, CHEVRON_TEXT);
        _chevron.text = RIGHT;
        _open = false;
        _busy = false;
        BindButton(HANDLE, ToggleDrawer, UIEffectType.PanelRollout);
        BindButton(CHEVRON, ToggleDrawer, UIEffectType.PanelRollout);
    }

    protected void BindButton(string path, Action action, UIEffectType sound = UIEffectType.ButtonClick)
    {
        var button = UIUtil.GetButton(_go!, path);
        button.onClick.SetListener(action);
        var player = button.Owner.GetComponent<PlayUISound>() ?? button.Owner.AddComponent<PlayUISound>();
        player.EffectCategory = sound;
    }

    /// <summary>Takes the click listeners off every button of the drawer.</summary>
    protected void UnbindButtons()
    {
        if (_go == null)
            return;
        UIUtil.WalkChildren(_go, static o => o.GetComponent<UIButton>()?.onClick.RemoveAllListeners(), recursive: true);
    }

    private void MoveDrawer(bool opening, float x)
    {
        if (_contents == null)
            return;
        Tweens.CancelAll(_contents);
        _busy = true;
        _slidingOpen = opening;
        if (_chevron != null)
            _chevron.text = opening ? LEFT : RIGHT;
        var target = _contents.LocalPosition with { X = x };
        var slide = Tweens.MoveLocal(_contents, target, SLIDE_TIME).SetEase(Ease.OutQuad);
        slide.OnComplete = () =>
        {
            _open = opening;
            _busy = false;
        };
    }

    protected override void ReleaseObject()
    {
        if (_contents != null)
            Tweens.CancelAll(_contents);
        UnbindButtons();
        _shelf = null;
        _contents = null;
        _chevron = null;
    }
}
