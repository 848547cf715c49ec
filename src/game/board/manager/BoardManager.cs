namespace Game.Session.Board;

/// <summary>Holds the tower's grid and the entities on it.</summary>
public sealed class BoardManager
{
    // TODO(unbuilt): the board.
    public void DrawDebug() { }
}
