namespace Game.Devkit.Tour;

/// <summary>A place the tour pictures: how a player gets there from the main menu, and back again.</summary>
public sealed record TourStop(string Name, Action<GameDriver> Open, Action<GameDriver> Close);
