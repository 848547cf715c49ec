namespace Game.Session.Entities;

/// <summary>When the player is refused the removal of a placed entity.</summary>
public enum BlockRemoveTest
{
    Always = 0,
    Elevator = 1,
    Never = 2,
}
