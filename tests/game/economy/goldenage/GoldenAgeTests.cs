/*
 * Tests the golden age campaigns bought with Buzz: how prices round, how a campaign starts, runs
 * out and raises the next price, and when the hint about them is offered. WithCampaigns puts known
 * settings into an EconomyGame and restarts its manager, so the expected prices can be worked out
 * by hand. Time is moved by writing the simulation clock and calling DoMinuteUpdate, while queued
 * events are delivered by stepping the game.
 */
namespace Game.Tests.Economy;

public class GoldenAgeTests
{
    private static GoldenAgeOption Option(string id, float multiplier = 1) =>
        new() { id = id, locname = "buzz.trade.fair", locdesc = "buzz.trade.fair.desc",
            costmultiplier = new GameStateModifierConfig { value = multiplier } };

    /// <summary>
    /// The settings must be replaced before the manager is released and initialized again, so that
    /// it starts over with these campaigns.
    /// </summary>
    private static GoldenAgeManager WithCampaigns(EconomyGame world, float first, float growth, float days)
    {
        world.Settings.currencies.buzz = new GoldenAgeSettings
        {
            firstcost = new GameStateModifierConfig { value = first },
            costmultiplier = new GameStateModifierConfig { value = growth },
            lengthindays = new GameStateModifierConfig { value = days },
            options =
            [
                new GoldenAgeOptionList { locname = "fairs", list = [Option("fair"), Option("expo", 2)] },
                new GoldenAgeOptionList { locname = "city", list = [Option("parade")] },
            ],
        };
        var ages = world.Sim.goldenage;
        ages.Release();
        ages.Initialize(world.Sim);
        return ages;
    }

    /// <summary>
    /// The rows show steps of 5 below 500 and of 10 above it. So 102.5 is 20.5 steps and goes to
    /// 20, giving 100, while 107.5 is 21.5 steps and goes to 22, giving 110. Likewise 505 falls to
    /// 500 and 515 rises to 520.
    /// </summary>
    [Theory]
    [InlineData(102.5f, 100)]
    [InlineData(107.5f, 110)]
    [InlineData(497.6f, 500)]
    [InlineData(505f, 500)]
    [InlineData(515f, 520)]
    [InlineData(156.25f, 155)]
    public void Prices_round_to_the_nearest_step_and_halves_to_the_even_multiple(float raw, int price) =>
        Assert.Equal(price, GoldenAgeSettings.RoundCost(raw));

    [Fact]
    public void Each_campaign_costs_more_than_the_last_runs_its_days_and_is_announced_on_every_change()
    {
        using var world = new EconomyGame();
        var ages = WithCampaigns(world, 100, 1.25f, 2);
        var changes = 0;
        world.Ctx.events.AddListener(GameEventType.GoldenAgeChanged, _ => changes++);
        var player = world.Player;
        // One short of the base price of 100, so nothing is on offer yet.
        player.SetTokens(TokenType.Buzz, 99);
        Assert.Equal(GoldenAgeStatus.None, ages.GetStatus());
        player.SetTokens(TokenType.Buzz, 1000);
        Assert.Equal(GoldenAgeStatus.Available, ages.GetStatus());

        world.Clock.elapsedSimSeconds = 1000;
        ages.StartGoldenAge(Option("fair"));
        Assert.Equal((GoldenAgeStatus.Active, "fair", 900), (ages.GetStatus(), ages.GetActiveAgeIdOrNull(), player.GetTokens(TokenType.Buzz)));
        Assert.Equal(48, ages.GetNextAgeDurationInGameHours());
        Assert.Equal("fair", ages.GetActiveAgeOrNull()?.id);
        Assert.True(ages.IsValidAgeId("expo") && !ages.IsValidAgeId("moon"));
        // One start has raised the price by the growth factor: 100 x 1.25 = 125, doubled to 250
        // for the option whose own multiplier is 2.
        Assert.Equal([125, 250], new[] { (GoldenAgeOption?)null, Option("expo", 2) }.Select(ages.GetAgeCost));

        // Two days last 2880 simulation seconds. Started at 1000, the campaign ends at 3880, which
        // leaves 880 here.
        world.Clock.elapsedSimSeconds = 3000;
        Assert.Equal(880, ages.SimSecondsLeftUntilEndOfAge());
        // One second before the end it must still be active; at exactly 3880 the update ends it.
        world.Clock.elapsedSimSeconds = 3879;
        ages.DoMinuteUpdate();
        Assert.True(ages.IsAgeActive("fair"));
        world.Clock.elapsedSimSeconds = 3880;
        ages.DoMinuteUpdate();
        Assert.False(ages.IsAnyAgeActive());
        Assert.Equal(0, ages.SimSecondsLeftUntilEndOfAge());

        // After a second start the price is 100 x 1.25 x 1.25 = 156.25, rounded to 155.
        ages.StartGoldenAge(Option("fair"));
        Assert.Equal(155, ages.GetCheapestAgeCost());
        Assert.Equal(2, ages.GetTotalActivations("fair"));
        world.game.Step(2);
        // Four Buzz changes and the end of the first campaign, each delivered once.
        Assert.Equal(5, changes);

        // A new manager that has only loaded the saved text must know the running campaign, the
        // number of starts and the raised price.
        var loaded = new GoldenAgeManager();
        loaded.Load((DataTable)KESL.Parse(KESL.Print(ages.Save()))!);
        Assert.Equal(("fair", 2, 155), (loaded.GetActiveAgeIdOrNull(), loaded.GetTotalActivations("fair"), loaded.GetCheapestAgeCost()));
    }

    [Fact]
    public void Reaching_the_base_price_offers_the_hint_and_rising_above_it_does_not()
    {
        using var world = new EconomyGame();
        WithCampaigns(world, 100, 1.25f, 2);
        var hints = world.Ctx.hud!.onetimehints;
        world.Player.SetTokens(TokenType.Buzz, 100);
        Assert.True(hints.WasHintShownAlready(GoldenAgeManager.HINT_KEY));

        // The first offer waits until its box is closed; while it waits, no hint is offered.
        hints.OnCancel();
        hints.SetHintShownForSession(GoldenAgeManager.HINT_KEY, false);
        // Going from 100 to 110 starts at the base price already, and going to 90 is a fall, so
        // neither crosses it from below. The later step from 90 to 110 does.
        world.Player.SetTokens(TokenType.Buzz, 110);
        world.Player.SetTokens(TokenType.Buzz, 90);
        Assert.False(hints.WasHintShownAlready(GoldenAgeManager.HINT_KEY));
        world.Player.IncrementTokens(TokenType.Buzz, 20);
        Assert.True(hints.WasHintShownAlready(GoldenAgeManager.HINT_KEY));
    }

    [Fact]
    public void The_unlimited_mode_never_offers_the_hint()
    {
        using var world = new EconomyGame(unlimited: true);
        // Shows that Buzz is sufficient, so the missing hint is not explained by a lack of it.
        Assert.True(world.Player.GetTokens(TokenType.Buzz) >= world.Sim.goldenage.GetCheapestAgeCost());
        Assert.False(world.Ctx.hud!.onetimehints.WasHintShownAlready(GoldenAgeManager.HINT_KEY));
    }
}
