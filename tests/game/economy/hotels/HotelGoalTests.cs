/*
 * Drives a small hotel past two of its three room-count goals and checks when they are rewarded.
 * UpdateReservationSummaries puts the room count where the goals can see it, and two game steps
 * let them react; the tickers and prestige are then looked for after DoMinuteUpdate. A save and
 * reload at the end shows which goals are still registered.
 */
namespace Game.Tests.Economy.Hotels;

/// <summary>The hotel's standing goals: registered with a new game, rewarded once, kept open across a save.</summary>
public class HotelGoalTests
{
    private static string Goal(string id, int rooms, int prestige) =>
        "{goal {#type GoalHaveHotelRoomStats id " + id + " scope Totals type TotalCount goal " + rooms + "}"
        + " prestige " + prestige + " ticker ui.hotelgoal.reached}";

    [Fact]
    public void Goals_reached_in_one_minute_are_rewarded_latest_first_even_if_lost_again_and_only_open_ones_outlive_a_save()
    {
        // Splices the goal definitions in front of the thoughtscores key. With two rooms built,
        // the goals of one and two are met and the goal of ten stays open.
        var settings = HotelGame.Settings.Replace("thoughtscores",
            "goaldefs [" + Goal("hg-one", 1, 5) + " " + Goal("hg-two", 2, 7) + " " + Goal("hg-ten", 10, 50) + "] thoughtscores");
        using var hotel = new HotelGame(settings);
        var tracker = hotel.Ctx.goal;
        Assert.All(new[] { "hg-one", "hg-two", "hg-ten" }, id => Assert.True(tracker.HasRegisteredGoal(id)));

        hotel.Build(HotelGame.Single);
        var second = hotel.Build(HotelGame.Single);
        hotel.Hotel.UpdateReservationSummaries();
        hotel.game.Step(2);
        // The second room goes again before the minute is out: its goal was reached all the same.
        hotel.Ctx.board.DestroyEntity(second, playerInitiated: true, "test");
        hotel.Hotel.UpdateReservationSummaries();
        hotel.game.Step(2);
        // Tickers from before the minute update are counted here and skipped below, so only the
        // reward messages are compared.
        var before = hotel.Ctx.hud.tickers.GetTickersUnsafe().Count;

        hotel.Hotel.DoMinuteUpdate();
        var texts = hotel.Ctx.hud.tickers.GetTickersUnsafe().Skip(before).OfType<TickerEntryText>().Select(t => t.text);
        Assert.Equal([Loc.Get("ui.hotelgoal.reached", "goal", 2, "prestige", 7), Loc.Get("ui.hotelgoal.reached", "goal", 1,
            "prestige", 5)], texts);
        // Seven for the second room and five for the first; the repeated minute update below must
        // not add to these twelve.
        Assert.Equal(12, hotel.Sim.prestige.data.fromhotels);
        Assert.False(tracker.HasRegisteredGoal("hg-one") || tracker.HasRegisteredGoal("hg-two"));
        hotel.Hotel.DoMinuteUpdate();
        Assert.Equal(12, hotel.Sim.prestige.data.fromhotels);

        hotel.Save("goals");
        hotel.Reload("goals");
        tracker = hotel.Ctx.goal;
        Assert.True(tracker.HasRegisteredGoal("hg-ten"));
        Assert.False(tracker.HasRegisteredGoal("hg-one") || tracker.HasRegisteredGoal("hg-two"));
        Assert.Equal(12, hotel.Sim.prestige.data.fromhotels);
        hotel.Ctx.QuitGame();
    }
}
