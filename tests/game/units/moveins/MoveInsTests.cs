/*
 * Checks the life of a tenancy: candidates are offered for a kind of space, one moves in and
 * replaces the space, and a later move-out leaves a record and perhaps rubble. Tests use a
 * TenancyBoard, whose MoveIns manager keeps a status with candidates per entry id and a list of
 * move-out records. Time passes only when a test advances the clock and calls the matching update
 * itself. Statuses returned by FindSavedStatus are the live ones, so a test can hold one and watch
 * it change.
 */
namespace Game.Tests.Units.MoveIns;

public class MoveInsTests
{
    private static List<string?> Templates(MoveInsEntryStatus status) => [.. status.candidates.Select(c => c.template)];

    [Fact]
    public void A_new_game_offers_candidates_for_every_advertised_kind_and_an_advert_brings_two_to_four_after_its_hours()
    {
        using var board = new TenancyBoard();
        // Sent immediately, so the offers are already filled when the next line reads them.
        board.ctx.events.SendImmediate(GameEventType.GameStartedWithoutLoading);
        var desks = board.MoveIns.FindSavedStatus("desks");
        Assert.True(desks.IsFinishedAdvertising);
        Assert.InRange(desks.candidates.Count, 2, 4);
        // Only templates of the tag that fit the space: the wide office never comes.
        Assert.All(Templates(desks), t => Assert.Contains(t, new[] { "office-a", "office-b" }));
        Assert.All(Templates(board.MoveIns.FindSavedStatus("labs")), t => Assert.Equal("office-b", t));
        // The instant kind has no entry yet, because its offer appears only once a space of that
        // kind is placed.
        Assert.False(board.MoveIns.state.entries.ContainsKey("stalls-now"));

        var space = board.Place("office-space", 1, 0);
        board.MoveIns.DeclineAllCandidates(space, "desks");
        Assert.Equal((AdType.NotAdvertising, 0), (desks.status, desks.candidates.Count));

        // The player has no money yet. With 80 the same question succeeds, and starting the advert
        // leaves 30, so it costs 50.
        Assert.Equal(CanStartAdvertisingResult.FailedCannotAfford, board.MoveIns.CanStartAdvertising("desks"));
        board.Player.InitializeMoneyAtStartup(80);
        Assert.Equal(CanStartAdvertisingResult.Success, board.MoveIns.CanStartAdvertising("desks"));
        board.MoveIns.StartAdvertising("desks", space);
        Assert.Equal(30, (int)board.Player.cash);

        var clock = board.ctx.clock;
        var start = clock.elapsedSimSeconds;
        // Stops one second short of six hours, so the two checks below catch the advert still
        // running and then finished one second later.
        while (clock.elapsedSimSeconds - start < 6 * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR - 1)
        {
            clock.Advance(1);
            board.MoveIns.UpdateAdvertising();
        }
        Assert.True(desks.IsAdvertising);
        clock.Advance(1);
        board.MoveIns.UpdateAdvertising();
        Assert.True(desks.IsFinishedAdvertising);
        Assert.InRange(desks.candidates.Count, 2, 4);
    }

    [Fact]
    public void A_move_in_charges_the_unit_replaces_the_space_and_the_last_candidate_ends_the_offer()
    {
        using var board = new TenancyBoard();
        var space = board.Place("office-space", 3, 0);
        var status = board.MoveIns.FindSavedStatus("desks");
        var office = UnitInstanceData.MakeDebug("Tenant One", "office-a");
        status.candidates.Add(office);
        status.status = AdType.AdFinished;
        var def = board.MoveIns.FindDefByEntryId("desks");

        // Refused for lack of money: the cost is 100, as the later drop from 150 to 50 shows.
        Assert.False(board.MoveIns.CanMoveIn(office, space));
        // The expected message is announced before the call that reports it.
        board.session.game.Expect("No longer possible to move in!");
        Assert.Null(board.MoveIns.PerformMoveIn(def, "desks", office, space));
        // A refused move-in leaves the candidate in the offer, so the same one can be tried again
        // after the money arrives.
        Assert.Single(status.candidates);

        board.Player.InitializeMoneyAtStartup(150);
        var unit = board.MoveIns.PerformMoveIn(def, "desks", office, space)!;
        Assert.Equal(50, (int)board.Player.cash);
        Assert.Null(board.session.Entities.Find(space.id));
        // The new unit takes over the exact cell of the space, and the grid cell already points to
        // its id.
        Assert.Equal((unit.id, new GridPos(3, 0)), (board.session.Cell(3, 0).unitId, unit.data!.placement!.gridpos));
        Assert.Equal("Tenant One", unit.data.unit!.instance!.name);
        // The only candidate has moved in, so the offer closes by itself and a new advert would be
        // needed.
        Assert.Equal((AdType.NotAdvertising, 0), (status.status, status.candidates.Count));
        Assert.False(unit.components!.placement!.NeedsToBeBuilt());
    }

    [Fact]
    public void A_saved_candidate_whose_template_is_gone_can_never_move_in_and_nothing_is_charged_or_destroyed()
    {
        using var board = new TenancyBoard();
        board.Player.InitializeMoneyAtStartup(500);
        var space = board.Place("office-space", 3, 0);
        var ghost = UnitInstanceData.MakeDebug("Gone Ltd", "office-retired");

        // The template cannot be found, so there is no price to work out and the cost is 0. A cost
        // of 0 therefore does not mean that the move-in is allowed.
        Assert.Equal(0, (int)board.MoveIns.GetMoveInCost(ghost, space));
        Assert.False(board.MoveIns.CanMoveIn(ghost, space));
        board.session.game.Expect("No longer possible to move in!");
        Assert.Null(board.MoveIns.PerformMoveIn(board.MoveIns.FindDefByEntryId("desks"), "desks", ghost, space));
        Assert.Equal(500, (int)board.Player.cash);
        Assert.NotNull(board.session.Entities.Find(space.id));
    }

    [Fact]
    public void Removal_with_rubble_records_the_move_out_until_its_last_pile_is_cleared_and_a_plain_deletion_expires_within_the_hour()
    {
        using var board = new TenancyBoard();
        var kiosk = board.Place("kiosk", 2, 0);
        kiosk.components!.placement!.StartBuilding(instant: true);
        Assert.True(kiosk.components.placement.DeleteEntity(performedByWorker: false));

        var record = Assert.Single(board.MoveIns.stats.records);
        Assert.Equal((MoveOutType.DeletedWithTrash, "kiosk", new GridPos(2, 0)), (record.type, record.template, record.pos));
        // The kiosk covers two cells, 2 and 3, and each gets its own pile, so the record holds two
        // rubble ids.
        Assert.Equal([new GridPos(2, 0), new GridPos(3, 0)], board.Standing("trash-moveout"));
        Assert.Equal(2, record.rubbleIds.Count);

        // The piles are looked up before the first one is reported as removed, so the second is at
        // hand whatever happens to the record's id list.
        var piles = record.rubbleIds.Select(id => board.session.Entities.Find(id)!).ToList();
        board.MoveIns.OnRubbleRemoval(piles[0]);
        Assert.Single(board.MoveIns.stats.records);
        // With one pile left the record is still there and can be found through the id of that
        // pile.
        Assert.Equal(record, board.MoveIns.stats.FindByRubbleId(piles[1].id));
        board.MoveIns.OnRubbleRemoval(piles[1]);
        Assert.Empty(board.MoveIns.stats.records);

        var stall = board.Place("stall", 6, 0);
        stall.components!.placement!.StartBuilding(instant: true);
        stall.components.placement.DeleteEntity(performedByWorker: false);
        Assert.DoesNotContain(board.Standing("trash-moveout"), p => p.x == 6);
        Assert.Single(board.MoveIns.stats.records);
        // The stall left no rubble whose removal could close its record, so the hourly update is
        // what clears it.
        board.MoveIns.DoHourlyUpdate();
        Assert.Empty(board.MoveIns.stats.records);
    }

    [Fact]
    public void An_unhappy_move_out_notes_its_time_and_adds_one_rubble_ticker_that_goes_with_the_last_record()
    {
        using var board = new TenancyBoard();
        // The ticker is added to the HUD, so the context needs one before the first move-out.
        board.ctx.hud = new HUDManager();
        board.ctx.clock.Advance(30);
        var first = board.Place("stall", 1, 0);
        var second = board.Place("stall", 5, 2);
        board.MoveIns.MoveOutAndReplaceWithTrash(first, MoveOutType.LeftUnhappy);
        board.MoveIns.MoveOutAndReplaceWithTrash(second, MoveOutType.LeftUnhappy);

        Assert.Equal(board.ctx.clock.elapsedSimSeconds, board.MoveIns.stats.lastMoveOutTime);
        // Two move-outs share one ticker. A second entry would make Assert.Single fail.
        var ticker = Assert.IsType<TickerEntryText>(Assert.Single(board.ctx.hud.tickers.GetTickersUnsafe()));
        Assert.Equal(MoveInsManager.RUBBLE_TICKER_ICON, ticker.iconkey);

        // Both loops run over copies, because removing rubble takes entries out of these lists
        // while the loop is still going.
        foreach (var record in board.MoveIns.stats.records.ToList())
        {
            foreach (var id in record.rubbleIds.ToList())
                board.MoveIns.OnRubbleRemoval(board.session.Entities.Find(id)!);
        }
        Assert.Empty(board.MoveIns.stats.records);
        Assert.Empty(board.ctx.hud.tickers.GetTickersUnsafe());
    }

    [Fact]
    public void An_instant_kind_offers_every_fitting_template_once_its_space_is_placed()
    {
        using var board = new TenancyBoard();
        var space = board.Place("stall-space", 1, 0);
        // Send only queues the event. The offer is made when Deliver passes it on.
        board.ctx.events.Send(GameEventType.EntityAfterCreatedByPlayer, space.id, new GridPos(1, 0));
        board.Deliver();

        var offer = board.MoveIns.FindSavedStatus("stalls-now");
        Assert.True(offer.IsFinishedAdvertising);
        // An instant offer lists all fitting templates, unlike an advert, which brings between two
        // and four candidates.
        Assert.Equal(["office-a", "office-b"], Templates(offer));
    }

    [Fact]
    public void The_midnight_walk_in_adds_one_candidate_below_the_most_and_ends_a_running_advert()
    {
        using var board = new TenancyBoard();
        var desks = board.MoveIns.FindSavedStatus("desks");
        desks.status = AdType.AdStarted;
        // The advert is given a long time, and UpdateAdvertising is never called here, so only the
        // nightly candidate can end it.
        desks.adtime = 10000;
        var labs = board.MoveIns.FindSavedStatus("labs");
        // Four candidates are the most an offer holds, so labs must get none from the update.
        labs.candidates.AddRange(Enumerable.Range(0, 4).Select(i => UnitInstanceData.MakeDebug("Lab " + i, "office-b")));
        var rng = board.Player.GetRng(MoveInsManager.RNG_NAME);

        var clock = board.ctx.clock;
        // The loop ends only when the clock shows exactly this hour, so its steps must stay
        // shorter than an hour.
        while (clock.currentHourOfDay != MoveInsManager.DAILY_ADD_HOUR)
            clock.Advance(10);
        board.MoveIns.DoHourlyUpdate();

        Assert.Equal((AdType.AdFinished, 1), (desks.status, desks.candidates.Count));
        Assert.Equal(4, labs.candidates.Count);
        // The full offer is left alone entirely: it gains no candidate, and its status does not
        // turn to finished either.
        Assert.Equal(AdType.NotAdvertising, labs.status);
    }
}
