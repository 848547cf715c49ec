namespace Game.Session.Sim;

/// <summary>How a tenant left its unit.</summary>
public enum MoveOutType
{
    DeletedNoTrash = 0,
    DeletedWithTrash = 1,
    Evicted = 2,
    LeftUnhappy = 3,
}
