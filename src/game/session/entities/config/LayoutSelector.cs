namespace Game.Session.Entities;

/// <summary>Which rule picks the layout of an entity that switches layouts.</summary>
public enum LayoutSelector
{
    None = 0,
    Vending = 1,
    Hvac = 2,
    Hotelrooms = 3,
    Eventspaces = 4,
}
