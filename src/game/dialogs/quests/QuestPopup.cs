namespace Game.UI;

/// <summary>The contracts of the tower: the quests on offer, running and done.</summary>
public sealed class QuestPopup
{
    // TODO(unbuilt): the popup; until then opening it does nothing.
    public static void Show(string? questid) { }
}
