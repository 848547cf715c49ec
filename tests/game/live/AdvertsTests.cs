/*
 * Follows one advert from start to finish in a fresh session. The test first checks the candidates
 * a new game starts with, then builds an empty shop, clears one entry's candidates, pays for an
 * advert and steps the game until it ends. The time and count bounds at the end rest on the values
 * asserted on the definition before.
 */
using Game.Devkit.Commands.Build;
using Game.Devkit.Commands.Towers;

namespace Game.Tests.Live;

/// <summary>A new game on the shipped tenants: its first candidates, and an advert that brings new ones.</summary>
public class AdvertsTests
{
    private const string Plan = """
        tower Advert Towers
        seed 6
        lot standard
        start standard
        """;

    private const string ENTRY = "retail-boutiques";

    [Fact]
    public void A_new_game_offers_candidates_everywhere_and_a_morning_advert_brings_two_to_four_six_hours_later()
    {
        using var session = TowerSession.Open(seed: 6);
        Assert.True(session.StartNew(TowerBuilder.Configure(TowerPlan.Parse(Plan), "adverts")));
        var ctx = TowerSession.Context;
        var moveins = ctx.sim.moveins;
        var definitions = Game.serv!.globals.settings!.economy.moveins;
        // Definitions with instant set are left out; the entries of the rest must have finished
        // advertising and hold candidates from the start.
        var advertised = definitions.Where(d => d.instant == null).SelectMany(d => d.entries!).Select(e => e.id!).ToList();
        Assert.NotEmpty(advertised);
        Assert.All(advertised, id =>
        {
            var offer = moveins.FindSavedStatus(id);
            Assert.True(offer.IsFinishedAdvertising, id);
            Assert.NotEmpty(offer.candidates);
        });

        var space = ctx.board.CreateEntity("shop-small-empty", new GridPos(-2, 0), enabled: true)!;
        space.components!.placement!.StartBuilding(instant: true);
        var definition = moveins.FindDefByEntryId(ENTRY)!;
        Assert.Same(definition, moveins.FindDefinitionGivenSpaceTypeAndSize(space));
        // Pins six hours of waiting and two to four results. A game minute is one sim second, so
        // six hours are the 360 used below.
        Assert.Equal((6f, 2f, 4f), (definition.waithours!.Evaluate(), definition.minresults!.Evaluate(), definition.maxresults!.Evaluate()));

        // The morning of the next day, so that the advert runs inside the day.
        session.RunFor(0.5);
        while (ctx.clock.currentHourOfDay != 8)
            session.RunFor(1);
        // The entry already has candidates from the new game. They must go first, or those found
        // later could not be credited to the advert.
        moveins.DeclineAllCandidates(space, ENTRY);
        var offer = moveins.FindSavedStatus(ENTRY);
        Assert.Empty(offer.candidates);
        Assert.Equal(CanStartAdvertisingResult.Success, moveins.CanStartAdvertising(ENTRY));
        var cash = ctx.sim.player.cash;
        moveins.StartAdvertising(ENTRY, space);
        // The cost is added, so it is a signed change to the cash.
        Assert.Equal(cash + (Money)moveins.FindEntry(ENTRY)!.cost!.Evaluate(), ctx.sim.player.cash);
        var start = ctx.clock.elapsedSimSeconds;

        ctx.clock.SetSpeedFast();
        // Gives up after 720 sim seconds, twelve game hours, so an advert that never ends fails
        // the assert below instead of hanging.
        while (!offer.IsFinishedAdvertising && ctx.clock.elapsedSimSeconds - start < 2 * 360)
        {
            // Looked at before each step, so candidates that turn up while the advert still runs
            // fail here.
            Assert.Empty(offer.candidates);
            session.Driver.Step();
        }

        Assert.True(offer.IsFinishedAdvertising);
        // The adverts are looked at every game minute, a sim second.
        Assert.InRange(ctx.clock.elapsedSimSeconds - start, 360, 360 + GameClock.SIM_SECONDS_PER_CALENDAR_MINUTE + 0.6);
        Assert.InRange(offer.candidates.Count, 2, 4);
        Assert.All(offer.candidates, c => Assert.Contains("retail-boutique", ctx.entityman.FindTemplate(c.template)!.unit!.tags!));
        Assert.Equal("", string.Join("\n", session.Problems));
    }
}
