namespace Game.UI;

/// <summary>The base of the HUD's dialogs that describe one entity on the board.</summary>
public abstract class EntityInfoDialog : BaseDialog
{
    // TODO(unbuilt): the dialog bound to one entity by id, its refresh and its button row.

    /// <summary>Binds the HUD's unit info dialog to the entity and shows it.</summary>
    public static void Show(Entity entity) { } // TODO(unbuilt): the HUD's unit info dialog.

    /// <summary>Hides the HUD's unit info dialog.</summary>
    public static void HideUnitInfo() { } // TODO(unbuilt): the HUD's unit info dialog.
}
