namespace Game.UI;

public sealed partial class HUDManager
{
    /// <summary>The drawer of maps, pipes and the lot grid; the other drawer is <see cref="dialogs"/>.</summary>
    public LayersDrawer? layers;

    /// <summary>The drawer of the tower's books.</summary>
    public DialogDrawer? dialogs;

    /// <summary>Both drawers are shown for the whole game; each starts closed.</summary>
    private void InitializeDrawers()
    {
        layers = AddDialogHelper(new LayersDrawer(), show: true);
        dialogs = AddDialogHelper(new DialogDrawer(), show: true);
    }

    private void ReleaseDrawers()
    {
        dialogs = RemoveDialogHelper(dialogs);
        layers = RemoveDialogHelper(layers);
    }
}
