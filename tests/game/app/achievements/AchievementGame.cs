using Game.Tests.Session.Context;
using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.App.Achievements;

/// <summary>
/// A game whose achievement list is the given one, on the development platform, with the starting units cleared
/// away and a few small templates to place. The list is read from data text as the settings file is.
/// </summary>
internal sealed class AchievementGame : IDisposable
{
    public const string Templates =
        "[{ident {template ach-a} unit {tags [ach-x]} placement {insertinmap true}}"
        + " {ident {template ach-b} unit {tags [ach-y]} placement {insertinmap true}}"
        + " {ident {template ach-xy} unit {tags [ach-x ach-y]} placement {insertinmap true}}"
        + " {ident {template ach-plain} unit {tags [ach-z]} placement {insertinmap true}}]";

    public readonly GameDriver game;

    public readonly PlatformCheat platform = new();

    /// <summary>The ids granted since the fixture started, in order.</summary>
    public readonly List<string> granted = [];

    private int _nextColumn = -28;

    public AchievementGame(string achievements, bool unlimited = false, string? tutorial = null, string? userRoot = null,
        Action<AchievementGame>? beforeStart = null)
    {
        game = GameDriver.Start(userRoot: userRoot);
        // Most lists here are made up for the test and have no texts of their own.
        game.Expect("Missing loc key: achievement.");
        Game.serv!.globals.settings!.platform =
            Game.serv.serializer.Deserialize<PlatformSettings>(KESL.Parse("{achievements " + achievements + "}"))!;
        Game.serv.platform.UseHandler(platform);
        Service.OnGranted.Add(d => granted.Add(d.id));
        beforeStart?.Invoke(this);
        Game.serv.tutorial.CurrentRunningId = tutorial;
        SessionRun.StartNew(game, new ScenarioConfig
        {
            bldgname = "Trophy Tower", rngseed = 3, unlimited = unlimited,
            startup = new StartupSettings { startingMoney = 5000 },
        });
        Ctx.entityman!.LoadDefinitions(EntitySession.Definitions(Templates), modid: null);
        Sim.economy.SetDailyBudgetEnabled(false);
        foreach (var unit in Ctx.entityman.MakeListOfAllUnits())
            Ctx.board!.DestroyEntity(unit, playerInitiated: false, "clearing the lot");
    }

    public static AchievementsService Service => Game.serv!.achievements;

    public SessionContext Ctx => Game.ctx!;

    public SimManager Sim => Ctx.sim!;

    public Player Player => Sim.player;

    /// <summary>
    /// A unit of the template on the street floor, each in a column of its own, announced as the player's as the build
    /// tool does; the notice is heard in the next frame.
    /// </summary>
    public Entity Place(string template)
    {
        var unit = KeyboardShortcutManager.InsertIntoBuilding(template, new GridPos(_nextColumn, 0))
            ?? throw new InvalidOperationException("No " + template + " at " + _nextColumn);
        _nextColumn += 2;
        game.Step();
        return unit;
    }

    /// <summary>Runs the day's money run on the next calendar day, as the daily alarm does.</summary>
    public void MoneyRun()
    {
        var clock = Ctx.clock;
        clock.elapsedSimSeconds = (clock.currentDayNumber + 1) * GameClock.SIM_SECONDS_PER_CALENDAR_DAY + 1;
        Sim.biz.DoDailyMoneyUpdate();
    }

    /// <summary>The texts of the achievement tickers now showing.</summary>
    public List<string> Tickers() =>
    [
        .. Ctx.hud.tickers.GetTickersUnsafe().OfType<TickerEntryText>()
            .Where(t => t.text.Contains("Achievement")).Select(t => t.text),
    ];

    public void Dispose()
    {
        Game.serv?.tutorial?.CurrentRunningId = null;
        game.Dispose();
    }
}
