namespace Game.Devkit.Tour;

/// <summary>Every screen, page and popup the game has, in the order the tour visits them.</summary>
public static class TourStops
{
    public static IReadOnlyList<TourStop> All { get; } =
    [
        new("main-menu", _ => { }, _ => { }),
    ];
}
