namespace Game.UI;

public sealed partial class HUDManager
{
    /// <summary>The lot rulers, shown from the layers drawer and by the floor tool; hidden until then.</summary>
    public LotDisplay? lots { get; set; }

    private void InitializeLots()
    {
        lots = new LotDisplay();
        lots.Initialize();
    }

    private void ReleaseLots()
    {
        lots?.Release();
        lots = null;
    }
}
