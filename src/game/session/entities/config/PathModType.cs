namespace Game.Session.Entities;

/// <summary>The kind of vertical connector a path entity makes; it decides where its link leads.</summary>
public enum PathModType
{
    None = 0,
    Stairs = 1,
    Escalator = 2,
    Elevator = 3,
    Residential = 4,
    Blocker = 5,
    ElevatorWide = 6,
}
