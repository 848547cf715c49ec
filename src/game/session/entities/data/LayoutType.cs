namespace Game.Session.Entities;

/// <summary>The state a unit's layout shows.</summary>
public enum LayoutType
{
    None = 0,
    Open = 1,
    Closed = 2,
    Construction = 3,
    Broken = 4,
    Movein = 5,
}
