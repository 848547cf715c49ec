using System.Numerics;
using Game.Tests.Tools;

namespace Game.Tests.Content;

/// <summary>
/// The stops a player adds on the street: bought with the build tool on open ground beside the tower, refused on the
/// tower's floors and in the air; once placed they join the spawners beside the starting bus stop, and the builders
/// walk out along the street to finish them.
/// </summary>
public class StreetStopTests
{
    /// <summary>Open ground right of the starting building, a cell of its ground floor, and the air above the ground.</summary>
    private static readonly GridPos Street = new(10, 0), Lobby = new(0, 0), Air = new(10, 1);

    [Theory]
    [InlineData("spawner-taxi")]
    [InlineData("spawner-metro")]
    public void A_street_stop_is_bought_on_open_ground_and_joins_the_spawners(string name)
    {
        using var t = new ToolsGame(startingMoney: 200_000);
        var template = t.Ctx.entityman.FindTemplate(name)!;
        string Verdict(GridPos at) => t.Grid.CanInsertIntoFootprint(at, template, template.placement!.reqs).ToString();
        Assert.Equal(("street", "Success"), ("street", Verdict(Street)));
        Assert.NotEqual(("lobby", "Success"), ("lobby", Verdict(Lobby)));
        Assert.NotEqual(("air", "Success"), ("air", Verdict(Air)));

        var cash = t.Player.cash.value;
        t.Start(new BuyEntityInputMode(name, null));
        var target = t.ScreenOf(Street);
        t.game.Drag(target + new Vector2(-120f, 0f), target);
        t.ClickOk();
        t.game.Step(2);

        var stop = t.UnitAt(Street)!;
        Assert.Equal(name, stop.config!.template);
        Assert.True(t.Player.cash.value < cash);
        var spawners = t.Ctx.sim.spawners.data;
        Assert.Contains(stop.id, spawners.spawners);
        // The bus stop stays where hotel guests, residents and workers arrive.
        Assert.Equal("spawner-busstop", t.Ctx.entityman.Find(spawners.defaultid)!.config!.template);

        // The builders walk out along the street to it and finish it within the day.
        Assert.False(stop.data!.placement!.isbuilt);
        var clock = t.Ctx.clock;
        clock.SetSpeedFast();
        var end = clock.elapsedSimSeconds + GameClock.SIM_SECONDS_PER_CALENDAR_DAY;
        while (clock.elapsedSimSeconds < end && !stop.data!.placement!.isbuilt)
            t.game.Step();
        Assert.True(stop.data!.placement!.isbuilt);
    }
}
