namespace Game.UI;

/// <summary>One line of the ticker: what it says and how long it stays.</summary>
public abstract class TickerEntry(float seconds)
{
    public float seconds = seconds;
}
