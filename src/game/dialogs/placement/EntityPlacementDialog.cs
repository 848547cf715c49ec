namespace Game.UI;

/// <summary>The dialog that follows a build tool and explains a build button that cannot be used.</summary>
public class EntityPlacementDialog
{
    // TODO(unbuilt): the dialog; until then the build menu's calls change nothing.
    public void HideByRibbon() { }

    public void ShowLockedByRibbonButton(UIButtonDef def, EntityTemplate? template) { }
}
