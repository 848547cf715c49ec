/*
 * Checks when rain starts and stops, how its level eases, and when the fog and the particle effect
 * follow it. Most tests take the tracker from a started BackdropStage and drive Step by hand with
 * a flag for a newly crossed hour, the hour and the seconds passed; the last one runs the stage's
 * clock instead. The goal changes at hour crossings or by debugRainGoal, and the current level
 * then moves towards it by a twentieth per second. Order matters, because each assertion counts on
 * the steps already taken.
 */
namespace Game.Tests.Presentation.Backdrop;

public class WeatherTests
{
    /// <summary>Runs the weather second by second through hours of the day, each hour's first second crossing it.</summary>
    private static void RunHours(WeatherTracker weather, int fromHour, int toHour)
    {
        // The end hour is exclusive and may pass midnight: 22 to 30 runs hours 22, 23 and 0 to 5,
        // stopping just before six.
        for (var hour = fromHour; hour < toHour; hour++)
        {
            for (var second = 0; second < 60; second++)
                weather.Step(second == 0, hour % 24, 1);
        }
    }

    /// <summary>
    /// Stays inside one hour by never reporting a crossing, so the level moves while no new goal is
    /// drawn.
    /// </summary>
    private static void RunSeconds(WeatherTracker weather, int hour, int seconds)
    {
        for (var i = 0; i < seconds; i++)
            weather.Step(false, hour, 1);
    }

    /// <summary>
    /// The two dates given twice show the second deciding on the days in between: an even second
    /// gives snow and an odd one rain. On 20 December an odd second still gives snow.
    /// </summary>
    [Theory]
    [InlineData(2025, 7, 15, 0, WeatherTracker.Mode.Rain)]
    [InlineData(2025, 1, 5, 0, WeatherTracker.Mode.Snow)]
    [InlineData(2025, 12, 20, 1, WeatherTracker.Mode.Snow)]
    [InlineData(2025, 11, 19, 1, WeatherTracker.Mode.Rain)]
    [InlineData(2025, 2, 10, 2, WeatherTracker.Mode.Snow)]
    [InlineData(2025, 2, 10, 3, WeatherTracker.Mode.Rain)]
    [InlineData(2025, 11, 20, 3, WeatherTracker.Mode.Rain)]
    [InlineData(2025, 11, 20, 4, WeatherTracker.Mode.Snow)]
    public void The_calendar_of_the_device_decides_between_rain_and_snow(int year, int month, int day, int second,
        WeatherTracker.Mode mode) =>
        Assert.Equal(mode, WeatherTracker.FindPrecipitationMode(new DateTime(year, month, day, 10, 0, second)));

    [Fact]
    public void Certain_rain_starts_at_six_is_full_twenty_seconds_later_shows_above_nine_tenths_and_fades_from_ten()
    {
        using var stage = new BackdropStage();
        var weather = stage.Start().rain;
        Assert.Equal(WeatherTracker.Mode.Rain, weather.mode);

        RunHours(weather, 0, 6);
        Assert.Equal(0f, weather.currentRain);
        Assert.False(Fog.enabled);

        // The crossing step sets the goal and already moves the level by 0.05, so the 16 seconds
        // after it make 17 steps, or 0.85.
        weather.Step(true, 6, 1);
        Assert.Equal(1f, weather.raingoal);
        RunSeconds(weather, 6, 16);
        Assert.Equal(0.85f, weather.currentRain, 4);
        Assert.False(weather.effect!.ActiveSelf);
        Assert.True(Fog.enabled);
        // At 0.85 the fog starts at 1100 - 510 = 590 and ends at 1090; at full rain it starts at
        // 500.
        Assert.Equal(1100 - 600 * 0.85f, Fog.start, 2);
        Assert.Equal(Fog.start + 500, Fog.end, 2);

        // Two more steps give 0.95, past the nine tenths where the effect is switched on, and a
        // third reaches 1.
        RunSeconds(weather, 6, 2);
        Assert.True(weather.effect.ActiveSelf);
        RunSeconds(weather, 6, 1);
        Assert.Equal(1f, weather.currentRain);
        Assert.Equal(500f, Fog.start, 2);
        Assert.True(weather.effect.GetComponentInChildren<ParticleSystem>()!.particleCount > 0);

        RunHours(weather, 7, 22);
        Assert.Equal(1f, weather.currentRain);
        weather.Step(true, 22, 1);
        Assert.Equal(0f, weather.raingoal);
        Assert.Equal(0.95f, weather.currentRain, 4);
        RunSeconds(weather, 22, 19);
        Assert.Equal(0f, weather.currentRain);
        Assert.False(weather.effect.ActiveSelf);
        Assert.False(Fog.enabled);
    }

    [Fact]
    public void No_chance_of_rain_never_rains_and_a_stopped_clock_holds_the_level()
    {
        using var stage = new BackdropStage();
        global::Game.Game.serv!.globals.settings!.world.weather!.dailyrainprobability = 0;
        var weather = stage.Start().rain;

        // Two whole days pass the six o'clock draw twice.
        RunHours(weather, 0, 48);
        Assert.Equal(0f, weather.raingoal);

        // With no time passing, a goal of 1 must leave the level at 0 however often Step is
        // called.
        weather.debugRainGoal = 1;
        for (var i = 0; i < 100; i++)
            weather.Step(false, 7, 0);
        Assert.Equal(0f, weather.currentRain);
    }

    [Fact]
    public void A_rain_set_by_hand_eases_in_stops_at_ten_and_the_next_morning_draws_again()
    {
        using var stage = new BackdropStage();
        var weather = stage.Start().rain;
        weather.debugRainGoal = 1;

        // Starting at seven skips the morning draw, so this rain comes from the hand-set goal
        // alone, and the later crossings up to 21 must leave it standing.
        RunHours(weather, 7, 22);
        Assert.Equal(1f, weather.currentRain);
        RunHours(weather, 22, 30);
        Assert.Equal(0f, weather.raingoal);
        Assert.Equal(0f, weather.currentRain, 4);
        weather.Step(true, 6, 1);

        Assert.Equal(1f, weather.raingoal);
    }

    [Fact]
    public void It_never_rains_over_the_old_town()
    {
        using var stage = new BackdropStage(style: ScenarioDefinition.BackdropStyle.Alt);
        var weather = stage.Start().rain;
        weather.debugRainGoal = 1;

        // In this style a crossing at six or at seven puts the goal back to 0, even one set by
        // hand. The step in between crosses no hour, so the goal set by hand survives it.
        weather.Step(true, 6, 1);
        Assert.Equal(0f, weather.raingoal);
        weather.debugRainGoal = 1;
        weather.Step(false, 6, 1);
        Assert.Equal(1f, weather.raingoal);
        weather.Step(true, 7, 1);
        Assert.Equal(0f, weather.raingoal);
    }

    [Fact]
    public void Rain_streaks_keep_their_shape_over_the_whole_width_of_the_weather()
    {
        using var stage = new BackdropStage();
        var weather = stage.Start().rain;
        weather.effect!.SetActive(true);

        var particles = weather.effect.GetComponentInChildren<ParticleSystem>()!;
        var scale = particles.Owner.WorldScale;
        Assert.Equal(2.5f / 28, scale.X / scale.Y, 4);
        // The width is in the emitter's own units and needs its world scale to come to 5000. The
        // emitter sits at half of the 7050 height, so the shape reaches down to 0.
        Assert.Equal((80 + 20) * 50f, particles.shapeSize.X * scale.X, 1);
        Assert.Equal(47 * 150f, particles.shapeSize.Y, 1);
        Assert.Equal(47 * 150f / 2, particles.Owner.Position.Y, 1);
    }

    [Fact]
    public void On_the_running_clock_the_rain_comes_at_six_and_is_full_twenty_seconds_on()
    {
        using var stage = new BackdropStage();
        var backdrop = stage.Start();
        stage.SetHour(5.9f);
        backdrop.Update();
        Assert.Equal(0f, backdrop.rain.raingoal);

        var seconds = 0;
        // Both conditions are needed: the hour has to be reached and the rain has to be full. The
        // count of seconds then shows that neither came early or late.
        while (stage.Context.clock.currentHourOfDay < 6 || backdrop.rain.currentRain < 1)
        {
            stage.Advance(1);
            backdrop.Update();
            seconds++;
        }

        Assert.Equal(6, stage.Context.clock.currentHourOfDay);
        // Six seconds to the hour; the frame that crosses it takes the first twentieth, nineteen more take the rest.
        Assert.Equal(6 + 19, seconds);
        Assert.True(backdrop.rain.effect!.ActiveSelf);
    }
}
