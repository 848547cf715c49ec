namespace Game.Devkit.Tour;

internal static partial class TutorialStops
{
    /// <summary>The lessons of the later tutorials, pictured after the first three.</summary>
    private static Lesson[] Later => [];
}
