namespace Game.Devkit.Commands.Build;

/// <summary>Where the shipped plans are: content/plans of the checkout the devkit is run in or was built from.</summary>
public static class PlansFolder
{
    /// <summary>
    /// The nearest content/plans above the working folder, then above the devkit's own folder, for which
    /// <paramref name="holds"/> is true; null when there is none.
    /// </summary>
    public static string? Find(Func<string, bool> holds)
    {
        foreach (var start in new[] { Environment.CurrentDirectory, AppContext.BaseDirectory })
        {
            for (var folder = new DirectoryInfo(start); folder != null; folder = folder.Parent)
            {
                var plans = Path.Combine(folder.FullName, "content", "plans");
                if (holds(plans))
                    return plans;
            }
        }
        return null;
    }
}
