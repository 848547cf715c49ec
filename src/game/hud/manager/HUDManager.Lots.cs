namespace Game.UI;

public sealed partial class HUDManager
{
    // TODO(unbuilt): the lot rulers display (`lots`), made after the flyouts.
    private void InitializeLots() { }

    private void ReleaseLots() { }
}
