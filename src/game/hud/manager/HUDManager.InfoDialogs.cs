namespace Game.UI;

/// <summary>The dialogs that describe what the player selected, and the one that follows a build tool.</summary>
public sealed partial class HUDManager
{
    public EntityPlacementDialog? placing;
    public MoveInTenantsDialog? tenantsdialog;
    public MoveInAdDialog? addialog;

    /// <summary>The unit info dialog with its own members, while the session has one.</summary>
    public UnitInfoDialog? UnitInfo => unitinfo as UnitInfoDialog;

    /// <summary>Every info dialog in the order they are made.</summary>
    private IEnumerable<EntityInfoDialog?> InfoDialogs => [unitinfo, placing, peepinfo, tenantsdialog, addialog];

    /// <summary>Makes and registers the info dialogs; part of the manager's start.</summary>
    public void StartInfoDialogs()
    {
        unitinfo = new UnitInfoDialog();
        placing = new EntityPlacementDialog();
        peepinfo = new PeepInfoDialog();
        tenantsdialog = new MoveInTenantsDialog();
        addialog = new MoveInAdDialog();
        foreach (var dialog in InfoDialogs)
            dialog?.Initialize();
    }

    /// <summary>Closes the info dialogs without their slides and lets them go; part of the manager's release.</summary>
    public void ReleaseInfoDialogs()
    {
        foreach (var dialog in InfoDialogs)
        {
            if (dialog == null)
                continue;
            dialog.MarkShutdown();
            if (Game.serv?.dialogs is { initialized: true })
                dialog.Hide();
            dialog.Release();
        }
        unitinfo = null;
        placing = null;
        peepinfo = null;
        tenantsdialog = null;
        addialog = null;
    }

    /// <summary>The first showing info dialog that the cancel gesture would close, in the order they are made.</summary>
    public EntityInfoDialog? FindCancelableInfoDialog()
    {
        foreach (var dialog in InfoDialogs)
        {
            if (dialog is { showing: true } && dialog.CanCancel())
                return dialog;
        }
        return null;
    }
}
