namespace Game.UI;

/// <summary>A HUD dialog that the cancel gesture and the Escape key may close.</summary>
public interface ICancelableHudDialog
{
    bool CanCancel();

    void OnCancel();
}
