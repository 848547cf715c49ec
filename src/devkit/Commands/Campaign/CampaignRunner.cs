using System.Globalization;
using Game.Devkit.Commands.Build;
using Game.Devkit.Commands.Towers;

namespace Game.Devkit.Commands.Campaign;

/// <summary>
/// Plays the campaign: for each scenario, the plan that wins its medals, from the scenario's shipped start file as
/// the map's Start button starts it, and then the same start file left alone for as long, in which no medal may be
/// won. Each game has a player folder of its own, so nothing is won in the player's own progress file.
/// </summary>
public static class CampaignRunner
{
    /// <summary>The folder under content/plans that holds one plan a scenario, named after it.</summary>
    public const string PLANS_FOLDER = "medals";

    private static readonly string[] LevelNames = ["bronze", "silver", "gold"];

    /// <summary>One scenario's plan, and how many game days of running it asks for.</summary>
    private sealed record Entry(string Id, string Path, TowerPlan Plan, double Days);

    public static int Run(IReadOnlyList<string> ids, bool shortest, string? plansFolder, TextWriter output, TextWriter error)
    {
        plansFolder ??= FindPlansFolder();
        if (ReadCatalogue(error) is not { } catalogue)
            return 1;
        if (catalogue.Count == 0 && ids.Count == 0)
        {
            output.WriteLine("campaign: no scenario ships yet; there is nothing to play");
            output.WriteLine("""{"scenarios":0,"medals":0,"failed":0}""");
            return 0;
        }

        var failures = new List<string>();
        var entries = new List<Entry>();
        foreach (var id in ids.Count > 0 ? ids : catalogue)
        {
            if (!catalogue.Contains(id))
            {
                failures.Add($"{id}: there is no such scenario; there are " + (catalogue.Count > 0 ? string.Join(", ", catalogue) : "none"));
                continue;
            }
            var path = plansFolder == null ? null : Path.Combine(plansFolder, id + ".plan");
            if (path == null || !File.Exists(path))
            {
                failures.Add($"{id}: there is no medal plan content/plans/{PLANS_FOLDER}/{id}.plan");
                continue;
            }
            try
            {
                var plan = TowerPlan.Parse(File.ReadAllText(path));
                CheckFair(plan, id);
                entries.Add(new Entry(id, path, plan, plan.Steps.OfType<RunStep>().Sum(s => s.SimSeconds)
                    / GameClock.SIM_SECONDS_PER_CALENDAR_DAY));
            }
            catch (PlanException e)
            {
                failures.Add(e.Line > 0 ? $"{id}.plan:{e.Line}: {e.Reason}" : $"{id}.plan: {e.Reason}");
            }
        }
        if (shortest && entries.Count > 1)
        {
            var first = entries.MinBy(e => e.Days)!;
            output.WriteLine(FormattableString.Invariant($"campaign: the shortest plan is {first.Id}'s, {first.Days:0.#} game days"));
            entries = [first];
        }

        var won = 0;
        foreach (var entry in entries)
        {
            var (medals, problem) = Play(entry, output);
            won += medals;
            if (problem != null)
                failures.Add(problem);
        }
        foreach (var failure in failures)
            error.WriteLine("campaign: " + failure);
        output.WriteLine($$"""{"scenarios":{{entries.Count}},"medals":{{won}},"failed":{{failures.Count}}}""");
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>A medal plan plays as a player would, from the scenario's own start file, with nothing given.</summary>
    private static void CheckFair(TowerPlan plan, string id)
    {
        if (plan.From != id)
            throw new PlanException(0, $"a medal plan starts with \"from {id}\", from the scenario's start file");
        if (!plan.Strict)
            throw new PlanException(0, "a medal plan is \"strict\": it pays for everything and obeys every requirement");
    }

    /// <summary>The medals the plan won, and what went wrong, if anything.</summary>
    private static (int Won, string? Problem) Play(Entry entry, TextWriter output)
    {
        var id = entry.Id;
        output.WriteLine($"{id}: playing {Path.GetFileName(entry.Path)}");
        var wins = new List<MedalDefinition>();
        List<MedalDefinition> medals;
        double playedSeconds;
        var name = Path.GetFileName(entry.Path);
        if (OpenSession(entry, out var problem) is not { } opened)
            return (0, problem);
        using (var session = opened)
        {
            try
            {
                BuildRunner.Start(session, entry.Plan, id);
                var context = TowerSession.Context;
                medals = Game.serv!.scenarios.GetCurrentScenarioMedalDefinitions() ?? [];
                if (medals.Count == 0)
                    return (0, $"{id}: the scenario has no medals to win");
                var start = context.clock.seconds;
                context.medals.onMedalAchievedInSession.Add(medal =>
                {
                    wins.Add(medal);
                    output.WriteLine(FormattableString.Invariant(
                        $"{id}: {medal.id} ({Level(medal)}) won on game day {Day()}, {(context.clock.seconds - start) / GameClock.SIM_SECONDS_PER_CALENDAR_DAY:0.0} days into the plan"));
                });
                new TowerBuilder(session, TextWriter.Null, entry.Plan.Strict).Build(entry.Plan.Steps);
                playedSeconds = context.clock.seconds - start;
                var closing = session.Stop();
                if (closing.Count > 0)
                    throw new PlanException(0, "the game logged on closing:\n" + string.Join("\n", closing));
            }
            catch (PlanException e)
            {
                return (wins.Count, e.Line > 0 ? $"{name}:{e.Line}: {e.Reason}" : $"{name}: {e.Reason}");
            }
            catch (InvalidOperationException e)
            {
                return (wins.Count, $"{name}: the game stopped: {e.Message}");
            }
        }
        var days = playedSeconds / GameClock.SIM_SECONDS_PER_CALENDAR_DAY;
        var missing = medals.Where(m => !wins.Any(w => w.id == m.id)).ToList();
        if (missing.Count > 0)
            return (wins.Count, FormattableString.Invariant($"{id}: the plan ended after {days:0.#} game days without ")
                + string.Join(", ", missing.Select(m => $"{m.id} ({Level(m)})")));
        output.WriteLine(FormattableString.Invariant($"{id}: every medal won, in {days:0.#} game days of play"));
        return (wins.Count, Idle(entry, playedSeconds, output));
    }

    /// <summary>The start file left alone for as long as the plan played: nothing may be won by doing nothing.</summary>
    private static string? Idle(Entry entry, double seconds, TextWriter output)
    {
        var id = entry.Id;
        var wins = new List<string>();
        if (OpenSession(entry, out var problem) is not { } opened)
            return problem;
        using var session = opened;
        try
        {
            if (!session.StartScenarioFromFile(id))
                return $"{id}: the start file did not start for the idle run:\n" + string.Join("\n", session.Problems);
            TowerSession.Context.medals.onMedalAchievedInSession.Add(medal =>
                wins.Add($"{medal.id} ({Level(medal)}) on day {Day()}"));
            session.RunAtPlayPace(seconds);
            var problems = session.Stop();
            if (problems.Count > 0)
                return $"{id}: the idle game logged:\n" + string.Join("\n", problems);
        }
        catch (InvalidOperationException e)
        {
            return $"{id}: the idle game stopped: {e.Message}";
        }
        if (wins.Count > 0)
            return $"{id}: left alone, the start file wins " + string.Join(", ", wins);
        output.WriteLine(FormattableString.Invariant(
            $"{id}: left alone for {seconds / GameClock.SIM_SECONDS_PER_CALENDAR_DAY:0.#} game days, it wins nothing"));
        return null;
    }

    /// <summary>A game of its own for one play; null with the reason when the game did not start.</summary>
    private static TowerSession? OpenSession(Entry entry, out string problem)
    {
        problem = "";
        try
        {
            return TowerSession.Open(entry.Plan.Seed);
        }
        catch (Exception e) when (e is InvalidOperationException or TimeoutException)
        {
            problem = $"{entry.Id}: the game did not start: {e.Message}";
            return null;
        }
    }

    /// <summary>The scenario ids in menu order, read from the shipped catalogue as the game reads it.</summary>
    private static List<string>? ReadCatalogue(TextWriter error)
    {
        try
        {
            using var session = TowerSession.Open(1);
            var ids = Game.serv!.scenarios.MakeSortedScenarioList().Where(d => d?.id != null).Select(d => d!.id!).ToList();
            var problems = session.Stop();
            if (problems.Count == 0)
                return ids;
            error.WriteLine("campaign: the game logged while starting:\n" + string.Join("\n", problems));
            return null;
        }
        catch (Exception e) when (e is InvalidOperationException or TimeoutException)
        {
            error.WriteLine("campaign: the game did not start: " + e.Message);
            return null;
        }
    }

    private static string Level(MedalDefinition medal) =>
        medal.level >= 0 && medal.level < LevelNames.Length ? LevelNames[medal.level] : medal.level.ToString(CultureInfo.InvariantCulture);

    /// <summary>The game day, counted from 1 for the day the game starts on.</summary>
    private static int Day() => (Game.ctx?.clock.currentDayNumber ?? 0) + 1;

    /// <summary>content/plans/medals above the working folder or the devkit's own folder; null when there is none.</summary>
    private static string? FindPlansFolder() =>
        PlansFolder.Find(Directory.Exists) is { } plans ? Path.Combine(plans, PLANS_FOLDER) : null;
}
