namespace Game.UI;

public sealed partial class HUDManager
{
    // TODO(unbuilt): made with the interface; the rulers of the lot.
    public LotDisplay lots { get; set; } = new();

    // TODO(unbuilt): the lot rulers display (`lots`), made after the flyouts.
    private void InitializeLots() { }

    private void ReleaseLots() { }
}
