namespace Game.UI;

// TODO(unbuilt): the HUD manager's cancel routing walks the dialogs that carry this role.
/// <summary>A HUD dialog that Escape and the cancel gesture may close.</summary>
public interface ICancelableHudDialog
{
    /// <summary>Whether cancelling would do something now.</summary>
    bool CanCancel();

    /// <summary>Closes the dialog or steps back.</summary>
    void OnCancel();
}
