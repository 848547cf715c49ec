using Game.Tests.Session.Context;
using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.Economy;

/// <summary>
/// A new game whose starting units are cleared away, with a few small unit templates of known rent and costs, so
/// that every booking of a money run can be told by its unit.
/// </summary>
internal sealed class EconomyGame : IDisposable
{
    public const string Templates =
        "[{ident {template ledger-office} unit {opx {value -7} tags [ledger-work]} office {} placement {insertinmap true}}"
        + " {ident {template ledger-shop} unit {tags [ledger-work ledger-trade]} service {servicetype Retail}"
        + " placement {insertinmap true}}"
        + " {ident {template ledger-kiosk} unit {opx {value -3}} service {servicetype Service} placement {insertinmap true}}"
        + " {ident {template ledger-site} unit {opx {value -50} tags [ledger-work]}"
        + " placement {insertinmap true buildsite true}}"
        + " {ident {template ledger-closet} unit {} closet {opx {value -12.3}} placement {insertinmap true}}]";

    public readonly GameDriver game = GameDriver.Start();

    /// <summary>The board clears what stands on it at the end; what never stood there goes first.</summary>
    private readonly List<Entity> _cursors = [];

    public EconomyGame(bool unlimited = false, int startingMoney = 1000)
    {
        SessionRun.StartNew(game, new ScenarioConfig
        {
            bldgname = "Ledger Tower", rngseed = 7, unlimited = unlimited,
            startup = new StartupSettings { startingMoney = startingMoney },
        });
        Ctx.entityman!.LoadDefinitions(EntitySession.Definitions(Templates), modid: null);
        // The daily budget would open at each money run and hold the clock.
        Sim.economy.SetDailyBudgetEnabled(false);
        foreach (var unit in Ctx.entityman.MakeListOfAllUnits())
            Ctx.board!.DestroyEntity(unit, playerInitiated: false, "clearing the lot");
    }

    public SessionContext Ctx => Game.ctx!;

    public SimManager Sim => Ctx.sim!;

    public Player Player => Sim.player;

    public GameClock Clock => Ctx.clock;

    public GlobalSettings Settings => Game.serv!.globals.settings!;

    /// <summary>A unit standing at the cell, with the given contractual rent.</summary>
    public Entity Build(string template, int x, int rent = 0)
    {
        var unit = Ctx.board!.CreateEntity(template, new GridPos(x, 0), enabled: true)
            ?? throw new InvalidOperationException("No " + template + " at " + x);
        unit.data!.unit!.rent = rent;
        return unit;
    }

    /// <summary>What the build tool holds under the pointer: an entity of the template that is not in the grid.</summary>
    public Entity Cursor(string template, int rent = 0)
    {
        var cursor = Ctx.entityman!.CreateByName(template, Game.INVALID_ID)
            ?? throw new InvalidOperationException("No " + template);
        cursor.data!.unit!.rent = rent;
        _cursors.Add(cursor);
        return cursor;
    }

    public void Remove(Entity unit) => Ctx.board!.DestroyEntity(unit, playerInitiated: true, "test");

    /// <summary>Today's bookings of one unit, as (reason, amount).</summary>
    public List<(Reason, int)> BookingsOf(Entity unit, DailyLedger? day = null) =>
        [.. (day ?? Player.history.today).entries.Where(e => e.id == unit.id).Select(e => (e.r, e.amt))];

    /// <summary>Puts the clock the given sim seconds before a midnight and runs at normal speed until it is that far past.</summary>
    public void RunAcrossMidnight(int day, float secondsBefore, float secondsAfter, Action? atMidnight = null)
    {
        Clock.speedMultiplier = 1;
        var midnight = day * GameClock.SIM_SECONDS_PER_CALENDAR_DAY;
        Clock.elapsedSimSeconds = midnight - secondsBefore;
        game.StepUntil(() => Clock.seconds >= midnight, 2000, "midnight");
        atMidnight?.Invoke();
        game.StepUntil(() => Clock.seconds >= midnight + secondsAfter, 2000, "the time after midnight");
    }

    public void Dispose()
    {
        foreach (var cursor in _cursors)
            Game.ctx?.entityman?.DestroyEntity(cursor, shutdown: true);
        game.Dispose();
    }
}
