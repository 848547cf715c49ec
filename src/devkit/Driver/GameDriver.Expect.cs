namespace Game.Devkit;

public sealed partial class GameDriver
{
    /// <summary>Waits a little, as a player would, for what reads as the words or what the path names to show.</summary>
    public void ExpectShowing(string labelOrPath) =>
        WaitFor(() => IsShowing(labelOrPath), () => $"\"{labelOrPath}\" is not showing" + WhyNotShowing(labelOrPath));

    /// <summary>Waits a little for it to be gone from sight.</summary>
    public void ExpectNotShowing(string labelOrPath) =>
        WaitFor(() => !IsShowing(labelOrPath), () => $"\"{labelOrPath}\" is still showing");

    /// <summary>Waits a little for the label at the path to show those words.</summary>
    public void ExpectText(string path, string words)
    {
        string? seen = null;
        WaitFor(() => ReadsAs(path, words, out seen),
            () => seen is null ? $"\"{path}\" is not showing" : $"\"{path}\" reads \"{seen}\", not \"{words}\"");
    }

    private bool ReadsAs(string path, string words, out string? seen)
    {
        seen = IsShowing(path) ? TextOf(path) : null;
        return seen is not null && VisibleText.Same(seen, words);
    }

    private static string WhyNotShowing(string labelOrPath) =>
        UITargets.Candidates(labelOrPath).FirstOrDefault() is { } o && UITargets.WhyHidden(o) is { } why ? ": it " + why : "";

    private void WaitFor(Func<bool> condition, Func<string> failure)
    {
        var patience = Frames(PATIENCE_SECONDS);
        for (var frame = 0; frame <= patience; frame++)
        {
            if (condition())
                return;
            if (frame < patience)
                Step();
        }
        throw new DriverException(failure() + ".");
    }
}
