using Quarnel.Services;

namespace Game.Services;

/// <summary>
/// What the interface has open: the non-modal dialogs in the order they were shown, and the stack of modal popups,
/// whose top is the one active popup. It also keeps the card sprites and relabels the screen when the language changes.
/// </summary>
public sealed class DialogService : IService
{
    private List<BaseDialog>? _dialogs;
    private SmartStack<BasePopup>? _popups;

    public Listeners OnPopupAdded = new();
    public Listeners OnPopupRemoved = new();
    public MultiSpriteCache? multisprites;

    public bool initialized { get; private set; }

    /// <summary>The open dialogs, oldest first.</summary>
    public IReadOnlyList<BaseDialog> dialogs => _dialogs ?? [];

    /// <summary>How many popups are on the stack.</summary>
    public int popupCount => _popups?.Count ?? 0;

    public void Initialize()
    {
        _dialogs = [];
        _popups = new SmartStack<BasePopup>();
        OnPopupAdded = new Listeners();
        OnPopupRemoved = new Listeners();
        multisprites = new MultiSpriteCache();
        multisprites.Initialize();
        Game.serv?.loc?.OnLanguageChanged.Add(OnLanguageChanged);
        initialized = true;
    }

    /// <summary>Closes everything that is open, then lets go of the lists.</summary>
    public void Release()
    {
        Game.serv?.loc?.OnLanguageChanged.Remove(OnLanguageChanged);
        // Closing runs while the service still counts as initialized, so that what the windows do on the way out
        // (closing each other, unregistering) still works; only then are the lists dropped.
        CloseAll();
        initialized = false;
        multisprites?.Release();
        multisprites = null;
        _dialogs = null;
        _popups = null;
        OnPopupAdded.Clear();
        OnPopupRemoved.Clear();
    }

    /// <summary>
    /// Pops every popup from the top and hides every dialog from the oldest. The service container calls this before
    /// it releases any service, so that windows can still reach the services they use while they close.
    /// </summary>
    public void CloseAll()
    {
        if (!initialized)
            return;
        CloseAllPopups();
        HideAllDialogs();
    }

    public void ShowDialog(BaseDialog dialog)
    {
        if (!initialized)
        {
            Logger.Warning("Uninitialized, cannot show dialog " + dialog);
            return;
        }
        if (_dialogs!.Contains(dialog))
        {
            Logger.Warning("Double showing dialog " + dialog);
            return;
        }
        _dialogs.Add(dialog);
        dialog.OnShow();
    }

    public void HideDialog(BaseDialog dialog)
    {
        if (!initialized)
        {
            Logger.Warning("Uninitialized, cannot hide dialog " + dialog);
            return;
        }
        try
        {
            if (dialog.showing)
                dialog.OnHide();
            else
                Logger.Warning("Double hiding dialog " + dialog);
        }
        finally
        {
            _dialogs!.Remove(dialog);
        }
    }

    public BaseDialog? TopDialogUnsafe() => _dialogs is { Count: > 0 } list ? list[^1] : null;

    /// <summary>Pushes the popup over the current top, which goes inactive, and tells the listeners.</summary>
    public void AddPopup(BasePopup popup)
    {
        if (!initialized)
        {
            Logger.Warning("Uninitialized, cannot show popup " + popup);
            return;
        }
        // A popup is shown once; showing the same content again takes a new popup.
        if (popup.pushed)
        {
            Logger.Warning("Popup shown twice " + popup);
            return;
        }
        popup.session = Game.ctx;
        _popups!.Push(popup);
        OnPopupAdded.Invoke();
    }

    /// <summary>
    /// Closes, from the top, every popup opened while the game ran, those its closing opens too; the menu's stay.
    /// The game calls this as it ends, before its managers go, so that what a popup does on the way out still works.
    /// Left open, such a popup would stand over the menu and act on a game that no longer exists.
    /// </summary>
    public void CloseSessionPopups(SessionContext session)
    {
        if (!initialized)
            return;
        for (var tries = 2 * _popups!.Count; tries > 0; tries--)
        {
            if (TopmostOf(session) is not { } popup)
                return;
            try
            {
                RemovePopup(popup);
            }
            catch (Exception e)
            {
                Logger.Error("Failed to close popup " + popup + ": " + e);
            }
        }
        if (TopmostOf(session) != null)
            Logger.Error("Popups of the game that ended would not close");
    }

    private BasePopup? TopmostOf(SessionContext session)
    {
        BasePopup? found = null;
        foreach (var popup in _popups!)
        {
            if (popup.session == session && !popup.popped)
                found = popup;
        }
        return found;
    }

    public T? AddPopup<T>() where T : BasePopup, new()
    {
        if (!initialized)
        {
            Logger.Warning("Uninitialized, cannot show popup " + typeof(T).Name);
            return null;
        }
        var popup = new T();
        AddPopup(popup);
        return popup;
    }

    /// <summary>
    /// Takes the popup out wherever it stands. A popup that has already left (a second close, or a close from inside its
    /// own closing) is left alone, and with nothing open there is nothing to do.
    /// </summary>
    public void RemovePopup(BasePopup popup)
    {
        if (!initialized)
        {
            Logger.Warning("Uninitialized, cannot remove popup " + popup);
            return;
        }
        if (_popups!.IsEmpty)
            return;
        if (!popup.popped)
            _popups.Remove(popup);
        OnPopupRemoved.Invoke();
    }

    /// <summary>Pops whatever is on top; the popup below becomes active. No listener hears of it.</summary>
    public void RemoveTopPopup()
    {
        if (!initialized)
        {
            Logger.Warning("Uninitialized, cannot remove top popup");
            return;
        }
        _popups!.Pop();
    }

    public BasePopup? TopPopupUnsafe() => _popups?.Peek();

    /// <summary>Pops the top popup when it may be dismissed; false when there is none or it may not.</summary>
    public bool TryCancelTopPopup()
    {
        if (!initialized || _popups!.Peek() is not { canBeCanceled: true })
            return false;
        _popups.Pop();
        return true;
    }

    /// <summary>Moves the top popup's object to the last place among its siblings, so it is drawn above them.</summary>
    public void RefreshTopPopup()
    {
        if (TopPopupUnsafe()?.go is { IsDestroyed: false, Parent: { } parent } go)
            go.SiblingIndex = parent.Children.Count - 1;
    }

    /// <summary>Relabels every active localized text under the main canvas, inactive branches included.</summary>
    private void OnLanguageChanged()
    {
        if (UIUtil.FindCanvas() is { } canvas)
            UIUtil.WalkChildren(canvas, RefreshLocalizedText, recursive: true);
    }

    // A hidden label is relabelled too: its text was set when it first started, and it would show the old language
    // once shown again.
    private static void RefreshLocalizedText(SceneObject o)
    {
        if (o.GetComponent<LocalizeText>() is { } text)
            text.Refresh();
    }

    // A popup whose closing throws stays on top; it gets a second try, which its frame lets through, and whatever
    // still will not go is dropped rather than looped on for ever.
    private void CloseAllPopups()
    {
        for (var tries = 2 * _popups!.Count; tries > 0 && !_popups.IsEmpty; tries--)
        {
            try
            {
                _popups.Pop();
            }
            catch (Exception e)
            {
                Logger.Error("Failed to close popup " + _popups.Peek() + ": " + e);
            }
        }
        if (!_popups.IsEmpty)
        {
            Logger.Error("Dropping " + _popups.Count + " popups that would not close");
            _popups = new SmartStack<BasePopup>();
        }
    }

    private void HideAllDialogs()
    {
        for (var tries = _dialogs!.Count; tries > 0 && _dialogs.Count > 0; tries--)
        {
            var dialog = _dialogs[0];
            try
            {
                HideDialog(dialog);
            }
            catch (Exception e)
            {
                Logger.Error("Failed to hide dialog " + dialog + ": " + e);
            }
        }
        _dialogs.Clear();
    }
}
