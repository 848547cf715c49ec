namespace Game.UI;

/// <summary>The dialogs that describe what the player selected, and the one that follows a build tool.</summary>
public sealed partial class HUDManager
{
    public EntityInfoDialog? unitinfo;
    public EntityPlacementDialog? placing;
    public EntityInfoDialog? peepinfo;
    public MoveInTenantsDialog? tenantsdialog;
    public MoveInAdDialog? addialog;

    /// <summary>The unit info dialog with its own members, while the session has one.</summary>
    public UnitInfoDialog? UnitInfo => unitinfo as UnitInfoDialog;

    /// <summary>Every info dialog in the order they are made.</summary>
    private IEnumerable<EntityInfoDialog?> InfoDialogs => [unitinfo, placing, peepinfo, tenantsdialog, addialog];

    /// <summary>
    /// Makes the info dialogs and registers them hidden, in this order, so that Escape and the cancel gesture reach
    /// them after the popups; part of the manager's start. Does nothing when they exist already.
    /// </summary>
    public void StartInfoDialogs()
    {
        if (unitinfo != null)
            return;
        unitinfo = AddDialogHelper(new UnitInfoDialog(), show: false);
        placing = AddDialogHelper(new EntityPlacementDialog(), show: false);
        peepinfo = AddDialogHelper(new PeepInfoDialog(), show: false);
        tenantsdialog = AddDialogHelper(new MoveInTenantsDialog(), show: false);
        addialog = AddDialogHelper(new MoveInAdDialog(), show: false);
    }

    private void InitializeInfoDialogs() => StartInfoDialogs();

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
            _all.Remove(dialog);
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
