namespace Game.Session;

/// <summary>One running game: its managers, created and updated in member order.</summary>
public sealed class SessionContext
{
    // TODO(unbuilt): the session managers.
    public Board.BoardManager? board;

    public void Update() { }
}
