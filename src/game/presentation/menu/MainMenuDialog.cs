namespace Game.UI;

/// <summary>The front-end menu: its ribbon of buttons, version line, links and menu pages.</summary>
public sealed class MainMenuDialog : BaseDialog
{
    // TODO(unbuilt): the menu's UI; the pages exist only while its UI object does.
    public SmartStack<MainMenuHolder>? holders;

    protected override SceneObject? CreateObject() => null;

    protected override void InitializeObject() { }

    protected override void ReleaseObject() { }
}
