/*
 * Builds small towers from text plans, lets them run, and checks which units are supplied and
 * which notification icons they show. Each test takes a LiveTower through stages: build or break
 * something, run long enough for the change to reach the units, then read claims and icons. The
 * templates carry the needs of the units and the supply of the gas meter, so the expected shares
 * follow from their numbers. Both tests end by requiring an empty list of problems.
 */
using System.Numerics;

namespace Game.Tests.Live;

/// <summary>Utilities in a running tower: pipes that come alive through closets, shortages, a broken meter and its repair.</summary>
public class ShortageTests
{
    /// <summary>
    /// The gas meter provides 10 while the three gas units ask for 6, 5 and 4, together 15, so the
    /// supply can't cover them all. The riser closet names gas without a value.
    /// </summary>
    private const string Templates =
        "{ident {template lv-gasmeter} unit {locname unitname.closet.gasmeter-l1}"
        + " closet {type Meter provides [{type UtilGas provides {value 10}}]}"
        + " placement {size {x 2 y 1} insertinmap #true repairhours 1} selection {mode Closet}"
        + " sprite {atlas HDServices layouts [utility-meter-gas]}}"
        + " {ident {template lv-gasriser} unit {locname unitname.closet.gas} closet {type Closet provides [{type UtilGas}]}"
        + " placement {insertinmap #true} selection {mode Closet}}"
        + " {ident {template lv-need6} unit {locname unitname.closet.gas needutilities [{type UtilGas value 6}]} notif {}"
        + " placement {size {x 2 y 1} insertinmap #true}}"
        + " {ident {template lv-need5} unit {locname unitname.closet.gas needutilities [{type UtilGas value 5}]} notif {}"
        + " placement {size {x 2 y 1} insertinmap #true}}"
        + " {ident {template lv-need4} unit {locname unitname.closet.gas needutilities [{type UtilGas value 4}]} notif {}"
        + " placement {size {x 2 y 1} insertinmap #true}}"
        + " {ident {template lv-office} unit {locname unitname.closet.electrical needutilities [{type UtilPower value 6}]}"
        + " notif {} placement {size {x 2 y 1} insertinmap #true}}";

    /// <summary>
    /// Asks the notif component about each enum value except None and TOTAL, so the result is in
    /// enum order and an empty list means that no icon is up. The unit must have a notif component.
    /// </summary>
    private static List<NotifType> Icons(Entity unit) =>
        [.. Enum.GetValues<NotifType>().Where(t => t is not NotifType.None and not NotifType.TOTAL && unit.components!.notif!.IsAdded(t))];

    [Fact]
    public void A_power_pipe_upstairs_is_dead_until_closets_link_it_down_and_then_its_office_drops_the_connection_icon_within_a_minute()
    {
        using var tower = new LiveTower(Templates, """
            floors -9..7 1
            pipe power 0..5 1
            unit lv-office 1 1
            run 5 minutes
            """);
        var ctx = tower.Ctx;
        var office = tower.Single("lv-office");
        Assert.Empty(ctx.board.ranges.GetFloor(-1)!.GetRanges(RangeType.UtilHVAC));
        Assert.Equal(5, InfrastructureManager.NEW_GAME_PIPE_TYPES.Distinct().Count());
        Assert.DoesNotContain(RangeType.UtilHVAC, InfrastructureManager.NEW_GAME_PIPE_TYPES);
        // The list pattern holds only for exactly one range that is active, so a type with no
        // mains, or with mains in two pieces, fails under its own name.
        Assert.All(InfrastructureManager.NEW_GAME_PIPE_TYPES,
            type => Assert.True(ctx.board.ranges.GetFloor(-1)!.GetRanges(type) is [{ infraactive: true }], type + " mains"));
        // The cell is the office's own and lies on the pipe over columns 0 to 5, so the pipe
        // exists here but isn't active yet.
        Assert.False(ctx.sim.infra.DoesHaveActivePipe(RangeType.UtilPower, new GridPos(1, 1)));
        Assert.Equal(NotifType.NeedConnPower, office.components!.notif!.topnotif);

        // Column 5 is what the pieces share: the upstairs pipe ends there, the new ground floor
        // pipe starts there, and the closet stands there on floor 1.
        tower.Build("""
            pipe power 5..6 0
            unit closet-electrical 5 1
            """);
        var start = ctx.clock.seconds;
        Assert.True(tower.RunUntil(() => !office.components.notif.IsAdded(NotifType.NeedConnPower), 1));
        Assert.True(ctx.clock.seconds - start <= GameClock.SIM_SECONDS_PER_CALENDAR_MINUTE + 0.1);
        Assert.True(tower.RunUntil(() => Icons(office).Count == 0, 1 / 60f));
        Assert.Empty(tower.Problems);
    }

    [Fact]
    public void With_ten_to_share_among_six_five_and_four_only_the_five_goes_short_and_a_broken_meter_cuts_all_until_repaired()
    {
        // The meter under the stairs' floor, a riser closet above it on every floor, and a pipe to each floor's unit.
        using var tower = new LiveTower(Templates, """
            floors -9..7 1..3
            unit path-stairs -9 0
            unit path-stairs -9 1
            unit path-stairs -9 2
            unit support-maintenance -5 1
            unit lv-gasmeter 3 -1
            unit lv-gasriser 5 0
            unit lv-gasriser 5 1
            unit lv-gasriser 5 2
            unit lv-gasriser 5 3
            pipe gas 1..5 1
            pipe gas 1..5 2
            pipe gas 1..5 3
            unit lv-need6 1 1
            unit lv-need5 1 2
            unit lv-need4 1 3
            """);
        var ctx = tower.Ctx;
        var units = new[] { tower.Single("lv-need6"), tower.Single("lv-need5"), tower.Single("lv-need4") };
        var meter = tower.Single("lv-gasmeter");
        tower.RunMinutes(3);

        Assert.Equal(10, ctx.sim.infra.stats.GetAvailable(RangeType.UtilGas));
        // A need is met whole or not at all: of 10, the first unit claims 6, the 4 left can't
        // cover 5, so the second claims 0 and the third takes the 4. The available amount checked
        // above stays the full 10, not the remainder.
        Assert.Equal([6f, 0f, 4f], units.Select(u => u.components!.unit!.GetUtilityClaimed(RangeType.UtilGas)));
        Assert.Equal([[], [NotifType.NotEnoughGas], []], units.Select(Icons));

        tower.RunToHour(8);
        meter.components!.placement!.DebugBreak();
        tower.RunMinutes(3);
        Assert.All(units, u => Assert.Equal([NotifType.NotEnoughGas], Icons(u)));
        // The news of it takes the camera to the meter at a click.
        var news = Assert.Single(ctx.hud.tickers.entries.OfType<TickerEntryIconText>(),
            e => e.text == Loc.Get("hints.broken.meters.ticker"));
        news.onClick!();
        tower.Driver.Step(30);
        var at = Grid.GridPosToWorldPos(meter.components.placement.GetGridPosition());
        // The comparison is exact, so the camera must have come to rest on the meter within the 30
        // steps.
        Assert.Equal(new Vector2(at.x, at.y), Game.serv!.camera.GetPosition());

        // Latched with |= so that a later event for another entity can't reset it, and the
        // listener is added before the tower runs on, so the repair can't be missed.
        var repaired = false;
        ctx.events.AddListener(GameEventType.EntityUnbroken, e => repaired |= e.eid == meter.id);
        Assert.True(tower.RunUntil(() => repaired, 8), "nobody repaired the meter");
        Assert.Contains(ctx.entityman.GetAllEntities(), e => e.config?.template == "peep-worker-maintenance");
        tower.RunMinutes(3);
        Assert.Equal([[], [NotifType.NotEnoughGas], []], units.Select(Icons));
        Assert.Empty(tower.Problems);
    }
}
