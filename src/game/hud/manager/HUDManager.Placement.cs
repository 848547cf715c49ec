namespace Game.UI;

public sealed partial class HUDManager
{
    /// <summary>The bubble the build tools ask their questions in; one for the whole game.</summary>
    public HUDPlacementConfirm placeconfirm { get; set; } = new();

    /// <summary>Part of the interface's release: the bubble goes with the game.</summary>
    public void ReleasePlacementConfirm()
    {
        if (placeconfirm.showing)
            placeconfirm.MarkShutdown();
        placeconfirm.Hide();
        placeconfirm.Release();
    }
}
