namespace Game.UI;

/// <summary>A modal window on the dialog service's popup stack.</summary>
public abstract class BasePopup
{
    // TODO(unbuilt): the popup frame with its UI object, pause and background tap.
    public virtual bool canBeCanceled => true;
}
