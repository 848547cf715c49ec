namespace Game.UI;

/// <summary>The first page over the ribbon: new game, scenarios or tutorials.</summary>
public sealed partial class TopLevelHolder(MainMenuDialog menu) : MainMenuHolder(UIAsset.MenuTopLevel, menu)
{
    // TODO(unbuilt): the three choices and the first-launch pulse on the tutorials; until then the page shows its
    // frame and its back button.
    protected override bool _toplevel => true;
}
