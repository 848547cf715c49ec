/*
 * Covers what the clock reports about its time and its last frame, how pauses and speeds combine,
 * and how the time is saved. Tests place a ClockFixture at a chosen second, advance it, and then
 * ask about the stretch just passed, so the questions have to come before the next Advance. A
 * clock second is one minute of the day: 60 make an hour and 1440 a day.
 */
namespace Game.Tests.Session.Clock;

public class GameClockTests
{
    [Fact]
    public void Readers_follow_the_seconds_and_a_frame_over_midnight_crosses_one_hour_and_one_day()
    {
        var fixture = new ClockFixture(seconds: 480);
        var clock = fixture.Clock;
        Assert.Equal((8, 0, 0), (clock.currentHourOfDay, clock.currentMinuteOfHour, clock.currentDayNumber));

        fixture.Daily(23.9f, "late");
        fixture.Daily(0.005f, "just after midnight");
        fixture.Daily(0.01f, "a little later");
        fixture.RunUntil(1439.5, frame: 0.5f);
        Assert.Equal(["late"], fixture.FiredNames());
        var hours = 0;
        var days = 0;
        // Added only after the clock has reached 1439.5, so the counters see nothing but the frame
        // over midnight.
        clock.onHourChange.Add(() => hours++);
        clock.onDayChange.Add(() => days++);

        // The frame ends at 1440.5. The alarm at 0.005 hours is due at 1440.3 and fires, while the
        // one at 0.01 hours is due at 1440.6 and has to wait.
        clock.Advance(1f);

        Assert.Equal(1440.5, clock.seconds);
        Assert.Equal((1, 1), (hours, days));
        Assert.Equal(["late", "just after midnight"], fixture.FiredNames());
        Assert.Equal((1, 0, 0), (clock.currentDayNumber, clock.currentHourOfDay, clock.currentMinuteOfHour));
        Assert.True(clock.DidDayChangeOnLastFrame());
    }

    // At speed 1 a frame adds about a hundredth of a second; stored in 32 bits, such a step is rounded away or
    // doubled once the seconds pass a few hundred thousand, and the hour tests see no stretch at all.
    [Theory]
    [InlineData(183, 60)]
    [InlineData(365, 60)]
    [InlineData(400, 60)]
    [InlineData(400, 144)]
    [InlineData(5000, 144)]
    public void Late_in_a_long_game_the_clock_still_keeps_pace_at_speed_one(int day, int framesPerSecond)
    {
        // Starting half a second in keeps both ends of the three-second run away from a whole
        // second, so rounding cannot change the count of three crossings.
        var start = ClockFixture.At(day, 13.5) + 0.5;
        var fixture = new ClockFixture(start);
        var clock = fixture.Clock;
        var frame = 1f / framesPerSecond;
        var secondsChanged = 0;

        for (var i = 0; i < framesPerSecond * 3; i++)
        {
            clock.Advance(frame);
            Assert.Equal(frame, clock.deltaTimeSim, 1e-6);
            // Both hours are already behind the clock at half past one in the afternoon, so no
            // frame of this run may report them.
            Assert.False(clock.DidLastFrameCrossHourOfDay(9));
            Assert.False(clock.DidLastFrameCrossHourOfDay(13.25f));
            if (clock.DidSimSecondChangeOnLastFrame(0))
                secondsChanged++;
        }

        Assert.Equal(3.0, clock.seconds - start, 1e-6);
        Assert.Equal(3, secondsChanged);
        Assert.Equal(day, clock.currentDayNumber);
        Assert.Equal(13, clock.currentHourOfDay);
    }

    /// <summary>
    /// The offset moves the tested moment after the hour: 0.25 means a quarter past, so 614.9 to
    /// 615.1 counts because it passes 615, while passing 600 does not.
    /// </summary>
    [Theory]
    [InlineData(599.9, 600.1, 0f, true)]
    [InlineData(600.1, 600.3, 0f, false)]
    [InlineData(614.9, 615.1, 0.25f, true)]
    [InlineData(599.9, 600.1, 0.25f, false)]
    [InlineData(1439.9, 1440.1, 0.5f, false)]
    public void The_hour_test_takes_its_offset_in_hours(double from, double to, float offset, bool changed)
    {
        var clock = new ClockFixture(from).Clock;
        clock.Advance((float)(to - from));
        Assert.Equal(changed, clock.DidHourChangeOnLastFrame(offset));
    }

    /// <summary>
    /// The stretch includes its start and excludes its end, so an hour where two frames meet
    /// belongs to just one of them. Going from 23.9 to 0.1 covers both 23.95 and 0, but not 12.
    /// </summary>
    [Theory]
    [InlineData(10.0, 10.5, 10f, true)]
    [InlineData(10.0, 10.5, 10.5f, false)]
    [InlineData(23.9, 0.1, 0f, true)]
    [InlineData(23.9, 0.1, 23.95f, true)]
    [InlineData(23.9, 0.1, 12f, false)]
    public void Crossing_an_hour_of_day_is_tested_on_the_stretch_the_frame_passed(
        double fromHour, double toHour, float hour, bool crossed)
    {
        var from = ClockFixture.At(3, fromHour);
        // An end hour smaller than the start means the frame ran past midnight, so it is placed on
        // the following day; otherwise the step would be negative.
        var to = ClockFixture.At(toHour < fromHour ? 4 : 3, toHour);
        var clock = new ClockFixture(from).Clock;
        clock.Advance((float)(to - from));
        Assert.Equal(crossed, clock.DidLastFrameCrossHourOfDay(hour));
    }

    [Fact]
    public void A_paused_frame_adds_no_time_crosses_nothing_and_fires_nothing()
    {
        var fixture = new ClockFixture(ClockFixture.At(0, 9.99));
        var clock = fixture.Clock;
        var ticks = 0;
        var realTicks = 0;
        clock.onClockTick.Add((_, _) => ticks++);
        clock.onRealTick.Add(() => realTicks++);
        // One running frame takes the clock from 599.4 to 600.4. The alarm set below is due at
        // 600.6, so it would fire in the next frame if the pause let time through.
        clock.Advance(1f);
        clock.Pause(this);
        fixture.Daily(10.01f, "scheduled while paused");

        for (var i = 0; i < 100; i++)
            clock.Advance(1f);

        Assert.Equal(0, clock.deltaTimeSim);
        Assert.False(clock.DidMinuteChangeOnLastFrame(0));
        // The start of a stretch normally counts as crossed, so asking for the current hour shows
        // that a paused frame has no stretch at all.
        Assert.False(clock.DidLastFrameCrossHourOfDay(clock.currentHourOfDayF));
        Assert.Empty(fixture.Fired);
        // The clock tick came only in the one running frame, the real tick in that frame and the
        // 100 paused ones.
        Assert.Equal((1, 101), (ticks, realTicks));

        clock.Unpause(this);
        clock.Advance(1f);
        Assert.Equal(["scheduled while paused"], fixture.FiredNames());
    }

    [Fact]
    public void The_player_controls_change_only_their_own_pause()
    {
        var clock = new ClockFixture().Clock;
        var popup = new object();
        var notices = new List<bool>();
        clock.onPaused.Add(notices.Add);

        clock.Pause(popup);
        // Pauses are held per owner and not counted: after two calls one Unpause releases the
        // popup, and a second returns false.
        clock.Pause(popup);
        clock.SetSpeedFast();
        Assert.Equal((10f, true), (clock.speedMultiplier, clock.paused));

        clock.ToggleSpeedPaused();
        Assert.True(clock.isPausedByUI);
        Assert.True(clock.Unpause(popup));
        Assert.False(clock.Unpause(popup));
        // The popup has let go but the player's own pause still holds; the clock runs only when no
        // owner is left.
        Assert.True(clock.paused);

        clock.ToggleSpeedPaused(resetSpeed: true);
        Assert.Equal((1f, false), (clock.speedMultiplier, clock.paused));
        clock.SetSpeedDebug();
        Assert.Equal(80f, clock.speedMultiplier);
        // Listeners hear only changes of the overall state, so the second pause and the popup's
        // release send nothing.
        Assert.Equal([true, false], notices);
    }

    [Fact]
    public void The_saved_time_keeps_its_precision_and_an_unusable_one_leaves_the_starting_time()
    {
        using var game = GameDriver.Start();
        game.Expect("Saved clock time is not usable");
        // A sixteenth of a second is exact in binary, so the test can demand equality after the
        // trip through text. Printed with only seven digits, 576810.0625 would come back as
        // 576810.1.
        var clock = new ClockFixture(ClockFixture.At(400, 13.5) + 0.0625).Clock;

        var saved = KESL.Parse(KESL.Print(clock.Save(), compressed: false)) as DataTable;
        var loaded = new ClockFixture(480).Clock;
        loaded.Load(saved!);
        Assert.Equal(clock.seconds, loaded.seconds);

        // A clock at zero writes no entry at all.
        Assert.Empty(new ClockFixture(0).Clock.Save());
        foreach (var damaged in new object?[] { -60.0, double.NaN })
        {
            var other = new ClockFixture(480).Clock;
            other.Load(new DataTable { ["seconds"] = damaged });
            Assert.Equal(480, other.seconds);
        }
        Assert.Contains(game.Log, e => e.Text.Contains("Saved clock time is not usable"));
    }
}
