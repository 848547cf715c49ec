namespace Game.Session.Entities;

/// <summary>Whether a unit belongs inside a tall lobby.</summary>
public enum LobbyType
{
    Default = 0,
    InLobby = 1,
}
