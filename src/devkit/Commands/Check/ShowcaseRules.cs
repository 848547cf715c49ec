using Game.Devkit.Commands.Build;

namespace Game.Devkit.Commands.Check;

/// <summary>
/// The showcase tower holds one of everything a player can build, so that a unit added to the catalogue shows up
/// here until it has its place in content/plans/showcase.plan. The starting building's units count as placed.
/// </summary>
public static class ShowcaseRules
{
    public const string PLAN_NAME = "showcase.plan";

    public static IEnumerable<ContentRule> All =>
    [
        new("showcase-complete", Complete),
    ];

    /// <summary>content/plans/showcase.plan above the working folder or the devkit's own folder; null when there is none.</summary>
    public static string? FindPlan() =>
        PlansFolder.Find(plans => File.Exists(Path.Combine(plans, PLAN_NAME))) is { } found
            ? Path.Combine(found, PLAN_NAME) : null;

    private static IEnumerable<string> Complete(LoadedContent c)
    {
        if (FindPlan() is not { } path)
        {
            yield return $"there is no content/plans/{PLAN_NAME} to hold every unit";
            yield break;
        }
        var placed = TowerPlan.Parse(File.ReadAllText(path)).Steps.OfType<UnitStep>().Select(s => s.Template).ToHashSet();
        placed.UnionWith(StartupLevelGenerator.StartingUnits(c.Session.board.grid).Select(u => u.Template));
        var paths = BuildPaths.Find(c);
        var missing = BuildPaths.Buildable(c, paths).Where(n => !placed.Contains(n) && !IsFloorPiece(c, n)).ToList();
        foreach (var name in missing)
            yield return $"{name} is missing from the showcase";
    }

    /// <summary>Floors, skybridges and lobbies are laid with the floors, not placed as units.</summary>
    private static bool IsFloorPiece(LoadedContent c, string name) => c.Template(name)?.floor != null;
}
