namespace Talvoren.Engine;

/// <summary>
/// A drawing component's place in a list the renderer walks every frame. Components already hold a place in the
/// scene's lists, so drawing keeps its own beside them.
/// </summary>
internal sealed class Registration<T>(T item) : ISlotted where T : Component
{
    public T Item { get; } = item;

    public int Slot { get; set; } = -1;
}
