namespace Game.Devkit.Tour;

internal static partial class TutorialStops
{
    /// <summary>
    /// The lessons of the later tutorials, pictured after the first three: the flat over its marked cells, the cash
    /// figure that opens the day's money, and the front desk over its marked cells.
    /// </summary>
    private static Lesson[] Later =>
    [
        new("homes", 1),
        new("money", 1),
        new("hotels", 1),
    ];
}
