namespace Game.UI;

public sealed partial class HUDManager
{
    /// <summary>The lot rulers, shown from the layers drawer and by the floor tool.</summary>
    public LotDisplay? lots { get; set; }

    /// <summary>The drawer of the tower's books; the layers drawer is <see cref="layers"/>.</summary>
    public DialogDrawer? dialogs;

    /// <summary>
    /// Makes the two drawers and shows them (both start closed), readies the hint panel (hidden until a hint's ticker
    /// is clicked) and makes the lot rulers (hidden). Run once, in the manager's start; what is made already is kept.
    /// </summary>
    public void InitializePanels()
    {
        if (layers == null)
        {
            layers = new LayersDrawer();
            layers.Initialize();
        }
        layers.Show();
        if (dialogs == null)
        {
            dialogs = new DialogDrawer();
            dialogs.Initialize();
        }
        dialogs.Show();
        onetimehints.Initialize();
        if (lots == null)
        {
            lots = new LotDisplay();
            lots.Initialize();
        }
    }

    /// <summary>Undoes <see cref="InitializePanels"/>, in the manager's release.</summary>
    public void ReleasePanels()
    {
        lots?.Release();
        lots = null;
        ReleaseDialog(onetimehints);
        if (layers != null)
            ReleaseDialog(layers);
        layers = null;
        if (dialogs != null)
            ReleaseDialog(dialogs);
        dialogs = null;
    }

    private static void ReleaseDialog(BaseDialog dialog)
    {
        dialog.MarkShutdown();
        dialog.Hide();
        dialog.Release();
    }
}
