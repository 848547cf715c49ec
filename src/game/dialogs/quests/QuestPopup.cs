namespace Game.UI;

/// <summary>The list of contracts, with one of them chosen.</summary>
public sealed class QuestPopup
{
    // TODO(unbuilt): the popup; until then a quest ticker's click opens nothing.
    public static void Show(QuestDefinition? def) { }

    // TODO(unbuilt): rebuilds the cards from the quest catalogue, once the popup has them.
    public void RefreshContents() { }
}
