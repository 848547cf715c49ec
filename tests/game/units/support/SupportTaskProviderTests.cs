/*
 * Checks how support tasks are tied to the units and workers that provide them, and what finishing
 * a task does. The kinds a service provides come from the task types of its worker templates, so
 * the lookups need templates only, while availability needs a unit that exists. The later tests
 * take a task through its life: AddNewTask queues it, AssignWaitingTask gives it to a worker, and
 * FinishClaimedTask closes it and applies its effect to the target or to the worker's workplace.
 */
using TaskStatus = Game.Session.Sim.TaskStatus;

namespace Game.Tests.Units.Support;

public class SupportTaskProviderTests
{
    /// <summary>
    /// The mixed unit names the janitor twice and a worker that doesn't exist, to show how repeats
    /// and missing templates are handled.
    /// </summary>
    private const string MoreTemplates =
        "{ident {template st-mixed} unit {} placement {size {x 2 y 1}}"
        + " service {servicetype Service} workplace {workertemplates [st-janitor st-courier st-ghost st-janitor]}}"
        + " {ident {template st-cafe} unit {} service {servicetype Restaurant} workplace {workertemplates [st-courier]}}";

    [Fact]
    public void Service_templates_are_known_by_the_kinds_their_workers_do()
    {
        using var staff = new StaffGame(MoreTemplates);
        // The unknown worker is reported while the game starts, before any lookup, and is then
        // left out.
        Assert.Single(staff.Logged("Can't find worker template st-ghost in unit st-mixed"));
        var support = staff.Support;
        var templates = staff.Ctx.entityman;

        Assert.Equal(SupportTaskType.ServiceJanitor, support.FindSingleSupportTaskProvidedByService(templates.FindTemplate("st-janitors")));
        // The janitor is employed twice, but its kind is listed once.
        Assert.Equal([SupportTaskType.ServiceJanitor, SupportTaskType.ServiceCourier],
            support.FindAllProvidedSupportTasksUnsafe(templates.FindTemplate("st-mixed")));
        // With two kinds on offer the first one is returned, along with a warning.
        Assert.Equal(SupportTaskType.ServiceJanitor, support.FindSingleSupportTaskProvidedByService(templates.FindTemplate("st-mixed")));
        Assert.Single(staff.Logged("Got more than one service type for some npc attached to st-mixed"));
        // A restaurant's staff are not service workers, and a unit without workers provides nothing.
        Assert.Null(support.FindAllProvidedSupportTasksUnsafe(templates.FindTemplate("st-cafe")));
        Assert.Equal(SupportTaskType.None, support.FindSingleSupportTaskProvidedByService(templates.FindTemplate("st-office")));

        // A service that employs the janitor twice is listed twice; the shipped janitors' room comes first.
        var names = new List<string>();
        Assert.Equal(["service-janitor", "st-janitors", "st-mixed", "st-mixed"],
            support.FindSupportTaskProviderTemplates(SupportTaskType.ServiceJanitor, names));
        // The handyman repairs, but no service employs it: only the shipped maintenance offices provide repairs.
        Assert.Equal(["support-maintenance", "support-maintenance-expanded"],
            support.FindSupportTaskProviderTemplates(SupportTaskType.TaskRepair, names));

        // Templates for janitors' rooms are known by now, but none has been created yet.
        Assert.False(support.IsServiceUnitAvailable(SupportTaskType.ServiceJanitor));
        var room = staff.Create("st-janitors");
        Assert.True(support.IsServiceUnitAvailable(SupportTaskType.ServiceJanitor));
        Assert.False(support.IsServiceUnitAvailable(SupportTaskType.ServiceCourier));
        Assert.Equal([room], support.FindSupportTaskProviderEntities(SupportTaskType.ServiceJanitor, []));
        Assert.Equal(["st-janitor"], SupportTaskManager.GetServiceWorkerTemplatesOrNull(templates.FindTemplate("st-janitors")));
    }

    [Fact]
    public void A_delivery_closes_the_request_and_books_a_visit_at_the_workers_service_and_bad_targets_are_errors()
    {
        using var staff = new StaffGame();
        var support = staff.Support;
        var room = staff.Create("st-janitors");
        var office = staff.Create("st-office");
        var rock = staff.Create("st-rock");
        var janitor = staff.Worker("st-janitor", room);
        // Without a workplace its workid is 0, so its delivery has no service to book the visit
        // at.
        var stray = staff.Worker("st-janitor");
        SupportTaskType[] kinds = [SupportTaskType.ServiceJanitor];

        // Tasks are claimed in the order they were added, so the order of these three decides
        // which target each delivery below meets.
        support.AddNewTask(SupportTaskType.ServiceJanitor, office.id, 1);
        support.AddNewTask(SupportTaskType.ServiceJanitor, rock.id, 1);
        support.AddNewTask(SupportTaskType.ServiceJanitor, office.id, 1);
        support.AssignWaitingTask(kinds, janitor.id);
        support.FinishClaimedTask(janitor, success: true, retry: false);
        // The room draws its revenue from 10 to 11 with the upper end exclusive, so a visit is
        // worth exactly 10. It is booked at the worker's room, not at the office that asked.
        Assert.Equal((10, 1), ((int)room.data!.service!.today.revs, room.data.service.today.customers));

        support.AssignWaitingTask(kinds, janitor.id);
        support.FinishClaimedTask(janitor, success: true, retry: false);
        // The rock has no unit, so the delivery is logged as an error and no visit is booked.
        Assert.Single(staff.Logged("Task target must be a unit: [Entity name=st-rock:_]"));
        support.AssignWaitingTask(kinds, stray.id);
        support.FinishClaimedTask(stray, success: true, retry: false);
        Assert.Single(staff.Logged("Can't find workplace for st-janitor"));
        Assert.Equal(1, room.data.service.today.customers);
        // Failed deliveries are still completed tasks.
        Assert.Equal(3, support.data.today.GetCount(TaskStatus.Completed, SupportTaskType.ServiceJanitor));
    }

    [Fact]
    public void A_finished_renovation_cleans_the_unit_and_one_whose_target_is_gone_does_nothing()
    {
        using var staff = new StaffGame();
        var support = staff.Support;
        var (office, gone) = (staff.Create("st-office"), staff.Create("st-office"));
        office.data!.unit!.grime = 0.8f;
        // The handyman's template does not list renovation. The kinds to claim are passed to
        // AssignWaitingTask, so any worker will do here.
        var worker = staff.Create("st-handyman");
        support.AddNewTask(SupportTaskType.TaskRenovate, gone.id, 3);
        support.AddNewTask(SupportTaskType.TaskRenovate, office.id, 3);

        support.AssignWaitingTask([SupportTaskType.TaskRenovate], worker.id);
        // The target must go after its task was claimed, so that the worker finishes a task whose
        // unit has disappeared.
        staff.Destroy(gone);
        support.FinishClaimedTask(worker, success: true, retry: false);
        Assert.Equal(0.8f, office.data.unit.grime);
        // Finishing the first task, even without effect, frees the worker to claim the next one.
        Assert.True(support.AssignWaitingTask([SupportTaskType.TaskRenovate], worker.id));
        support.FinishClaimedTask(worker, success: true, retry: false);
        Assert.Equal(0f, office.data.unit.grime);
    }
}
