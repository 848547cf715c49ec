/*
 * Checks the shipped templates, layouts and move-ins definitions as plain data, without starting a
 * game. The tests collect a message per breach and assert at the end that there are none, so one
 * run names the offenders together instead of stopping at the first. One test runs the templates
 * through the Rules table, whose predicates also return true for templates they do not concern.
 * Another looks up the poses named by layouts in the person templates, and the last compares rooms
 * to let, adverts and tenants with each other through Carrying and SameSize.
 */
using Game.Tests.App.Settings;

namespace Game.Tests.Content;

/// <summary>
/// What the tenancy code takes for granted of the rooms to let, the tenants and their layouts: icons where something
/// raises them, an advert or offer for every space, and a place in each room for everyone the room brings in.
/// </summary>
public class TenantTemplateTests
{
    /// <summary>
    /// Pairs each template with its key in ShippedTemplates.All, which is the name the fault
    /// messages print.
    /// </summary>
    private static IEnumerable<(string name, EntityTemplate template)> Templates =>
        ShippedTemplates.All.Select(t => (t.Key, t.Value));

    /// <summary>
    /// A template without a sprite or layouts yields nothing, and All over nothing is true. A
    /// residence with no layouts therefore passes the rule on resident anchors and is caught by the
    /// one that asks for an adult layout.
    /// </summary>
    private static IEnumerable<LayoutDefinition> LayoutsOf(EntityTemplate template) =>
        (template.sprite?.layouts ?? []).Select(l => ShippedArt.Layouts[l]);

    /// <summary>What the tower's staff do in any room; a spot of kind None serves everyone else.</summary>
    private static readonly SupportTaskType[] StaffTasks =
    [
        SupportTaskType.TaskBuild, SupportTaskType.TaskRemove, SupportTaskType.TaskRepair, SupportTaskType.TaskRenovate,
        SupportTaskType.None,
    ];

    /// <summary>Rules each template must keep, each with the fault it prevents.</summary>
    private static readonly (string Fault, Func<EntityTemplate, bool> Holds)[] Rules =
    [
        ("needs utilities without a notif section, so its shortage icons log errors",
            t => t.unit?.needutilities is not { Count: > 0 } || t.notif != null),
        ("is a residence without a notif section, so it cannot show that it waits for a household",
            t => t.residence == null || t.notif != null),
        ("is a trash collector without a notif section", t => t.collector == null || t.notif != null),
        ("is an empty space without a notif section, so it never shows it is to let",
            t => t.emptyspace == null || t.notif != null),
        ("asks for a service in business hours but has no workplace to have hours, or also sets taskspawnhours",
            t => (t.unit?.needservices ?? []).All(s => !s.businesshoursonly
                                                         || (t.workplace != null && !s.taskspawnhours.initialized))),
        ("has a move-out threshold but no dailyprob, so its unhappy tenant never leaves",
            t => t.unit?.moveout.threshold == null || t.unit.moveout.dailyprob != null),
        ("hires more workers than a layout has workstations",
            t => t.workplace == null || LayoutsOf(t).All(l => (l.workstations?.Count ?? 0) >= t.workplace.GetWorkerCount())),
        ("is a room of tenants or customers with a layout that lacks a spot for building, removal, repair, renovation or the None fallback",
            t => !(t.office != null || t.residence != null || t.service != null || t.emptyspace != null)
                 || LayoutsOf(t).All(l => StaffTasks.All(k => l.serviceanchors?.Any(a => a.tasktype == k) == true))),
        ("is a residence with a layout of no resident anchors, more than eight, or no bed",
            t => t.residence == null || LayoutsOf(t).All(l => l.residentanchors is { Count: >= 1 and <= 8 } r && r.Any(a => a.sleep))),
        ("is a restaurant with a layout of no patron anchors, or more than eight",
            t => t.service is not { servicetype: ScoringType.Restaurant }
                 || LayoutsOf(t).All(l => l.patronanchors is { Count: >= 1 and <= 8 })),
        ("lists a kid layout it does not draw", t => t.residence == null
            || t.residence.kidlayouts.All(k => t.sprite?.layouts?.Contains(k) == true)),
        ("is a residence that no wait list names by tag, so no household ever moves in",
            t => t.residence == null || ShippedData.Settings.residents.waitlists.Any(w => w.tags != null
                                                                                     && t.unit?.tags?.Any(w.tags.Contains) == true)),
        ("is a residence without an adult layout", t => t.residence == null
            || (t.sprite?.layouts ?? []).Any(l => !t.residence.kidlayouts.Contains(l))),
        ("is a tenant that can move out but does not mark its happiness and grime, so those maps leave it blank",
            t => t.unit?.moveout.threshold == null
                 || (t.heatmap?.special is { } marks && marks.Contains(HeatmapType.satisfactionHeatmap)
                     && marks.Contains(HeatmapType.grimeHeatmap))),
        ("is a restaurant or shop that does not mark its takings against its rent on the profit map",
            t => t.service is not { servicetype: ScoringType.Restaurant or ScoringType.Retail } || t.unit?.moveout.threshold == null
                 || t.heatmap?.special?.Contains(HeatmapType.profitabilityHeatmap) == true),
    ];

    [Fact]
    public void Every_unit_has_the_sections_and_anchors_its_components_rely_on()
    {
        // Each broken rule gives one message, the template's name followed by the Fault text, so a
        // new Fault must read on from a name. A template that breaks two rules appears twice.
        var faults = Templates.SelectMany(t => Rules.Where(r => !r.Holds(t.template)).Select(r => $"{t.name} {r.Fault}"));
        Assert.Empty(faults);
    }

    [Fact]
    public void Every_seat_and_bed_that_names_a_pose_names_one_every_person_has()
    {
        var people = Templates.Where(t => t.template.peep != null).ToList();
        // With no person templates the search below would find no faults and the test would pass
        // without checking a pose.
        Assert.NotEmpty(people);
        var faults = new List<string>();
        foreach (var (layoutName, layout) in ShippedArt.Layouts)
        {
            var anchors = (layout.residentanchors ?? []).Concat(layout.patronanchors ?? []);
            // A spot without a pose of its own leaves the person in the pose it came with.
            foreach (var anim in anchors.SelectMany(a => new[] { a.animm, a.animf }).OfType<string>().Distinct())
            {
                // Both pose names of an anchor are looked up on each person, whichever of the two
                // that person would use. A person without a sprite counts as lacking the pose,
                // because null is not true. Distinct keeps a pose shared by several anchors of a
                // layout to one message per person.
                faults.AddRange(people.Where(p => p.template.sprite?.HasAnimationEntryNamed(anim) != true)
                    .Select(p => $"{layoutName}: {p.name} has no animation {anim}"));
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// A template without a placement matches no size.
    /// </summary>
    private static bool SameSize(EntityTemplate template, GridPos size) => template.placement?.size == size;

    /// <summary>
    /// One shared tag is enough: an advert tagged a and b reaches a tenant tagged b alone. Missing
    /// or empty tags on either side reach nobody, and spaces to let are left out even if they carry
    /// a matching tag.
    /// </summary>
    private static IEnumerable<EntityTemplate> Carrying(TagList? tags) =>
        ShippedTemplates.All.Values.Where(t => t.emptyspace == null && t.unit?.tags is { } own && tags != null
                                               && tags.Any(own.Contains));

    /// <summary>
    /// Works in both directions: first from each empty space to a definition and the tenants its
    /// offers reach, then from each tenant back to some definition that offers it.
    /// </summary>
    [Fact]
    public void Every_space_to_let_is_advertised_for_tenants_of_its_own_size_and_every_tenant_can_move_in()
    {
        var moveins = ShippedData.Settings.economy.moveins;
        var faults = new List<string>();
        foreach (var (name, template) in Templates.Where(t => t.template.emptyspace != null))
        {
            var size = template.placement!.size;
            // The type and the exact size must both match, and the first such definition is taken;
            // a later one with the same type and size is not looked at in this loop.
            if (moveins.FirstOrDefault(d => d.type == template.emptyspace!.type && d.size == size) is not { } definition)
            {
                faults.Add($"{name}: no move-ins definition of type {template.emptyspace!.type} and size {size}");
                // The offer checks need a definition. Moving on also skips the tag check at the
                // end of the loop, so a space with both faults shows the second once its
                // definition exists.
                continue;
            }
            // Each advert, or the offer made at once, must find a tenant that fits, or it yields nobody.
            var offers = definition.instant != null
                ? [(definition.instant.id, definition.instant.tags)]
                : (definition.entries ?? []).Select(e => (e.id, e.tags)).ToList();
            // An empty list would give the next loop nothing to report, so it is a fault of its
            // own. Entries do not count when an instant offer is set, since offers then holds that
            // one alone.
            if (offers.Count == 0)
                faults.Add($"{name}: the definition {definition.id} offers nothing");
            // Each offer is judged by itself. For a space of 4 by 1, an advert whose tags reach
            // only tenants of 6 by 1 is reported even if another advert of the definition finds a
            // fitting one.
            foreach (var (id, tags) in offers.Where(o => !Carrying(o.tags).Any(t => SameSize(t, size))))
                faults.Add($"{name}: {id} finds no tenant of size {size}");
            // Carrying leaves out empty spaces, so the searches above cannot reveal a tagged one;
            // it has to be checked directly.
            if (template.unit?.tags is { Count: > 0 })
                faults.Add($"{name} is a space to let with tags, so tenant searches would offer the empty space");
        }

        // A tenant that no advert of its size reaches is never seen.
        var tenants = Templates.Where(t => t.template.emptyspace == null
                                           && (t.template.office != null || t.template.residence != null
                                               || t.template.service is { servicetype: ScoringType.Restaurant or ScoringType.Retail }));
        // Services other than restaurants and retail are not held to this, so they may go without
        // an advert.
        foreach (var (name, template) in tenants)
        {
            // Size and tags decide here, not the definition's type, and one matching definition
            // among them is enough. As above, an instant offer takes the place of the entries.
            var reached = moveins.Any(d => d.size == template.placement!.size
                && (d.instant != null ? [d.instant.tags] : (d.entries ?? []).Select(e => e.tags))
                    .Any(tags => Carrying(tags).Contains(template)));
            if (!reached)
                faults.Add($"{name}: no move-ins definition of its size offers it");
        }
        Assert.Empty(faults);
        // Takes entries and instant offers alike, even the entries passed over above because their
        // definition has an instant offer. Missing ids are dropped.
        var ids = moveins.SelectMany(d => (d.entries ?? []).Select(e => e.id).Append(d.instant?.id)).OfType<string>().ToList();
        // Ids must be unique across the definitions, not just within one: a, b, a shrinks to a, b
        // and no longer equals the full list.
        Assert.Equal(ids.Distinct(), ids);
    }
}
