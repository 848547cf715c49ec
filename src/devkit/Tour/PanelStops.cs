namespace Game.Devkit.Tour;

/// <summary>
/// The stops inside a running game: the drawers with their panels, the lot rulers, the hint box and the money and
/// building popups. Each starts a new tower as a player does (Play, New tower, a start, a lot, Start), opens its window
/// the player's way where there is one, and leaves the game again when it closes, so the tour is back at the menu.
/// </summary>
internal static class PanelStops
{
    private const string LAYERS = "LayersDrawer/";
    private const string BOOKS = "DialogDrawer/";
    private const string STRIP = "Shelf/Contents/";
    private const string LOT = "Narrow";
    private const int START_FRAMES = 600;

    public static IReadOnlyList<TourStop> All { get; } =
    [
        InGame("drawers", _ => { }, _ => { }),
        InGame("layers-maps",
            d =>
            {
                OpenDrawer(d, LAYERS);
                d.Click(LAYERS + STRIP + "BMaps");
                d.Click(LAYERS + "Maps/Scroll View/Contents/Traffic");
            },
            d => d.Click(LAYERS + STRIP + "Chevron")),
        InGame("layers-pipes",
            d =>
            {
                OpenDrawer(d, LAYERS);
                d.Click(LAYERS + STRIP + "BPipes");
            },
            d => d.Click(LAYERS + STRIP + "Chevron")),
        InGame("lot-rulers",
            d =>
            {
                OpenDrawer(d, LAYERS);
                d.Click(LAYERS + STRIP + "BGrid");
            },
            d => d.Click(LAYERS + STRIP + "Chevron")),
        InGame("dialogs-drawer", d => OpenDrawer(d, BOOKS), d => d.Click(BOOKS + STRIP + "Chevron")),
        InGame("lot-info",
            d =>
            {
                OpenDrawer(d, BOOKS);
                d.Click(BOOKS + STRIP + "Building Stats");
            },
            d => d.Click("Lot Info/Panel/Close Button")),
        InGame("hint",
            d =>
            {
                Game.ctx!.hud!.onetimehints.MaybeShowHintLoc("hints.rain");
                // The ticker's click, which the ticker panel passes on.
                Game.ctx.hud.tickers.GetTickersUnsafe().OfType<TickerEntryText>().Last().callback!();
            },
            d => d.Click("One Time Hint Panel/Panel/Buttons/Close")),
        InGame("budget", RunToMorning, d => d.Click("Budget Dialog/Panel/Close Button")),
        InGame("rent",
            d =>
            {
                RunToMorning(d);
                d.Click("Budget Dialog/Panel/More Button");
            },
            d =>
            {
                d.Click("Rent Dialog/Panel/Close Button");
                d.Click("Budget Dialog/Panel/Close Button");
            }),
        InGame("cashflow", _ => Game.serv!.dialogs.AddPopup(new CashflowPopup()),
            d => d.Click("Cashflow Today/Panel/Close Button")),
        InGame("loans",
            d =>
            {
                Game.ctx!.sim!.economy.ShowLoansPopup();
                d.Click("Loans Dialog/Panel/Scroll View/Contents/loans.small/Accept Button");
                d.Click("Loans Dialog/Panel/Scroll View/Contents/loans.medium");
            },
            d => d.Click("Loans Dialog/Panel/Close Button")),
        InGame("contracts",
            d =>
            {
                OpenDrawer(d, BOOKS);
                d.Click(BOOKS + STRIP + "Contracts");
                d.Click(QUEST_CARDS + "quest-open-doors/Card");
                d.Wait(0.5);
            },
            d =>
            {
                d.Click("Quest Dialog/Panel/Close Button");
                d.Click(BOOKS + STRIP + "Chevron");
            }),
        InGame("consultants",
            d =>
            {
                Game.ctx!.sim!.player.SetTokens(TokenType.Favors, 60);
                d.Click("Clock/" + HUDClock.FAVORS);
                d.Step(10);
                d.Click("Consultant Popup/Panel/Scroll View/Contents/cons-a-1/Card");
                d.Wait(0.5);
            },
            d => d.Click("Consultant Popup/Panel/Close Button")),
        InGame("campaigns",
            d =>
            {
                Game.ctx!.sim!.player.SetTokens(TokenType.Buzz, 40);
                d.Click("Clock/" + HUDClock.BUZZ);
                d.Step(12);
                d.Click("Golden Age Popup/Panel/Scroll View/Contents/buzz-business-fair/Card");
                d.Wait(0.5);
            },
            d => d.Click("Golden Age Popup/Panel/Close Button")),
    ];

    private const string EXISTS_OK = "Ok Popup/Panel/Ok Button";

    private const string QUEST_CARDS = "Quest Dialog/Panel/Scroll View/Contents/";

    /// <summary>A stop that starts a tower first and leaves it after closing what it opened.</summary>
    private static TourStop InGame(string name, Action<GameDriver> open, Action<GameDriver> close) =>
        new(name, d =>
        {
            StartTower(d);
            open(d);
        }, d =>
        {
            close(d);
            LeaveTower(d);
        });

    private static void StartTower(GameDriver d)
    {
        d.Click(MainMenuDialog.START_BUTTON);
        d.Click(Loc.Get("startmenu.newgame.title"));
        d.Click(Loc.Get(Game.serv!.globals.settings!.newgame.startup![0].locname));
        d.Click("Lot Size/Container/Scroll View/Cards/" + LOT);
        d.StepUntil(() => Game.serv.screens.Top is GSMainMenu { dialog.holders.Top: SummaryCard }, START_FRAMES, "the summary");
        // The name proposed may be that of a tower an earlier stop left behind; the summary only warns, and the
        // player may go on and replace it.
        if (d.IsShowing(EXISTS_OK))
            d.Click(EXISTS_OK);
        d.Click(Loc.Get("newgame.start"));
        d.StepUntil(() => Game.ctx?.Initialized == true, START_FRAMES, "the game to start");
        d.Step();
    }

    private static void LeaveTower(GameDriver d)
    {
        TourGame.QuitToMenu(d);
        d.Wait(1);
    }

    private static void OpenDrawer(GameDriver d, string drawer)
    {
        d.Click(drawer + "Toggle/Button");
        d.Wait(BaseDrawer.SLIDE_TIME + 0.1);
    }

    /// <summary>Runs the clock over midnight, when the daily budget opens by itself.</summary>
    private static void RunToMorning(GameDriver d)
    {
        var clock = Game.ctx!.clock;
        clock.speedMultiplier = 1;
        clock.elapsedSimSeconds = (clock.currentDayNumber + 1) * GameClock.SIM_SECONDS_PER_CALENDAR_DAY - 2;
        d.StepUntil(() => Game.serv!.dialogs.TopPopupUnsafe() is BudgetPopup, START_FRAMES, "the daily budget");
    }
}
