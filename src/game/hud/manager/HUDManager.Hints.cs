namespace Game.UI;

public sealed partial class HUDManager
{
    /// <summary>Made with the manager, so each game has its own record of the hints it offered; saved with the game.</summary>
    public OneTimeHintPanel onetimehints = new();

    /// <summary>The hint panel is registered hidden; a hint's ticker opens it.</summary>
    private void InitializeHints() => AddDialogHelper(onetimehints, show: false);

    private void ReleaseHints()
    {
        onetimehints.MarkShutdown();
        onetimehints.Hide();
        onetimehints.Release();
        _all.Remove(onetimehints);
    }
}
