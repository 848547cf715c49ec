namespace Game.UI;

/// <summary>The performers the tower's event spaces can book.</summary>
public sealed class PerformerListPopup
{
    // TODO(unbuilt): the popup; until then opening it does nothing.
    public static void Show() { }
}
