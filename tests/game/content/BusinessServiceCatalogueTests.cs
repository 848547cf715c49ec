/*
 * Cross-checks the shipped templates against the service menus in the economy settings for the
 * kinds of work that businesses ask for. The tests share one set of kinds, BusinessKinds, and one
 * reading of a room's work: KindsOf follows the room's worker templates and gathers their task
 * types. From there they check supply (one room per kind, listed in the office menu), demand (what
 * each business requests against its own menu) and the look of the staff.
 */
using Game.Tests.App.Settings;

namespace Game.Tests.Content;

/// <summary>
/// The business services as shipped: a room for every kind of work that offices, restaurants and shops may ask
/// for, found in the services menu of the tenants who ask, and staff who can be told apart.
/// </summary>
public class BusinessServiceCatalogueTests
{
    /// <summary>
    /// Taken from the enum by number, 20 up to and including 39, so a new kind numbered in that
    /// range joins these tests by itself and then needs a room, a menu entry and a distinct worker.
    /// </summary>
    private static readonly SupportTaskType[] BusinessKinds =
        [.. Enum.GetValues<SupportTaskType>().Where(k => (int)k is >= 20 and < 40)];

    private static IEnumerable<(string name, EntityTemplate template)> Templates =>
        ShippedTemplates.All.Select(t => (t.Key, t.Value));

    /// <summary>The kinds of work a service room's staff do, as the task manager gathers them.</summary>
    private static List<SupportTaskType> KindsOf(EntityTemplate room) =>
        [.. (room.workplace?.workertemplates ?? []).SelectMany(w => ShippedTemplates.Get(w).peep?.tasktypes ?? []).Distinct()];

    private static bool IsServiceRoom(EntityTemplate t) => t.service is { servicetype: ScoringType.Service } && t.workplace != null;

    private static List<string> Menu(ServiceType type) =>
        [.. ShippedData.Settings.economy.services.Single(d => d.servicetype == type).entries!.Select(e => e.template!)];

    [Fact]
    public void Every_business_kind_has_exactly_one_room_whose_staff_do_only_that_and_the_office_menu_lists_it()
    {
        Assert.Equal(14, BusinessKinds.Length);
        var office = Menu(ServiceType.OfficeService);
        foreach (var kind in BusinessKinds)
        {
            // Searches all shipped templates, not just the menu, so a second room doing the same
            // work fails even when no menu lists it.
            var rooms = Templates.Where(t => IsServiceRoom(t.template) && KindsOf(t.template).Contains(kind)).ToList();
            var (name, room) = Assert.Single(rooms);
            Assert.Equal([kind], KindsOf(room));
            Assert.Contains(name, office);
            // KindsOf merges the whole staff, so an idle worker beside a busy one would not show
            // in it; hence each worker is also checked alone.
            Assert.All(room.workplace!.workertemplates!, w => Assert.Equal([kind], ShippedTemplates.Get(w).peep!.tasktypes!));
        }
    }

    [Fact]
    public void Every_room_of_a_services_menu_has_staff_of_at_most_one_kind_so_the_menu_can_tell_what_is_missing()
    {
        var faults = ShippedData.Settings.economy.services.SelectMany(d => d.entries ?? [])
            .Select(e => e.template!).Distinct()
            .Where(name => KindsOf(ShippedTemplates.Get(name)).Count > 1)
            .Select(name => name + " does " + string.Join(", ", KindsOf(ShippedTemplates.Get(name))));
        Assert.Empty(faults);
    }

    [Fact]
    public void Whatever_a_business_asks_for_can_be_built_from_the_services_menu_of_its_kind()
    {
        var faults = new List<string>();
        foreach (var (name, template) in Templates)
        {
            // The office section is tested first, so a template with both an office and a shop
            // service is held to the office menu. Templates that are neither are skipped.
            ServiceType? menuType = template.office != null ? ServiceType.OfficeService
                : template.service?.servicetype is ScoringType.Restaurant or ScoringType.Retail ? ServiceType.RetailService
                : null;
            if (menuType is not { } type)
                continue;
            var provided = Menu(type).SelectMany(room => KindsOf(ShippedTemplates.Get(room))).ToHashSet();
            foreach (var need in template.unit?.needservices ?? [])
            {
                if (!BusinessKinds.Contains(need.tasktype))
                    faults.Add($"{name} asks for {need.tasktype}, which is no business service");
                else if (!provided.Contains(need.tasktype))
                    faults.Add($"{name} asks for {need.tasktype}, which no room of the {type} menu provides");
                // A valid request has a negative timeout effect, a probability above 0 and up to
                // 1, and a timeout longer than zero hours.
                if (need.timeouteffect >= 0 || need.probability is <= 0 or > 1 || need.timeouthours <= 0)
                    faults.Add($"{name}: its {need.tasktype} request never fails, never comes or never times out");
            }
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void No_two_kinds_of_business_staff_wear_the_same_clothes_on_the_same_figure()
    {
        // The Count check matters because All is true of an empty list, which would let in rooms
        // whose staff have no tasks.
        var looks = Templates.Where(t => IsServiceRoom(t.template) && KindsOf(t.template) is { Count: > 0 } kinds && kinds.All(BusinessKinds.Contains))
            .SelectMany(t => t.template.workplace!.workertemplates!).Distinct()
            .Select(w => (worker: w, template: ShippedTemplates.Get(w)))
            .Select(w => (w.worker, look: (w.template.ident?.parent,
                w.template.sprite!.colors!.section, w.template.sprite.colors.b.from, w.template.sprite.colors.b.to)))
            .ToList();
        // Demands one worker template per kind across all rooms.
        Assert.Equal(BusinessKinds.Length, looks.Count);
        var clashes = looks.GroupBy(l => l.look).Where(g => g.Count() > 1).Select(g => string.Join(" and ", g.Select(l => l.worker)));
        Assert.Empty(clashes);
    }
}
