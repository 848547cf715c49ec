namespace Game.UI;

/// <summary>A non-modal panel of the user interface, opened with Show and closed with Hide.</summary>
public abstract class BaseDialog
{
    // TODO(unbuilt): the dialog frame with its UI object and sounds.
    public bool showing { get; private set; }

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

    public virtual void OnShow() => showing = true;

    public virtual void OnHide() => showing = false;
}
