/*
 * Walks one running game through its drawers and popups and photographs each stage with Shoot. The
 * order matters: the clicks build on the state the previous stage left, and the popups are closed
 * before the next one is opened. Shoot goes through the three window sizes and then returns to
 * 1600 by 900, so the clicks in between happen at one known size.
 */
namespace Game.Tests.Hud;

/// <summary>
/// Pictures of the panels and popups of a running game at the smallest, the designed and the largest window size,
/// written to the temporary folder for looking at; each must show more than a flat screen.
/// </summary>
public class PanelPictureTests
{
    private static string Folder => Path.Combine(Path.GetTempPath(), "talvoren-panels");

    private static void Shoot(PanelsGame run, string name)
    {
        foreach (var (w, h) in new[] { (1024, 640), (1600, 900), (3840, 2160) })
        {
            run.game.Resize(w, h);
            run.game.Wait(0.5);
            // The name and size make up the file name, such as lot-info-1024x640.png, so names
            // must differ between stages or a later picture would take an earlier one's place.
            var picture = run.game.Picture(Path.Combine(Folder, $"{name}-{w}x{h}.png"));
            Assert.True(picture.Colours >= GameDriver.SHOWING_COLOURS, name + " is flat");
        }
        run.game.Resize(1600, 900);
    }

    [Fact]
    public void Every_panel_and_popup_is_drawn_at_every_size()
    {
        using var run = new PanelsGame();
        Shoot(run, "drawers-closed");

        run.Click("LayersDrawer/Toggle/Button");
        run.game.Wait(0.3);
        run.Click("LayersDrawer/Shelf/Contents/BMaps");
        run.Click("LayersDrawer/Maps/Scroll View/Contents/Noise");
        Shoot(run, "layers-maps");
        run.Click("LayersDrawer/Shelf/Contents/BPipes");
        Shoot(run, "layers-pipes");
        run.Click("LayersDrawer/Shelf/Contents/BGrid");
        Shoot(run, "layers-grid");

        run.Click("DialogDrawer/Toggle/Button");
        run.game.Wait(0.3);
        Shoot(run, "dialogs-drawer");
        run.Click("DialogDrawer/Shelf/Contents/Building Stats");
        Shoot(run, "lot-info");
        run.Click("Lot Info/Panel/Close Button");

        // The place gives the hint a target, so the panel is pictured with its button for going
        // there, which is hidden for a hint without one.
        PanelsGame.Hud.onetimehints.MaybeShowHintLoc("hints.rain", pos: new GridPosF(0, 2));
        var ticker = Assert.IsType<TickerEntryText>(PanelsGame.Hud.tickers.GetTickersUnsafe()[^1]);
        ticker.callback!();
        run.game.Step();
        Shoot(run, "hint");
        run.Click("One Time Hint Panel/Panel/Buttons/Close");

        Game.serv!.dialogs.AddPopup(new BudgetPopup());
        run.game.Step();
        Shoot(run, "budget");
        run.Click("Budget Dialog/Panel/More Button");
        Shoot(run, "rent");
        // The rent dialog was opened from the budget dialog and lies over it, so it is closed
        // first.
        run.Click("Rent Dialog/Panel/Close Button");
        run.Click("Budget Dialog/Panel/Close Button");

        Game.serv.dialogs.AddPopup(new CashflowPopup());
        run.game.Step();
        Shoot(run, "cashflow");
        run.Click("Cashflow Today/Panel/Close Button");

        PanelsGame.Economy.ShowLoansPopup();
        run.game.Step();
        // Takes the small loan and then clicks the medium one's entry, so the picture shows the
        // list after both clicks and not in its untouched state.
        run.Click("Loans Dialog/Panel/Scroll View/Contents/loans.small/Accept Button");
        run.Click("Loans Dialog/Panel/Scroll View/Contents/loans.medium");
        run.game.Wait(0.5);
        Shoot(run, "loans");
    }
}
