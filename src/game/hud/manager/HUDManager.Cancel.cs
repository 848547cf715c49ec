namespace Game.UI;

public sealed partial class HUDManager
{
    // TODO(unbuilt): the cancel of the interface, which closes its dialogs; until then it closes the bubble only.
    public void OnCancel() => placeconfirm.Hide();
}
