using TaskStatus = Game.Session.Sim.TaskStatus;

namespace Game.Tests.Live;

/// <summary>
/// A plan's run keeps the pace of play: a person's script takes at most one step a frame, so a run whose frames
/// covered several game minutes each would stretch every errand of the staff far beyond what a player sees.
/// </summary>
public class PlanPaceTests
{
    // An office that asks for nothing by itself; the test opens its one request.
    private const string Templates =
        "{ident {template pace-office parent office-level-one-a} unit {satisfaction {mods []} needutilities []"
        + " needservices [{tasktype ServiceCourier probability 0 workhours 0.1 timeouthours 3 timeouteffect -0.1 businesshoursonly #true}]}}";

    // The courier desk of the business service tests, with the office a few cells along.
    private const string Plan = BusinessServiceMorning.CourierDesk + """

        unit pace-office -1 1
        """;

    [Fact]
    public void A_courier_idle_at_the_desk_serves_a_short_errand_next_door_within_a_plan_run_of_three_quarters_of_an_hour()
    {
        using var tower = new LiveTower(Templates, Plan);
        // Mid-morning the couriers sit at their desk, looking for work between short pauses.
        tower.RunToHour(10.5f);
        var office = tower.Single("pace-office");
        var support = tower.Ctx.sim.support;
        var before = support.data.today.GetCount(TaskStatus.Completed, SupportTaskType.ServiceCourier);
        office.components!.unit!.AddServiceRequest(SupportTaskType.ServiceCourier, 0.1f, 3, -0.1f);

        tower.Build("run 45 minutes");

        // Taken up at the end of a pause, walked to, worked at for six minutes and reported: some 35 game minutes
        // at the pace of play, but over an hour when every step of the errand takes a frame of four game minutes.
        Assert.DoesNotContain(office.data!.unit!.servicereqs, r => r.type == SupportTaskType.ServiceCourier);
        Assert.Equal(before + 1, support.data.today.GetCount(TaskStatus.Completed, SupportTaskType.ServiceCourier));
        Assert.Empty(tower.Problems);
    }
}
