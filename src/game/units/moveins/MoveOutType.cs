namespace Game.Session.Sim;

/// <summary>How a unit left the tower.</summary>
public enum MoveOutType
{
    DeletedNoTrash = 0,
    DeletedWithTrash = 1,
    Evicted = 2,
    LeftUnhappy = 3,
}
