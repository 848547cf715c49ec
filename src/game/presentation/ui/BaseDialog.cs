namespace Game.UI;

/// <summary>
/// A non-modal panel of the interface (HUD panels, info panels, the main menu). It owns its UI object only while it
/// is shown: <see cref="Show"/> builds it and <see cref="Hide"/> destroys it, both through the dialog service.
/// </summary>
public abstract class BaseDialog
{
    /// <summary>The highlight of things that are new to the player.</summary>
    public static readonly Color32 NewButtonColor = new(255, 180, 40, 255);

    protected SceneObject? _go;
    protected readonly bool _silent;

    /// <summary>Set while the owner tears the dialog down, so that it can skip its closing animations.</summary>
    protected bool _shuttingDown;

    protected BaseDialog(bool silent = false) => _silent = silent;

    public bool showing { get; private set; }

    /// <summary>The dialog's UI object while it is shown.</summary>
    public SceneObject? go => _go;

    /// <summary>Builds the dialog's UI object.</summary>
    protected abstract SceneObject? CreateObject();

    /// <summary>Binds the fresh UI object: texts, listeners, lists.</summary>
    protected abstract void InitializeObject();

    /// <summary>Unbinds the UI object before it is destroyed.</summary>
    protected abstract void ReleaseObject();

    protected virtual SceneObject? DestroyObject()
    {
        if (_go != null)
            SceneObject.Destroy(_go);
        return null;
    }

    /// <summary>Runs once when the owner registers the dialog.</summary>
    public virtual void Initialize() { }

    /// <summary>Runs when the owner lets the dialog go.</summary>
    public virtual void Release() { }

    public virtual UIEffectType GetDialogSound(bool open) => _silent || !open ? UIEffectType.None : UIEffectType.DialogOpen;

    public void Show()
    {
        if (!showing)
            Game.serv!.dialogs.ShowDialog(this);
    }

    public void Hide()
    {
        if (showing)
            Game.serv!.dialogs.HideDialog(this);
    }

    public void Toggle()
    {
        if (showing)
            Hide();
        else
            Show();
    }

    public void MarkShutdown() => _shuttingDown = true;

    /// <summary>The dialog service opens the dialog through this.</summary>
    public virtual void OnShow()
    {
        _go = CreateObject();
        if (_go != null)
            UIUtil.AttachSFXToAllButtons(_go);
        PlaySound(GetDialogSound(open: true));
        InitializeObject();
        showing = true;
    }

    /// <summary>The dialog service closes the dialog through this.</summary>
    public virtual void OnHide()
    {
        showing = false;
        PlaySound(GetDialogSound(open: false));
        ReleaseObject();
        _go = DestroyObject();
    }

    private static void PlaySound(UIEffectType sound)
    {
        if (sound != UIEffectType.None)
            Game.serv?.audio?.PlayUISFX(sound);
    }
}
