using Game.Devkit.Commands.Build;
using Game.Devkit.Commands.Towers;

namespace Game.Devkit.Commands.Paths;

/// <summary>
/// Fills every shipped lot (the new-game menu's and each scenario's) wall to wall and from its lowest basement to its
/// top floor, with a sensible number of shafts (<see cref="LotFill"/>), lets it run, and counts the path searches
/// that failed having left out a step for the search's cost cap, with how far the open set grew. A full lot whose
/// people cannot find their way for a cap is a fault of the cap or of the search, never of the player.
/// </summary>
internal static class PathCapsRunner
{
    /// <summary>One filled lot's outcome.</summary>
    public sealed record LotResult(string Name, int Columns, int Floors, int Cores, int Units, int People, NavCounts Searches)
    {
        public bool Capped => Searches.failedOnCostCap > 0;

        public override string ToString() =>
            $"{Name}: {Columns} columns by {Floors} floors, {Cores} cores, {Units} units, {People} people; {Searches}";
    }

    /// <summary>The shipped lots by name: the menu's by the last word of their text key, the scenarios' by id.</summary>
    public static List<(string Name, string Header)> ShippedLots()
    {
        var lots = new List<(string, string)>();
        foreach (var board in Game.serv!.globals.settings!.newgame.boards ?? [])
        {
            var key = board.locname ?? "";
            var name = key[(key.LastIndexOf('.') + 1)..];
            lots.Add((name, "lot " + name));
        }
        foreach (var scenario in Game.serv.scenarios.settings?.scenarios ?? [])
        {
            if (scenario.board?.lot is not { } lot)
                continue;
            lots.Add((scenario.id!, $"lot standard\nmap {lot.left}..{lot.right - 1} {lot.bottom}..{lot.top - 1}"));
        }
        return lots;
    }

    public static int Run(IReadOnlyList<string> names, double days, string? plansFolder, TextWriter output, TextWriter error)
    {
        var session = TowerSession.TryOpen(seed: 1, out var reason);
        if (session == null)
        {
            error.WriteLine($"paths: the game did not start: {reason}");
            return 1;
        }
        using (session)
        {
            var lots = ShippedLots();
            var unknown = names.Where(n => lots.All(l => l.Name != n)).ToList();
            if (unknown.Count > 0)
            {
                error.WriteLine($"paths: no shipped lot {string.Join(", ", unknown)}; there are {string.Join(", ", lots.Select(l => l.Name))}");
                return 1;
            }
            var results = new List<LotResult>();
            foreach (var (name, header) in lots.Where(l => names.Count == 0 || names.Contains(l.Name)))
            {
                try
                {
                    var result = FillAndRun(session, name, header, days, plansFolder);
                    output.WriteLine("paths: " + result);
                    results.Add(result);
                }
                catch (Exception e) when (e is PlanException or InvalidOperationException or DriverException)
                {
                    error.WriteLine(e is PlanException plan ? $"paths: {name}:{plan.Line}: {plan.Reason}" : $"paths: {name}: {e.Message}");
                    return 1;
                }
            }
            var problems = session.Stop();
            foreach (var problem in problems)
                error.WriteLine($"paths: the game logged: {problem}");
            long Sum(Func<NavCounts, long> of) => results.Sum(r => of(r.Searches));
            output.WriteLine(FormattableString.Invariant($$"""{"lots":{{results.Count}},"searches":{{Sum(c => c.run)}},"failed":{{Sum(c => c.failed)}},"failed_on_cost_cap":{{Sum(c => c.failedOnCostCap)}},"most_open":{{results.Select(r => r.Searches.mostOpen).DefaultIfEmpty().Max()}},"costliest":{{results.Select(r => r.Searches.costliest).DefaultIfEmpty().Max():0.#}},"most_waiting":{{results.Select(r => r.Searches.mostWaiting).DefaultIfEmpty().Max()}}}"""));
            return problems.Count > 0 || results.Any(r => r.Capped) ? 1 : 0;
        }
    }

    /// <summary>Starts a new game on the lot, fills it, runs it and leaves it for the menu again.</summary>
    public static LotResult FillAndRun(TowerSession session, string name, string header, double days, string? plansFolder)
    {
        var head = $"# The {name} lot filled wall to wall (written by devkit paths).\ntower Full {name}\nseed 12\n{header}\nstart relaxed\nmoney unlimited\nhomes let\n\n";
        BuildRunner.Start(session, TowerPlan.Parse(head), name);
        var ctx = TowerSession.Context;
        var (lines, cores) = LotFill.Write(ctx, days);
        var text = head + lines;
        if (plansFolder != null)
        {
            Directory.CreateDirectory(plansFolder);
            File.WriteAllText(Path.Combine(plansFolder, name + ".plan"), text);
        }
        var plan = TowerPlan.Parse(text);
        new TowerBuilder(session, TextWriter.Null)
        {
            Purse = Game.serv!.globals.settings!.cheats.unlimited.cash,
            HomesLet = true,
        }.Build(plan.Steps);
        var lot = ctx.scenario!.board!.lot;
        var result = new LotResult(name, lot.width, lot.height, cores, ctx.entityman.GetCachedUnitEntitiesUnsafe().Count,
            ctx.entityman.GetCachedPeepEntitiesUnsafe().Count, ctx.board.nav.counts);
        session.LeaveForMenu();
        return result;
    }
}
