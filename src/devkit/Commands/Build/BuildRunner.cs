using Game.Devkit.Commands.Towers;

namespace Game.Devkit.Commands.Build;

/// <summary>
/// Builds the tower of a plan in a new game on the headless host and writes it with the game's saver. Stops at the
/// first line that cannot be carried out or after which the game logged a warning or error, naming the line.
/// </summary>
public static class BuildRunner
{
    public static int Run(string planPath, string savePath, TextWriter output, TextWriter error, uint? seed = null,
        string? start = null, bool picture = false)
    {
        var name = Path.GetFileName(planPath);
        TowerPlan plan;
        try
        {
            plan = TowerPlan.Parse(File.ReadAllText(planPath)).With(seed, start);
        }
        catch (PlanException e)
        {
            return Fail(error, name, e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"Cannot read the plan {planPath}: {e.Message}");
            return 1;
        }

        var session = TowerSession.TryOpen(plan.Seed, out var reason);
        if (session == null)
        {
            error.WriteLine($"{name}: the game did not start: {reason}");
            return 1;
        }
        using (session)
        {
            try
            {
                Start(session, plan, Path.GetFileNameWithoutExtension(planPath));
                // A scenario's start tower is the scenario's gift, not the player's spending: it may be built on the
                // unlimited purse, and the start file then holds the scenario's own starting cash.
                var gift = plan.Scenario != null && plan.UnlimitedMoney;
                // A tower on a map of its own outgrows what the unlimited purse holds between two money runs, so its
                // purse is topped up before every line too.
                var topped = gift || (plan.UnlimitedMoney && plan.Map != null);
                var builder = new TowerBuilder(session, output, plan.Strict)
                {
                    Purse = topped ? Game.serv!.globals.settings!.cheats.unlimited.cash : null,
                    HomesLet = plan.HomesLet,
                };
                builder.Build(plan.Steps);
                if (gift)
                    TowerSession.Context.sim.player.InitializeMoneyAtStartup(TowerSession.Context.scenario!.startup?.startingMoney ?? 0);
                if (plan.Tutorial)
                    TowerSession.Context.scenario!.tutorial = true;
                if (session.WriteTo(savePath) is { } notWritten)
                    throw new PlanException(0, notWritten);
                var picturePath = Path.ChangeExtension(savePath, ".png");
                if (picture && TowerPortrait.Write(session, picturePath) is { } notDrawn)
                    throw new PlanException(0, notDrawn);
                var figures = Figures(builder);
                var closing = session.Stop();
                if (closing.Count > 0)
                    throw new PlanException(0, "the game logged on closing:\n" + string.Join("\n", closing));
                output.WriteLine($"{name}: written to {savePath}" + (picture ? $", its picture to {picturePath}" : ""));
                output.WriteLine(figures);
                return 0;
            }
            catch (PlanException e)
            {
                return Fail(error, name, e);
            }
        }
    }

    /// <summary>The game the plan builds in: a new game of the menu, a scenario's own start, or its start file.</summary>
    internal static void Start(TowerSession session, TowerPlan plan, string fallbackName)
    {
        bool started;
        if ((plan.Scenario ?? plan.From) is { } id)
        {
            var scenarios = Game.serv!.scenarios;
            var line = plan.HeaderLine(plan.Scenario != null ? "scenario" : "from");
            if (scenarios.GetScenarioDefinition(id) is not { } def)
                throw new PlanException(line, $"there is no scenario \"{id}\"; there are "
                    + (scenarios.settings?.scenarios is { Count: > 0 } all ? string.Join(", ", all.Select(s => s.id)) : "none"));
            if (plan.From != null && def.filename == null)
                throw new PlanException(line, $"the scenario \"{id}\" has no start file");
            started = plan.Scenario != null ? session.StartScenario(id) : session.StartScenarioFromFile(id);
        }
        else
        {
            started = session.StartNew(TowerBuilder.Configure(plan, fallbackName));
        }
        if (!started)
            throw new PlanException(0, "the new game did not start:\n" + string.Join("\n", session.Problems));
    }

    private static string Figures(TowerBuilder builder)
    {
        var ctx = TowerSession.Context;
        return $$"""{"floors":{{builder.FloorsLaid}},"units":{{builder.UnitsPlaced}},"pipes":{{builder.PipesLaid}},"cash":{{ctx.sim.player.cash.value}},"day":{{ctx.clock.currentDayNumber}}}""";
    }

    private static int Fail(TextWriter error, string name, PlanException e)
    {
        error.WriteLine(e.Line > 0 ? $"{name}:{e.Line}: {e.Reason}" : $"{name}: {e.Reason}");
        return 1;
    }
}
