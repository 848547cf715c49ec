using System.Diagnostics;
using System.Text.Json;

namespace Game.Devkit.Commands.FuzzSaves;

/// <summary>
/// Loads damaged copies of one good save, the kinds taken in turn and each copy seeded, and prints every fault with
/// the kind and seed that make the copy again. The good save is given, or built from the starter plan.
/// </summary>
public static class FuzzSavesRunner
{
    public const string DEFAULT_PLAN = "starter.plan";

    /// <summary>A game day, the time a copy that loads plays on.</summary>
    public const double DAY_SIM_SECONDS = 24 * 60;

    public static int Run(string? savePath, int count, int seed, double playSimSeconds, string? keepFolder,
        TextWriter output, TextWriter error)
    {
        string text;
        try
        {
            text = File.ReadAllText(savePath ?? ShippedPlan.Build(DEFAULT_PLAN, "good.kesl", output, error));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            error.WriteLine("fuzz-saves: no save to damage: " + e.Message);
            return 1;
        }
        if (count < 1)
        {
            error.WriteLine("fuzz-saves: --count must be at least 1");
            return 1;
        }

        var watch = Stopwatch.StartNew();
        var loaded = 0;
        var refused = 0;
        var faults = 0;
        var reasons = new Dictionary<string, int>(StringComparer.Ordinal);
        using (var fuzzer = SaveFuzzer.Open())
        {
            for (var i = 0; i < count; i++)
            {
                var kind = SaveDamage.Kinds[i % SaveDamage.Kinds.Length];
                var copySeed = seed + i;
                var damaged = SaveDamage.Make(text, kind, copySeed);
                var result = fuzzer.Try(damaged, playSimSeconds);
                if (result.Loaded)
                    loaded++;
                else
                    refused++;
                if (result.Refused && result.Reason != null)
                {
                    var reason = ReasonKind(result.Reason);
                    reasons[reason] = reasons.GetValueOrDefault(reason) + 1;
                }
                if (result.Fault != null)
                {
                    faults++;
                    output.WriteLine($"fault: {kind} seed {copySeed}: {result.Fault}");
                    if (keepFolder != null)
                    {
                        Directory.CreateDirectory(keepFolder);
                        File.WriteAllBytes(Path.Combine(keepFolder, $"{kind}-{copySeed}.kesl"), damaged);
                    }
                }
                if ((i + 1) % 100 == 0)
                    output.WriteLine($"{i + 1} copies: {loaded} loaded, {refused} refused, {faults} faults, "
                        + $"{watch.Elapsed.TotalSeconds:F0} s");
            }
            fuzzer.Stop();
        }
        foreach (var (reason, n) in reasons.OrderByDescending(r => r.Value).ThenBy(r => r.Key, StringComparer.Ordinal))
            output.WriteLine($"refused {n}x: {reason}");
        output.WriteLine(JsonSerializer.Serialize(new { copies = count, loaded, refused, faults }));
        return faults == 0 ? 0 : 1;
    }

    /// <summary>The refusal's exception and its first words, without the details of one copy.</summary>
    public static string ReasonKind(string reason)
    {
        var line = reason.Split('\n')[0].Trim();
        return line.Length > 160 ? line[..160] : line;
    }
}
