namespace Game.UI;

public sealed partial class HUDManager
{
    // TODO(unbuilt): the placement confirmation bubble (`placeconfirm`), registered last and hidden.
    private void InitializePlacementBubble() { }

    private void ReleasePlacementBubble() { }
}
