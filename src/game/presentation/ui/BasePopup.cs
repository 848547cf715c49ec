namespace Game.UI;

/// <summary>
/// A modal window on the dialog service's popup stack. Its UI object is built when it is pushed, shown while it is
/// the top popup (or kept visible below one if it asks to), and destroyed when it leaves. While on top it may pause
/// the game clock; a click on its backdrop, outside its panels, runs <see cref="OnTapToClose"/>.
/// </summary>
public abstract class BasePopup : ISmartStackElement
{
    protected readonly bool _pauses;
    protected readonly RibbonBehavior _ribbon;
    protected SceneObject? _go;
    private bool _pushed;
    private bool _popped;

    protected BasePopup() : this(pauses: true, RibbonBehavior.Default) { }

    protected BasePopup(bool pauses, RibbonBehavior ribbon)
    {
        _pauses = pauses;
        _ribbon = ribbon;
    }

    public RibbonBehavior RibbonBehavior => _ribbon;

    public SceneObject? go => _go;

    /// <summary>On the stack and not yet gone: the check for callbacks that may arrive after the popup has closed.</summary>
    public bool showing => _pushed && !_popped;

    /// <summary>Whether the popup stays visible while another covers it.</summary>
    protected virtual bool _showUnderAnother => false;

    /// <summary>Whether the back action may close it.</summary>
    public virtual bool canBeCanceled => true;

    internal bool pushed => _pushed;

    /// <summary>The game that was running when the popup opened; it closes when that game ends. Null: the menu's.</summary>
    internal SessionContext? session { get; set; }

    internal bool popped => _popped;

    /// <summary>Builds the popup's UI object under the main canvas.</summary>
    protected abstract SceneObject? CreateAndAttachObject();

    protected abstract void InitializeObject();

    protected abstract void ReleaseObject();

    protected virtual SceneObject? DestroyObject()
    {
        if (_go != null)
            SceneObject.Destroy(_go);
        return null;
    }

    public virtual void OnPushed(object stack)
    {
        _pushed = true;
        _go = CreateAndAttachObject();
        // A popup whose asset is missing stays on the stack without an object; the missing asset has been reported.
        if (_go == null)
            return;
        UIUtil.AttachSFXToAllButtons(_go);
        InitializeObject();
        CatchClicksOnPanels(_go);
        _go.SetActive(false);
    }

    /// <summary>A click on the backdrop; closes the popup unless a subclass says otherwise.</summary>
    public virtual void OnTapToClose() => Close();

    public virtual void OnActivated()
    {
        if (_pauses && RunningSession() is { } session)
            session.clock.Pause(this);
        _go?.SetActive(true);
    }

    public virtual void OnDeactivated()
    {
        if (_go != null)
        {
            UIUtil.ForceHideAllDropdowns(_go);
            if (!_showUnderAnother)
                _go.SetActive(false);
        }
        if (_pauses && RunningSession() is { } session)
            session.clock.Unpause(this);
    }

    public virtual void OnPopped()
    {
        // Popping twice happens only when the first attempt failed half way; the object is gone by then.
        if (_popped)
            return;
        _popped = true;
        if (_go == null)
            return;
        try
        {
            ReleaseObject();
        }
        finally
        {
            _go = DestroyObject();
        }
    }

    /// <summary>Takes this popup off the stack wherever it stands; once it is gone, nothing.</summary>
    public virtual void Close() => Game.serv?.dialogs.RemovePopup(this);

    /// <summary>Runs the action on the next frame, unless the popup has closed by then.</summary>
    protected void RunNextFrameWhileShowing(Action action) => TimerUtil.RunNextFrame(WhileShowing(action));

    /// <summary>Wraps a callback (a file arriving, a timer) so that it does nothing once the popup has closed.</summary>
    protected Action WhileShowing(Action action) => () =>
    {
        if (showing)
            action();
    };

    protected Action<T> WhileShowing<T>(Action<T> action) => value =>
    {
        if (showing)
            action(value);
    };

    public override string ToString() => GetType().Name;

    // The root's catcher answers clicks on the backdrop; each panel's own catcher keeps clicks inside it from
    // reaching the root, because a click goes to the nearest object that handles it.
    private void CatchClicksOnPanels(SceneObject root)
    {
        root.AddComponent<BackgroundClickHandler>().OnClick = OnTapToClose;
        UIUtil.WalkChildren(root, static child => child.AddComponent<BackgroundClickHandler>(), recursive: false);
    }

    private static SessionContext? RunningSession() => Game.ctx is { Initialized: true } session ? session : null;
}
