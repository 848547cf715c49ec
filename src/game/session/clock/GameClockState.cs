namespace Game.Session;

/// <summary>The clock's saved state: elapsed simulation seconds since day 0, 00:00.</summary>
public struct GameClockState
{
    // Kept to 64 bits: in 32 a game second is lost to rounding within the first year of play.
    public double seconds;
}
