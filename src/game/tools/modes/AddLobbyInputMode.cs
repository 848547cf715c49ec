namespace Game.Tools;

/// <summary>Builds a tall lobby along a dragged strip.</summary>
public class AddLobbyInputMode(string wallpaperId) : BaseInputMode
{
    // TODO(unbuilt): the tool itself; until then it only keeps what it was started with.
    public readonly string wallpaperId = wallpaperId;
}
