using Game.Tests.Session.Context;

namespace Game.Tests.Hud;

/// <summary>
/// A new game on the default lot with the HUD's drawers, hint panel and lot rulers made, as the HUD manager makes
/// them at the start of a game; everything is done through the driver's clicks and keys.
/// </summary>
internal sealed class PanelsGame : IDisposable
{
    public readonly GameDriver game;

    public PanelsGame(string? userRoot = null, int startingMoney = 200000, bool panels = true)
    {
        game = GameDriver.Start(userRoot: userRoot);
        SessionRun.StartNew(game, new ScenarioConfig
        {
            bldgname = "Panel Tower", rngseed = 3,
            startup = new StartupSettings { startingMoney = startingMoney },
        });
        game.Step();
    }

    public static SessionContext Ctx => Game.ctx!;

    public static HUDManager Hud => Ctx.hud!;

    public static DialogService Dialogs => Game.serv!.dialogs;

    public static BasePopup? Top => Dialogs.TopPopupUnsafe();

    public static Player Player => Ctx.sim!.player;

    public static EconomyManager Economy => Ctx.sim!.economy;

    /// <summary>Clicks the object at the path, as a player would, and lets the click's frame run.</summary>
    public void Click(string path)
    {
        game.Click(path);
        game.Step();
    }

    public void Press(Key key)
    {
        game.Host.Tap(key);
        game.Step();
    }

    /// <summary>
    /// Sets the clock a moment before the next midnight and runs at normal speed until the daily money run has opened
    /// a new ledger day (or a popup has stopped the clock).
    /// </summary>
    public void RunPastMidnight()
    {
        var clock = Ctx.clock;
        clock.speedMultiplier = 1;
        var midnight = (clock.currentDayNumber + 1) * GameClock.SIM_SECONDS_PER_CALENDAR_DAY;
        clock.elapsedSimSeconds = midnight - 2;
        var today = Player.history.today;
        game.StepUntil(() => !ReferenceEquals(today, Player.history.today), 900, "the daily money run");
        game.Step(2);
    }

    public void Dispose()
    {
        game.Dispose();
    }
}
