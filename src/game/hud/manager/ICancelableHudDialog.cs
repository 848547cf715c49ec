namespace Game.UI;

/// <summary>A HUD dialog that Escape and the cancel gesture may close or step back.</summary>
public interface ICancelableHudDialog
{
    /// <summary>Whether cancelling would do something now.</summary>
    bool CanCancel();

    /// <summary>Closes the dialog or steps it back.</summary>
    void OnCancel();
}
