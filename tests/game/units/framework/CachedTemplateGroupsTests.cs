using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.Units.Framework;

public class CachedTemplateGroupsTests
{
    private const string Templates =
        "[{ident {template tester-b}} {ident {template kiosk-x}} {ident {template tester-a}} {ident {template tester-a2}}"
        + " {ident {template worker}}]";

    private static List<string?> Names(IEnumerable<EntityTemplate> templates) => [.. templates.Select(t => t.template)];

    [Fact]
    public void The_groups_gather_each_template_once_in_prefix_order_and_keep_the_list()
    {
        using var session = new EntitySession(Templates);
        var groups = new CachedTemplateGroups { "tester-a*", "kiosk", "tester", "nothing-" };

        var found = groups.GetCachedTemplates();

        Assert.Equal(["tester-a", "tester-a2", "kiosk-x", "tester-b"], Names(found));
        Assert.Same(found, groups.GetCachedTemplates());

        var results = new List<EntityTemplate> { found[0] };
        CachedTemplateGroups.FindTemplatesByPrefixes(["tester", "tester"], results);
        Assert.Equal(["tester-a", "tester-b", "tester-a", "tester-a2"], Names(results));
    }

    [Fact]
    public void An_empty_result_is_kept_but_nothing_is_kept_outside_a_game()
    {
        var groups = new CachedTemplateGroups { "worker" };
        Assert.Empty(groups.GetCachedTemplates());

        using var session = new EntitySession(Templates);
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
        var groups = serializer.Deserialize<CachedTemplateGroups>(KESL.Parse("[tester- kiosk]"))!;
        Assert.Equal(["tester-b", "tester-a", "tester-a2", "kiosk-x"], Names(groups.GetCachedTemplates()));
        Assert.Equal(new DataList { "tester-", "kiosk" }, serializer.Serialize(groups, false));
    }
}
