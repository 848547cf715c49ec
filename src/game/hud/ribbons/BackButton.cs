namespace Game.UI;

/// <summary>The build menu's back button, which owns the stack of open build ribbons.</summary>
public sealed class BackButton
{
    // TODO(unbuilt): the ribbons; until then there is no open ribbon to close.
    public void ForceCloseRibbon() { }
}
