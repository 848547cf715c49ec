/*
 * Checks how units claim power from a limited supply: who is served first, what counts as need,
 * and when claims are worked out again. The tests place meters and consumers on an InfraBoard,
 * then compare the claims kept in the units' own data with the totals in board.Stats. Through the
 * board's helpers, building a unit or breaking a meter shows in the claims at once, while a newly
 * laid pipe waits for the minute update.
 */
namespace Game.Tests.Units.Infra;

public class InfraClaimTests
{
    private const RangeType Power = RangeType.UtilPower;

    /// <summary>Floors 0 to 4 with power run over columns 0 to 4 on each, linked down to the mains by a closet at column 4.</summary>
    private static InfraBoard PoweredTower()
    {
        var board = new InfraBoard().StartNewGame();
        for (var y = 0; y <= 4; y++)
        {
            board.LayFloor(y, -6, 11);
            board.LayPipe(Power, y, 0, 4);
            board.Build("closet", 4, y);
        }
        board.LayFloor(-1, -6, 11);
        return board;
    }

    [Fact]
    public void Needs_are_met_whole_nearest_the_ground_first_so_a_smaller_later_one_can_still_fit()
    {
        using var board = PoweredTower();
        var meter = board.Build("meter", 0, -1);
        var office = board.Build("office", 0, 1);
        var shop = board.Build("shop", 0, 2);
        var kiosk = board.Build("kiosk", 0, 3);

        // The meter gives 10. The office takes 6, the shop's 5 no longer fits in the remaining 4
        // and gets nothing rather than a part, and the kiosk's 4 then fits exactly.
        Assert.Equal((6f, 0f, 4f), (InfraBoard.Claimed(office), InfraBoard.Claimed(shop), InfraBoard.Claimed(kiosk)));
        Assert.Equal((10f, 15f, 10f), (board.Stats.GetAvailable(Power), board.Stats.GetNeeded(Power), board.Stats.GetClaimed(Power)));
        // What the shortage icon reads: only the second floor falls short.
        Assert.Equal([true, false, true], new[] { office, shop, kiosk }.Select(u => u.components!.unit!.HasNeededUtility(Power)));

        board.SetBroken(meter, broken: true);
        // The need stays at 6 + 5 + 4 = 15 without supply, and the old claims are removed rather
        // than kept as zero entries.
        Assert.Equal((0f, 15f, 0f), (board.Stats.GetAvailable(Power), board.Stats.GetNeeded(Power), board.Stats.GetClaimed(Power)));
        Assert.All(new[] { office, shop, kiosk }, u => Assert.Empty(u.data!.unit!.utilities));

        board.SetBroken(meter, broken: false);
        Assert.Equal((6f, 0f, 4f), (InfraBoard.Claimed(office), InfraBoard.Claimed(shop), InfraBoard.Claimed(kiosk)));
    }

    [Fact]
    public void A_basement_unit_claims_before_a_high_one_and_unbuilt_or_unreached_units_only_add_to_the_need()
    {
        using var board = PoweredTower();
        var high = board.Build("office", 0, 4);
        board.Build("meter", 6, -1);
        Assert.Equal(6f, InfraBoard.Claimed(high));

        var low = board.Build("office", 0, -1);
        // Of the 10 supplied, the basement office takes 6 and leaves 4, too little for the upper
        // office, which loses the claim it already held.
        Assert.Equal((6f, 0f), (InfraBoard.Claimed(low), InfraBoard.Claimed(high)));

        // Over a dead run at columns 7 and 8, and a site not yet built: neither claims, both count as need.
        board.LayPipe(Power, 2, 7, 8);
        var unreached = board.Build("office", 7, 2);
        var site = board.Build("shop", 1, 0, built: false);
        board.Stats.RecomputeNeededAndClaimed();
        Assert.Equal((0f, 0f), (InfraBoard.Claimed(unreached), InfraBoard.Claimed(site)));
        // Need is 6 for each of three offices plus 5 for the unbuilt shop, 23 in all, while only
        // the basement office claims.
        Assert.Equal((23f, 6f), (board.Stats.GetNeeded(Power), board.Stats.GetClaimed(Power)));
        Assert.False(unreached.components!.unit!.IsConnectedToUtilities(Power));
        Assert.True(low.components!.unit!.IsConnectedToUtilities(Power));
    }

    [Fact]
    public void A_build_cursor_that_was_never_put_on_the_grid_adds_no_supply_and_no_need()
    {
        using var board = PoweredTower();
        board.Build("meter", 0, -1);
        board.Build("office", 0, 1);

        var meterCursor = board.session.Create("meter");
        // Marked as built, so that the missing place on the grid is all that can keep this meter
        // out of the supply.
        meterCursor.data!.placement!.isbuilt = true;
        var officeCursor = board.session.Create("office");
        board.Stats.RecomputeAvailable();

        Assert.Equal((10f, 6f, 6f), (board.Stats.GetAvailable(Power), board.Stats.GetNeeded(Power), board.Stats.GetClaimed(Power)));
        Assert.Empty(officeCursor.data!.unit!.utilities);
    }

    [Fact]
    public void Pipe_edits_reach_the_claims_at_the_next_minute_update_and_a_meter_and_a_closet_add_up()
    {
        using var board = PoweredTower();
        board.Build("meter", 0, -1);
        board.Build("twincloset", 3, 0);
        Assert.Equal((10f, 3f), (board.Stats.GetAvailable(Power), board.Stats.GetAvailable(RangeType.UtilGas)));

        var office = board.Build("office", 7, 1);
        Assert.Equal(0f, InfraBoard.Claimed(office));
        // Columns 5 to 8 continue the live run at 0 to 4, so the office counts as connected at
        // once, yet its claim stays 0 until the update.
        board.LayPipe(Power, 1, 5, 8);
        Assert.True(office.components!.unit!.IsConnectedToUtilities(Power));
        Assert.Equal(0f, InfraBoard.Claimed(office));

        board.infra.DoMinuteUpdate();
        Assert.Equal(6f, InfraBoard.Claimed(office));

        // With nothing changed since, the next minute leaves the claims as they are, even when they were tampered with.
        office.data!.unit!.utilities.Clear();
        board.infra.DoMinuteUpdate();
        // The emptied list stays empty because an update with no change before it does not work
        // the claims out again.
        Assert.Equal(0f, InfraBoard.Claimed(office));
    }

    [Fact]
    public void Claims_keep_one_entry_per_utility_and_none_for_nothing()
    {
        using var board = new InfraBoard();
        var unit = board.session.Create("office").components!.unit!;
        // This is the unit's own list, not a copy, so the later asserts on it see what
        // SetUtilityClaimed changes.
        var claims = unit.entity!.data!.unit!.utilities;

        unit.SetUtilityClaimed(Power, 0);
        Assert.Empty(claims);
        unit.SetUtilityClaimed(Power, 4);
        unit.SetUtilityClaimed(RangeType.UtilGas, 2);
        // A second claim on power replaces the 4 in place, so power keeps its position ahead of
        // gas.
        unit.SetUtilityClaimed(Power, 5);
        Assert.Equal([new UtilityValuePair(Power, 5), new UtilityValuePair(RangeType.UtilGas, 2)], claims);
        unit.SetUtilityClaimed(Power, 0);
        Assert.Equal((0f, 2f), (unit.GetUtilityClaimed(Power), unit.GetUtilityClaimed(RangeType.UtilGas)));
        Assert.Equal(-1, UtilityValuePair.IndexOfUtilityValuePair(claims, Power));
        // The values are equal, so only the utility type can make these hashes differ.
        Assert.NotEqual(new UtilityValuePair(Power, 2).GetHashCode(), new UtilityValuePair(RangeType.UtilGas, 2).GetHashCode());
    }
}
