namespace Game.UI;

public sealed partial class HUDManager
{
    /// <summary>The bubble the build tools ask their questions in; one for the whole game.</summary>
    public HUDPlacementConfirm placeconfirm { get; set; } = new();

    /// <summary>Registered last among the HUD's dialogs, and hidden until a tool asks something.</summary>
    private void InitializePlacementBubble() => placeconfirm = AddDialogHelper(new HUDPlacementConfirm(), show: false);

    private void ReleasePlacementBubble()
    {
        ReleasePlacementConfirm();
        _all.Remove(placeconfirm);
    }

    /// <summary>The bubble goes with the game, without its closing slide.</summary>
    public void ReleasePlacementConfirm()
    {
        if (placeconfirm.showing)
            placeconfirm.MarkShutdown();
        placeconfirm.Hide();
        placeconfirm.Release();
    }
}
