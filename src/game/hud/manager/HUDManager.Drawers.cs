namespace Game.UI;

public sealed partial class HUDManager
{
    // TODO(unbuilt): the layers drawer and the dialogs drawer, both shown for the whole game; until then there are
    // no layer overlays to close.
    public LayersDrawer? layers;

    private void InitializeDrawers() => layers = new LayersDrawer();

    private void ReleaseDrawers() => layers = null;
}
