using System.Runtime;

namespace Game.Screens;

/// <summary>Owns a running game from its start, new or loaded, until the screen is left.</summary>
public sealed class GSStartSession : GSBase
{
    /// <summary>The text shown to the player when a game cannot be started.</summary>
    public const string START_FAILED_KEY = "ui.startfailed";

    private readonly bool _fromSave;

    public SaveFile? savefile;
    public ScenarioConfig? scenario;

    public GSStartSession(SaveFile? savefile)
    {
        _fromSave = true;
        this.savefile = savefile;
    }

    public GSStartSession(ScenarioConfig? scenario) => this.scenario = scenario;

    public override void OnActivated()
    {
        base.OnActivated();
        if (!_fromSave)
            CollectEndedGames();
        var context = new SessionContext();
        Game.SetSessionContext(context);
        try
        {
            StartGuarded(context);
        }
        catch (Exception e)
        {
            Logger.Error("GSStartSession error: " + e.Message);
            Game.serv!.scenarios.OnStartFailed();
            // No manager began, so no release tells the tutorial service: a tutorial left current here would block
            // every later one and play its steps in the next game.
            Game.serv.tutorial.OnSessionReleased();
            service?.Pop();
            OkPopup.Show(Loc.Get(START_FAILED_KEY), null);
            return;
        }
        context.StartInitializeManagers(savefile, OnManagersStarted);
    }

    public override void OnDeactivated()
    {
        Game.serv!.input.Flush();
        // Also a start still under way is released: the managers it has initialized so far stop with it.
        Game.ctx?.Release();
        Game.SetSessionContext(null);
        base.OnDeactivated();
    }

    private void StartGuarded(SessionContext context)
    {
        if (_fromSave)
        {
            if (savefile == null)
                throw new InvalidOperationException("The save could not be read");
            if (savefile.data == null)
                throw new InvalidOperationException("The save holds no game data");
            scenario = context.LoadConfig(savefile.data)
                ?? throw new InvalidOperationException("The save does not say what game it holds");
            context.Initialize(scenario, loading: true);
        }
        else
        {
            if (scenario == null)
                throw new InvalidOperationException("A new game needs its configuration");
            context.Initialize(scenario, loading: false);
        }
    }

    /// <summary>
    /// Frees what the games played before held, before a game is read or built: a tower lives long enough to be in
    /// the collector's oldest generation, which it sweeps seldom, so without this the new game is built beside the
    /// whole of the old one. Starting a game is a pause anyway.
    /// </summary>
    public static void CollectEndedGames()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    private static void OnManagersStarted() => DefaultInputMode.Start(force: false);
}
