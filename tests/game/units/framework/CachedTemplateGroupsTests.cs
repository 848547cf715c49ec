/*
 * Checks how lists of name prefixes become lists of entity templates, and when such a result is
 * kept. An EntitySession supplies the templates, so it matters whether GetCachedTemplates is
 * called before or after one is opened.
 */
using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.Units.Framework;

public class CachedTemplateGroupsTests
{
    /// <summary>
    /// Matches of one prefix come in the order declared here, which is why the expected lists have
    /// stroller-b before stroller-a.
    /// </summary>
    private const string Templates =
        "[{ident {template stroller-b}} {ident {template kiosk-x}} {ident {template stroller-a}} {ident {template stroller-a2}}"
        + " {ident {template worker}}]";

    private static List<string?> Names(IEnumerable<EntityTemplate> templates) => [.. templates.Select(t => t.template)];

    [Fact]
    public void The_groups_gather_each_template_once_in_prefix_order_and_keep_the_list()
    {
        using var session = new EntitySession(Templates);
        // A star may end a prefix. By the time stroller is reached, stroller-a and stroller-a2 are
        // already in, so it adds only stroller-b.
        var groups = new CachedTemplateGroups { "stroller-a*", "kiosk", "stroller", "nothing-" };

        var found = groups.GetCachedTemplates();

        Assert.Equal(["stroller-a", "stroller-a2", "kiosk-x", "stroller-b"], Names(found));
        Assert.Same(found, groups.GetCachedTemplates());

        var results = new List<EntityTemplate> { found[0] };
        // The entry already in the list does not count as found, so stroller-a is appended again,
        // while the repeated prefix adds nothing.
        CachedTemplateGroups.FindTemplatesByPrefixes(["stroller", "stroller"], results);
        Assert.Equal(["stroller-a", "stroller-b", "stroller-a", "stroller-a2"], Names(results));
    }

    [Fact]
    public void An_empty_result_is_kept_but_nothing_is_kept_outside_a_game()
    {
        var groups = new CachedTemplateGroups { "worker" };
        Assert.Empty(groups.GetCachedTemplates());

        using var session = new EntitySession(Templates);
        // The object that came up empty before now finds the worker, so the earlier result was not
        // kept.
        Assert.Equal(["worker"], Names(groups.GetCachedTemplates()));

        var none = new CachedTemplateGroups { "gazebo" };
        var empty = none.GetCachedTemplates();
        Assert.Empty(empty);
        Assert.Same(empty, none.GetCachedTemplates());
    }

    [Fact]
    public void In_a_data_file_the_groups_are_a_plain_list_of_prefixes()
    {
        using var session = new EntitySession(Templates);
        var serializer = Game.serv!.serializer;
        var groups = serializer.Deserialize<CachedTemplateGroups>(KESL.Parse("[stroller- kiosk]"))!;
        Assert.Equal(["stroller-b", "stroller-a", "stroller-a2", "kiosk-x"], Names(groups.GetCachedTemplates()));
        Assert.Equal(new DataList { "stroller-", "kiosk" }, serializer.Serialize(groups, false));
    }
}
