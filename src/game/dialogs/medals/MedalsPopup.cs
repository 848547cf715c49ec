namespace Game.UI;

/// <summary>The medals of the running scenario, by level.</summary>
public sealed class MedalsPopup
{
    // TODO(unbuilt): the popup; until then opening it does nothing. A level below 0 highlights none.
    public static void Show(int level) { }
}
