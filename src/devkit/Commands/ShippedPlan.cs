using Game.Devkit.Commands.Build;

namespace Game.Devkit.Commands;

/// <summary>Builds a tower from one of the shipped plans, for the save checks that need a tower to start from.</summary>
public static class ShippedPlan
{
    /// <summary>
    /// Builds the plan named <paramref name="planName"/> into a save called <paramref name="saveName"/> in a new user
    /// folder and returns the save's path; throws when the plan is not found or does not build.
    /// </summary>
    public static string Build(string planName, string saveName, TextWriter output, TextWriter error)
    {
        var plans = PlansFolder.Find(folder => File.Exists(Path.Combine(folder, planName)))
            ?? throw new InvalidOperationException("no content/plans with " + planName + " here or above");
        var plan = Path.Combine(plans, planName);
        var save = Path.Combine(GameDriver.NewUserFolder(), saveName);
        if (BuildRunner.Run(plan, save, output, error) != 0)
            throw new InvalidOperationException("the plan " + plan + " did not build");
        return save;
    }
}
