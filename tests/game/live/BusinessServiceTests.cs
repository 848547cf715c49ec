using Game.Tests.People.Actions;
using Game.UI;
using TaskStatus = Game.Session.Sim.TaskStatus;

namespace Game.Tests.Live;

/// <summary>
/// Two offices on one floor with the courier desk beside them, watched through one working morning: the first asks
/// for a courier, who is there to come; the second asks for a janitor, whom the tower does not have.
/// </summary>
public sealed class BusinessServiceMorning : IDisposable
{
    public const float PENALTY = -0.3f;

    // Two plain firms that differ only in what they ask for; nothing else moves their satisfaction off its base.
    private const string Templates =
        "{ident {template test-office-courier parent office-level-one-a} unit {satisfaction {mods []} needutilities []"
        + " needservices [{tasktype ServiceCourier probability 1 workhours 1 timeouthours 3 timeouteffect -0.3 businesshoursonly #true}]}}"
        + " {ident {template test-office-janitor parent office-level-one-a} unit {satisfaction {mods []} needutilities []"
        + " needservices [{tasktype ServiceJanitor probability 1 workhours 1 timeouthours 1 timeouteffect -0.3 businesshoursonly #true}]}}";

    // The courier desk takes power and phone: a phone meter beside the starting power meter, and risers of both
    // from the basement's mains up to the pipes along the first floor. Bare floors rise to the sixth, and the
    // street floor and the basement run on past the starting building to an open end.
    internal const string CourierDesk = """
        floors -9..7 1..6
        floors 8..11 -1..0
        unit path-stairs -9 0
        unit closet-phonemeter-l1 3 -1
        unit closet-phone 5 0
        unit closet-phone 5 1
        pipe power 6..7 0
        unit closet-electrical 6 1
        pipe power -6..6 1
        pipe phone -6..5 1
        unit service-courier -6 1
        """;

    private const string Plan = CourierDesk + """

        unit test-office-courier -3 1
        unit test-office-janitor 1 1
        """;

    internal readonly LiveTower tower = new(Templates, Plan);

    public readonly Entity courierOffice, janitorOffice;

    /// <summary>Where each courier stood when it took a task, and whether it was seen at work inside the office.</summary>
    public readonly List<float> setOutFrom = [];
    public bool workedInsideOffice;
    public bool courierRequestOpened, courierRequestClosed;

    /// <summary>Both offices' satisfaction goals, taken once the janitor's request has timed out.</summary>
    public float servedGoal, unservedGoal, unservedPenalty;
    public readonly List<string> unservedReasons = [];

    public BusinessServiceMorning()
    {
        var ctx = tower.Ctx;
        courierOffice = tower.Single("test-office-courier");
        janitorOffice = tower.Single("test-office-janitor");
        tower.RunToHour(8.5f);
        var busy = new HashSet<int>();
        void Watch()
        {
            var requests = courierOffice.data!.unit!.servicereqs;
            if (requests.Exists(r => r.type == SupportTaskType.ServiceCourier))
                courierRequestOpened = true;
            else if (courierRequestOpened)
                courierRequestClosed = true;
            foreach (var courier in ctx.entityman.GetAllEntities().Where(e => e.config?.template == "peep-worker-courier"))
            {
                var at = ActionWorld.Where(courier);
                var holds = ctx.sim.support.HasAssignedTask(courier.id);
                if (holds && busy.Add(courier.id))
                    setOutFrom.Add(at.x);
                else if (!holds)
                    busy.Remove(courier.id);
                if (courier.components!.script!.queue!.Head?.Name == "script-do-task-at-location"
                    && at.x is >= -3 and < 1 && (int)MathF.Round(at.y) == 1)
                    workedInsideOffice = true;
            }
        }
        tower.RunUntil(() =>
        {
            Watch();
            return courierRequestClosed;
        }, 6);
        var unit = janitorOffice.components!.unit!;
        tower.RunUntil(() => unit.ComputeServiceRequestPenalty() < 0, 3);
        courierOffice.components!.unit!.UpdateSatisfactionNow();
        unit.UpdateSatisfactionNow();
        servedGoal = courierOffice.data!.unit!.satvalue.goal;
        unservedGoal = janitorOffice.data!.unit!.satvalue.goal;
        unservedPenalty = unit.ComputeServiceRequestPenalty();
        FeedbackUtil.PopulateFailedRequests(janitorOffice, unservedReasons);
    }

    public void Dispose() => tower.Dispose();
}

/// <summary>What a tenant's request for a business service comes to, with and without the room that provides it.</summary>
public class BusinessServiceTests(BusinessServiceMorning morning) : IClassFixture<BusinessServiceMorning>
{
    [Fact]
    public void A_courier_walks_from_the_desk_to_the_office_that_asked_works_there_and_closes_the_request()
    {
        Assert.True(morning.courierRequestOpened, "the office never asked for a courier");
        Assert.True(morning.courierRequestClosed, "the courier's request was never served");
        Assert.NotEmpty(morning.setOutFrom);
        // The courier desk takes the cells -6 to -4; the office starts at -3.
        Assert.All(morning.setOutFrom, x => Assert.InRange(x, -6f, -3f));
        Assert.True(morning.workedInsideOffice, "no courier was seen at work in the office");
        Assert.True(morning.tower.Ctx.sim.support.data.today.GetCount(TaskStatus.Completed, SupportTaskType.ServiceCourier) >= 1);
        Assert.Empty(morning.tower.Problems);
    }

    [Fact]
    public void A_request_nobody_can_serve_times_out_and_costs_the_tenant_its_penalty_with_a_reason_it_can_read()
    {
        Assert.Equal(BusinessServiceMorning.PENALTY, morning.unservedPenalty, 3);
        // The two offices are the same firm in the same place but for the request that failed.
        Assert.Equal(morning.servedGoal + BusinessServiceMorning.PENALTY, morning.unservedGoal, 2);
        Assert.Contains("No janitor came", morning.unservedReasons);
        Assert.False(morning.tower.Ctx.sim.support.IsServiceUnitAvailable(SupportTaskType.ServiceJanitor));
    }

    [Fact]
    public void The_helicopter_wants_the_roof_high_up_the_limousine_an_open_end_of_the_street_floor_and_the_copier_daylight()
    {
        var grid = morning.tower.Ctx.board.grid;
        var templates = morning.tower.Ctx.entityman;
        (string template, int x, int y, bool fits)[] cases =
        [
            ("service-helicopter", -6, 6, true),
            ("service-helicopter", -6, 5, false),
            ("service-limo", 8, 0, true),
            ("service-limo", -5, 0, false),
            ("service-limo", -5, 3, false),
            ("service-copy", 8, -1, false),
            ("service-copy", -5, 3, true),
        ];
        var results = cases.Select(c =>
        {
            var template = templates.FindTemplate(c.template)!;
            var result = grid.CanInsertIntoFootprint(new GridPos(c.x, c.y), template, template.placement!.reqs);
            return (c.template, c.x, c.y, fits: result == GridCell.GridAddResult.Success, result);
        }).ToList();
        Assert.All(results, r => Assert.True(r.fits == cases.Single(c => (c.template, c.x, c.y) == (r.template, r.x, r.y)).fits,
            $"{r.template} at {r.x},{r.y}: {r.result}"));
        Assert.All(results.Where(r => !r.fits), r => Assert.Equal(GridCell.GridAddResult.FailRequirements, r.result));

        // Built there, with the starting building's closet on its left, the garage's door faces the open right.
        morning.tower.Build("unit service-limo 8 0");
        var garage = morning.tower.Single("service-limo");
        Assert.Equal("service-limo-right", garage.data!.layoutswitcher!.layoutname);
    }
}
