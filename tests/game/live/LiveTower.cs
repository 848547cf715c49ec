using Game.Devkit.Commands.Build;
using Game.Devkit.Commands.Towers;
using Game.Tests.Units.Support;

namespace Game.Tests.Live;

/// <summary>
/// A new game on the standard lot with extra templates, a tower built from plan lines as the build command builds
/// it, and its clock run at the fastest speed, so that whole behaviours can be watched as a player would see them.
/// </summary>
internal sealed class LiveTower : IDisposable
{
    public readonly TowerSession session;

    public LiveTower(string templates, string plan, uint seed = 5, Action? configure = null)
    {
        session = TowerSession.Open(seed);
        try
        {
            foreach (var definition in StaffGame.EntityDefinitions("[" + templates + "]"))
                Game.serv!.globals.entitydefs!.Add((DataTable)definition!);
            configure?.Invoke();
            var parsed = TowerPlan.Parse("tower Live Towers\nseed " + seed + "\nlot standard\nstart standard\n" + plan);
            Assert.True(session.StartNew(TowerBuilder.Configure(parsed, "live")));
            Build(parsed.Steps);
        }
        catch
        {
            session.Dispose();
            throw;
        }
    }

    public SessionContext Ctx => TowerSession.Context;

    public GameDriver Driver => session.Driver;

    /// <summary>More plan lines, carried out in the running game.</summary>
    public void Build(string lines) => Build(TowerPlan.Parse(lines).Steps);

    private void Build(List<PlanStep> steps) => new TowerBuilder(session, TextWriter.Null).Build(steps);

    public Entity Single(string template) => Ctx.entityman.GetAllEntities().Single(e => e.config?.template == template);

    public void RunMinutes(float minutes, Action? each = null) =>
        session.RunFor(minutes * GameClock.SIM_SECONDS_PER_CALENDAR_MINUTE, each == null ? null : _ => each());

    public void RunHours(float hours, Action? each = null) => RunMinutes(hours * 60, each);

    /// <summary>Runs until the condition holds, at most the given game hours; false when it never did.</summary>
    public bool RunUntil(Func<bool> condition, float hours)
    {
        var end = Ctx.clock.seconds + hours * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR;
        while (!condition())
        {
            if (Ctx.clock.seconds >= end)
                return false;
            session.RunFor(GameClock.SIM_SECONDS_PER_CALENDAR_MINUTE);
        }
        return true;
    }

    /// <summary>Runs until the given hour of the day comes round.</summary>
    public void RunToHour(float hour)
    {
        var now = Ctx.clock.currentHourOfDayF;
        var hours = (hour - now + 24) % 24;
        RunHours(hours);
    }

    public List<string> Problems => session.Problems;

    public void Dispose() => session.Dispose();
}
