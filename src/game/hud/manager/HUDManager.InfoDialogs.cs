namespace Game.UI;

public sealed partial class HUDManager
{
    // TODO(unbuilt): the unit, placement and peep info dialogs and the two move-in dialogs, registered hidden in that
    // order; until then the dialogs only remember what they would show.
    public EntityInfoDialog? unitinfo;
    public EntityPlacementDialog? placing;
    public EntityInfoDialog? peepinfo;

    private void InitializeInfoDialogs()
    {
        unitinfo = new EntityInfoDialog();
        placing = new EntityPlacementDialog();
        peepinfo = new EntityInfoDialog();
    }

    private void ReleaseInfoDialogs()
    {
        unitinfo = null;
        placing = null;
        peepinfo = null;
    }
}
