namespace Game.UI;

/// <summary>A page of the main menu that slides in above the ribbon.</summary>
public abstract class MainMenuHolder : AbstractSmartStackElement
{
    // TODO(unbuilt): the page frame, a dialog on the menu's page stack.
}
