namespace Game.UI;

/// <summary>The list of contracts, with one of them chosen.</summary>
public static class QuestPopup
{
    // TODO(unbuilt): the popup; until then a quest ticker's click opens nothing.
    public static void Show(QuestDefinition? def) { }
}
