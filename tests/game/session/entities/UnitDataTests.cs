/*
 * Covers small rules of the saved unit records: the grime limit, the marker for a missing place,
 * the daily reset of revenues and the reuse of pooled service requests. The tests build their
 * records directly and need no session or serializer. The request test is the one that touches
 * shared state, the static pool, and hands its object back.
 */
namespace Game.Tests.Session.Entities;

public class UnitDataTests
{
    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.2999f, false)]
    [InlineData(1f, true)]
    public void A_unit_is_grimy_enough_to_renovate_from_the_threshold_on(float grime, bool grimy) =>
        Assert.Equal(grimy, new UnitData { grime = grime }.isGrimeEnoughToRenovate);

    [Fact]
    public void An_entity_without_a_place_is_known_by_its_world_position_alone()
    {
        var placement = new PlacementData();
        Assert.True(placement.invalidpos);
        Assert.Equal(PlacementData.INVALID_GRID_POS, placement.gridpos);

        placement.worldpos = new WorldPos(0, 0);
        Assert.False(placement.invalidpos);
        // One invalid coordinate is enough, even beside a valid 250.
        placement.worldpos = new WorldPos(250, PlacementData.INVALID_POS);
        Assert.True(placement.invalidpos);
    }

    [Fact]
    public void A_new_day_clears_the_takings_but_not_the_people_who_favour_the_service()
    {
        var service = new ServiceData { today = new DailyRevenues { revs = 120, customers = 8, favoritedby = 3, buzz = 2 } };
        // Passed by ref because the reset changes the field in place; favoritedby stays 3.
        DailyRevenues.DailyReset(ref service.today);
        Assert.Equal(new DailyRevenues { favoritedby = 3 }, service.today);
    }

    [Fact]
    public void A_request_handed_back_to_the_pool_comes_out_again_as_new()
    {
        var request = ServiceRequestData.pool.Allocate();
        request.type = SupportTaskType.ServiceCourier;
        request.start = request.lastcheck = 60;
        request.timeout = 240;
        request.killtime = 3120;
        request.failurepenalty = -0.2f;
        ServiceRequestData.pool.Free(request);

        var again = ServiceRequestData.pool.Allocate();
        Assert.Same(request, again);
        // Allocate must not leak the previous request's type or times, so the reused object has to
        // equal a new one.
        Assert.Equivalent(new ServiceRequestData(), again, strict: true);
        ServiceRequestData.pool.Free(again);
    }
}
