/*
 * Checks the city economy's state, which moves towards a target in hourly steps, and the player's
 * rent levels with their timed lock. The tests replace the limits in the settings, set the state
 * or the clock by hand and call the update themselves, so no simulated time has to pass between
 * steps. The state falls into low, mid and high bands, which decide its name and whether a ticker
 * message appears. New targets come from a seeded random stream that a test can replay.
 */
namespace Game.Tests.Economy;

public class CityEconomyTests
{
    /// <summary>
    /// The limits lie at 0.4 and -0.4, and both values belong to the mid band: going from 0.41 to
    /// 0.4 leaves the high band. A jump from -0.5 to 0.5 crosses both limits and is named mid to
    /// high.
    /// </summary>
    [Theory]
    [InlineData(0.39f, 0.41f, true, "econ.desc.mid.to.high")]
    [InlineData(0.41f, 0.45f, false, null)]
    [InlineData(0.41f, 0.4f, true, "econ.desc.high.to.mid")]
    [InlineData(-0.39f, -0.41f, true, "econ.desc.mid.to.low")]
    [InlineData(-0.41f, -0.4f, true, "econ.desc.low.to.mid")]
    [InlineData(-0.5f, 0.5f, true, "econ.desc.mid.to.high")]
    public void Crossing_a_band_limit_is_news_named_by_the_first_crossing_that_matches(
        float before, float after, bool news, string? key)
    {
        Assert.Equal(news, EconomyManager.DidEconStateChange(before, after));
        if (key != null)
            Assert.Equal(key, EconomyManager.EconStateChangeKey(before, after));
    }

    [Fact]
    public void The_economy_drifts_at_most_a_24th_of_the_daily_change_an_hour_and_tells_the_ticker_of_a_new_band()
    {
        using var world = new EconomyGame();
        var economy = world.Sim.economy;
        // 0.24 a day makes a largest step of 0.01 per hourly update.
        world.Settings.economy.econMaxChangePerDay = new GameStateModifierConfig { value = 0.24f };
        // A long delay keeps a newly drawn goal from replacing the target set below.
        world.Settings.economy.econCheckDelayDays = new GameStateModifierConfig { value = 1000 };
        var tickers = world.Ctx.hud!.tickers;
        // Counted first, so that messages shown at the start of the game do not matter.
        var shown = tickers.GetTickersUnsafe().Count;

        economy.InitializeEconomy(0.395f);
        economy.DebugSetEconomyTarget(1);
        economy.UpdateCityEconomy();
        // One step of 0.01 from 0.395 passes the 0.4 limit. The target of 1 still lies above,
        // which adds the "up" to the name.
        Assert.Equal(0.405f, economy.economyState, 5);
        Assert.Equal("econ.name.high.up", economy.EconStateNameKey());
        Assert.Equal(shown + 1, tickers.GetTickersUnsafe().Count);
        Assert.Equal(Loc.Get("econ.desc.mid.to.high"), tickers.GetTickersUnsafe()[^1].ToString());

        // The target is 0.005 away, less than a full step, so the state must land on it without
        // overshooting. The name then loses its direction, and staying in the high band adds no
        // message.
        economy.DebugSetEconomyTarget(0.41f);
        economy.UpdateCityEconomy();
        Assert.Equal(0.41f, economy.economyState, 5);
        Assert.Equal("econ.name.high", economy.EconStateNameKey());
        Assert.Equal(shown + 1, tickers.GetTickersUnsafe().Count);

        economy.InitializeEconomy(-0.4f);
        Assert.Equal("econ.name.mid", economy.EconStateNameKey());
    }

    [Fact]
    public void A_new_goal_is_drawn_from_the_economy_stream_each_time_the_check_delay_has_passed()
    {
        using var world = new EconomyGame();
        var economy = world.Sim.economy;
        world.Settings.economy.econCheckDelayDays = new GameStateModifierConfig { value = 0.5f };
        // A generator seeded the same way as the economy's replays its goals, as long as the test
        // draws in the same order.
        var expected = new Xorshift();
        expected.Init(Game.ctx!.scenario!.rngseed ^ unchecked((uint)StringHash.Of("economy")));
        // The new game drew its first goal when it started, after midnight.
        var first = expected.Generate(-1f, 1f);
        Assert.Equal(first, economy.economyTarget);

        // The next draw falls due once the shipped delay after the start has passed; from then on every half day.
        var goals = new List<float> { economy.economyTarget };
        // Draws twelve hours apart leave room for three in these 31 hourly checks, provided the
        // first falls due by hour 126.
        for (var hour = 120; hour <= 150; hour++)
        {
            // The extra second puts the clock just past the full hour.
            world.Clock.elapsedSimSeconds = hour * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR + 1;
            economy.UpdateCityEconomy();
            if (goals[^1] != economy.economyTarget)
                goals.Add(economy.economyTarget);
        }
        // The elements are evaluated from left to right, so each call yields the next goal of the
        // stream.
        Assert.Equal([first, expected.Generate(-1f, 1f), expected.Generate(-1f, 1f), expected.Generate(-1f, 1f)], goals);
    }

    /// <summary>
    /// One sim second counts as one minute of the lock, so 2880 is two days. Without a lock the
    /// remaining time reads -1.
    /// </summary>
    [Fact]
    public void Confirmed_rent_levels_stay_locked_for_2880_minutes()
    {
        using var world = new EconomyGame();
        var economy = world.Sim.economy;
        var live = economy.GetRentMultipliersUnsafe();
        Assert.Equal(-1, economy.GetUnlockMinutes());

        // The rent popup edits a copy and confirms by copying it back and locking the live levels.
        var edited = new RentMultipliers();
        live.CopyTo(edited);
        edited.Set(RentMultipliers.Type.Retail, RentMultipliers.RANGE.to);
        // Copying back keeps the live object, the one the manager reads, instead of swapping in
        // another.
        edited.CopyTo(live);
        live.Lock();

        Assert.Equal(2f, live.Get(RentMultipliers.Type.Retail));
        Assert.True(live.Locked);
        Assert.Equal(2880, economy.GetUnlockMinutes());
        var start = world.Clock.elapsedSimSeconds;
        // 1878.5 minutes left show as the even neighbour.
        world.Clock.elapsedSimSeconds = start + 1001.5f;
        Assert.Equal(1878, economy.GetUnlockMinutes());
        // The lock ends at exactly 2880, not one step later.
        world.Clock.elapsedSimSeconds = start + 2880;
        Assert.Equal(-1, economy.GetUnlockMinutes());
        Assert.False(live.Locked);
    }
}
