namespace Game.Services.Settings;

/// <summary>A game's map, the buildable lot inside it, and what the lot's caps grow to.</summary>
public class BoardSettings
{
    public BoardBoundaries board = new();
    public LotBoundaries lot = new();
    public LotCaps caps = new();
}
