/*
 * Drives the flow that fills an empty space with a tenant, from advert to answers to moving in, by
 * clicking through the real dialogs and checking the simulation behind them. Each test builds its
 * own InfoGame, puts up a space and selects it; an office leads to the adverts dialog, an
 * apartment straight to its list of households. The dialogs and the saved status of an advert are
 * then compared after each click. Dialogs slide in and out over several frames, so the tests step
 * or wait before they check what replaced what.
 */
namespace Game.Tests.InfoDialogs;

public class MoveInDialogTests
{
    private const string AD = "Ad Dialog/";
    private const string TENANTS = "Move In Dialog/";
    private const string FIRST_AD = AD + "Scroll View/Contents/office-startups";

    /// <summary>
    /// Looked up afresh at each use, like Cash below, so it follows the context of the running
    /// game; a value kept in a static field would outlast the test that made it.
    /// </summary>
    private static MoveInsManager MoveIns => InfoGame.Ctx.sim.moveins;

    private static Money Cash => InfoGame.Ctx.sim.player.cash;

    [Fact]
    public void Advertising_for_an_office_space_and_picking_an_answer_moves_the_tenant_in()
    {
        using var g = new InfoGame();
        var space = g.Build("office-small-empty", 0, 0);
        g.Select(space);
        Assert.True(InfoGame.Hud.addialog!.showing);
        g.game.ExpectText(AD + "Title", Loc.Get("ui.moveins.adtitle", "name", Loc.Get("unitname.office.small.empty")));
        Assert.True(g.game.IsShowing(AD + "Images/Office"));
        Assert.False(g.game.IsShowing(AD + "Images/Retail"));

        // A new game starts with answers waiting; turning them down lets the player advertise afresh.
        var status = MoveIns.FindSavedStatus("office-startups");
        Assert.Equal(AdType.AdFinished, status.status);
        g.game.ExpectText(FIRST_AD + "/TextNarrow", status.candidates.Count.ToString());
        g.game.Click(FIRST_AD);
        var tenants = InfoGame.Hud.tenantsdialog!;
        g.game.StepUntil(() => tenants.showing && !InfoGame.Hud.addialog.showing, 40, "the answers to replace the adverts");
        g.game.Click(TENANTS + "Buttons/Decline Button");
        Assert.Equal(AdType.NotAdvertising, status.status);
        g.game.StepUntil(() => !tenants.showing && InfoGame.Hud.addialog.showing, 40, "the adverts to come back");
        g.game.ExpectText(FIRST_AD + "/TextWide", Loc.Get("ui.moveins.adentry.canad", "cost", Loc.Money(60)));

        // Too little cash greys the offer; money coming in makes it clickable without waiting for the clock.
        var card = () => InfoGame.Hud.addialog.go!.Find("Scroll View/Contents/office-startups")!.GetComponent<UIButton>()!;
        var player = InfoGame.Ctx.sim.player;
        var kept = Cash;
        InfoGame.Clock.Pause(this);
        // Leaves 59 and whatever fraction the cast cut off, one short of the advert's price of 60.
        // With 1000.40 in hand, for example, -1000 + 59 takes away 941 and leaves 59.40. The
        // opposite amount is added back below, so the fraction survives and the cash ends where it
        // began.
        player.DoAdd(-(int)kept + 59, Reason.OtherOneTimeExpense);
        g.game.Step(2);
        Assert.False(card().interactable);
        player.DoAdd((int)kept - 59, Reason.OtherOneTimeExpense);
        g.game.Step(2);
        Assert.True(card().interactable);
        InfoGame.Clock.Unpause(this);

        g.game.Picture(Path.Combine(Path.GetTempPath(), "talvoren-info", "ads.png"));
        var before = Cash;
        g.game.Click(FIRST_AD);
        Assert.Equal(AdType.AdStarted, status.status);
        Assert.Equal(before - 60, Cash);
        Assert.True(g.game.IsShowing(FIRST_AD + "/Newspaper"));
        // A running ad's card takes no clicks.
        Assert.False(InfoGame.Hud.addialog.go!.Find("Scroll View/Contents/office-startups")!.GetComponent<UIButton>()!.interactable);

        // Jumps the clock to half a second before the advert is due instead of playing its whole
        // run. The end itself is still reached by stepping, so the ordinary update has to notice
        // it and create the answers.
        InfoGame.Clock.elapsedSimSeconds = status.adtime - 0.5f;
        g.game.StepUntil(() => status.status == AdType.AdFinished, 400, "the ad to end");
        var answers = status.candidates.Count;
        Assert.InRange(answers, 2, 4);
        g.game.StepUntil(() => g.game.IsShowing(FIRST_AD + "/TextNarrow"), 100, "the card to show its answers");
        g.game.ExpectText(FIRST_AD + "/TextNarrow", answers.ToString());

        g.game.Click(FIRST_AD);
        g.game.StepUntil(() => tenants.showing && !InfoGame.Hud.addialog.showing, 40, "the answers to replace the adverts");
        Assert.False(tenants.instant);
        var candidate = status.candidates[0];
        g.game.ExpectText(TENANTS + "Scroll View/Contents/Move In Entry 1/Name", candidate.name!);
        // Worked out before the pick, while the empty space still exists and the candidate is
        // still in the list. The cost carries its own sign, which is why it is added to the cash
        // further down.
        var cost = MoveIns.GetMoveInCost(candidate, space);

        g.game.Click(TENANTS + "Scroll View/Contents/Move In Entry 1");
        g.game.Wait(0.5);
        g.game.Picture(Path.Combine(Path.GetTempPath(), "talvoren-info", "tenants.png"));
        g.game.MoveTo(g.game.PointOf(TENANTS + "Scroll View/Contents/Move In Entry 1/Name"));
        g.game.Wheel(-10);
        g.game.Wait(0.5);
        var paid = Cash;
        g.game.Click(TENANTS + "Scroll View/Contents/Move In Entry 1/Explanation/Contents/Select");
        // The space stood at cell 0,0, so the new tenant's unit must be found there. A unit id of
        // 0 means the cell is empty; it becomes null, and the check below fails on that rather
        // than on a lookup.
        var unit = InfoGame.Ctx.board.grid.FindGridCell(new GridPos(0, 0)).unitId is var id and not 0
            ? InfoGame.Ctx.entityman!.Find(id) : null;
        Assert.NotNull(unit);
        Assert.Equal(candidate.name, unit.data!.unit!.instance!.name);
        Assert.Equal(paid + cost, Cash);
        // The chosen candidate leaves the list and the others stay, so 3 answers become 2. That is
        // also why the candidate was held in a variable before the click.
        Assert.Equal(answers - 1, status.candidates.Count);
        g.game.StepUntil(() => !tenants.showing, 60, "the answers to close once the space is gone");
        Assert.Null(InfoGame.Ctx.board.selected);
    }

    [Fact]
    public void Selecting_a_second_empty_space_straight_after_the_first_leaves_the_dialog_open_for_the_second()
    {
        using var g = new InfoGame();
        var first = g.Build("office-small-empty", 0, 0);
        var second = g.Build("office-small-empty", 4, 0);
        var ads = InfoGame.Hud.addialog!;
        g.Select(first);
        g.game.Wait(0.5);

        // Called with no step in between, so the change from the first space to the second happens
        // within one frame. The wait that follows is as long as the one that lets a slide finish
        // at the end of this test, so a hide left over from the first space would have taken the
        // dialog away by then.
        second.components!.selection!.ProcessSelectionAction();
        Assert.Same(second, InfoGame.Ctx.board.selected);
        g.game.Wait(0.5);
        Assert.True(ads.showing);
        Assert.False(ads.slidingOut);
        Assert.Equal(second.id, ads.GetEid());
        Assert.NotNull(ads.go);
        Assert.Contains(ads, Game.serv!.dialogs.dialogs);

        // A second hide while it slides out is ignored, and the slide ends with the dialog gone; what happens
        // meanwhile does not change the cards.
        InfoGame.Ctx.board.DoDeselectAll();
        Assert.True(ads.slidingOut);
        ads.Hide();
        var card = ads.go!.Find("Scroll View/Contents/office-startups")!;
        var text = UIUtil.GetLabel(card, "TextWide").text;
        // The advert's state and the player's cash both decide what a card shows, so changing them
        // would alter the text if the cards were still refreshed during the slide.
        MoveIns.FindSavedStatus("office-startups").status = AdType.NotAdvertising;
        InfoGame.Ctx.sim.player.DoAdd(-5, Reason.OtherOneTimeExpense);
        g.game.Step(2);
        Assert.True(ads.showing);
        Assert.Equal(text, UIUtil.GetLabel(card, "TextWide").text);
        g.game.Wait(0.5);
        Assert.False(ads.showing);
        Assert.Null(ads.go);
    }

    [Fact]
    public void An_apartment_offers_its_households_at_once_and_a_shutdown_closes_the_dialog_without_its_slide()
    {
        using var g = new InfoGame();
        g.Floors(0, 3, 1);
        var space = g.Build("apartment-small-empty", 0, 1);
        // An open hint gives way to the space's dialog.
        var hints = InfoGame.Hud.onetimehints;
        Assert.True(hints.MaybeShowHintLoc("hints.rain"));
        // Asking for a hint only queues a ticker entry; running the callback of the newest text
        // entry does what a click on it would, and the hint opens on the next step.
        InfoGame.Hud.tickers.GetTickersUnsafe().OfType<TickerEntryText>().Last().callback!();
        g.game.Step();
        Assert.True(hints.showing);
        g.Select(space);
        Assert.False(hints.showing);
        Assert.Null(hints.pendingHint);
        // Closing the hint on the way to the new dialog must leave no pause behind on the clock.
        Assert.False(InfoGame.Ctx.clock.paused);
        var tenants = InfoGame.Hud.tenantsdialog!;
        Assert.True(tenants.showing);
        // Households are offered without an advert, so the dialog is in its instant form, which
        // has no decline button; the office answers above have the flag off.
        Assert.True(tenants.instant);
        Assert.False(InfoGame.Hud.addialog!.showing);
        const string dialog = "Move In Dialog Residential/";
        Assert.True(g.game.IsShowing(dialog + "Images/Residential"));
        Assert.False(g.game.IsShowing(dialog + "Buttons/Decline Button"));
        // The space's type and size lead to a definition, and the id of its instant part is the
        // key of the saved status that holds the households.
        var status = MoveIns.FindSavedStatus(MoveIns.FindDefinitionGivenSpaceTypeAndSize(space)!.instant!.id!);
        Assert.NotEmpty(status.candidates);
        g.game.ExpectText(dialog + "Scroll View/Contents/Move In Entry Residential 1/Cost",
            MoveInTenantsDialog.GetRentOrRevsString(status.candidates[0], space, true));

        // Checked without a step in between: the release has to drop the panel at once, where an
        // ordinary hide would still be sliding.
        InfoGame.Hud.ReleaseInfoDialogs();
        Assert.False(tenants.showing);
        Assert.Null(tenants.go);
    }

    [Fact]
    public void Selecting_a_space_closes_an_open_hint_but_keeps_one_still_waiting_behind_its_ticker()
    {
        using var g = new InfoGame();
        var space = g.Build("office-small-empty", 0, 0);
        var hints = InfoGame.Hud.onetimehints;
        Assert.True(hints.MaybeShowHintLoc("hints.rain"));
        g.Select(space);
        Assert.True(InfoGame.Hud.addialog!.showing);
        Assert.Equal("hints.rain", hints.pendingHint);

        var second = g.Build("office-small-empty", 6, 0);
        // Opens the hint still pending from the first half directly, without its ticker, so the
        // second selection meets an open hint where the first met a waiting one.
        hints.Show();
        Assert.True(hints.showing);
        g.Select(second);
        Assert.False(hints.showing);
        Assert.Null(hints.pendingHint);
    }
}
