using Quarnel.Services;

namespace Game.Services;

/// <summary>Shows dialogs and keeps the stack of modal popups.</summary>
public sealed class DialogService : IService
{
    // TODO(unbuilt): the service itself; until then it only keeps the lists of what is open.
    private readonly List<BaseDialog> _dialogs = [];
    private readonly List<BasePopup> _popups = [];

    public bool initialized { get; private set; }

    public void Initialize() => initialized = true;

    public void Release()
    {
        initialized = false;
        _popups.Clear();
        _dialogs.Clear();
    }

    public void ShowDialog(BaseDialog dialog)
    {
        _dialogs.Add(dialog);
        dialog.OnShow();
    }

    public void HideDialog(BaseDialog dialog)
    {
        if (dialog.showing)
            dialog.OnHide();
        _dialogs.Remove(dialog);
    }

    public BaseDialog? TopDialogUnsafe() => _dialogs.Count > 0 ? _dialogs[^1] : null;

    public void AddPopup(BasePopup popup) => _popups.Add(popup);

    public BasePopup? TopPopupUnsafe() => _popups.Count > 0 ? _popups[^1] : null;

    public bool TryCancelTopPopup()
    {
        if (TopPopupUnsafe() is not { canBeCanceled: true })
            return false;
        _popups.RemoveAt(_popups.Count - 1);
        return true;
    }
}
