namespace Game.Session.Entities;

/// <summary>The class of a decoration, which decides whether it may stand in skybridge and tall-lobby cells.</summary>
/// <remarks>The values are stored in data and saves, so they keep their gaps.</remarks>
public enum DecoType
{
    None = 0,
    FloorOnly = 10,
    HangingSmall = 20,
    HangingBig = 21,
}
