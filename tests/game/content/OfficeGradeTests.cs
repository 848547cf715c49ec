/*
 * Reads the grade of each office from its template name and holds the shipped numbers against it.
 * One test compares what the offices pay; the other works out the least prestige at which an
 * advert can bring each office, then compares those figures between grades. Both start from the
 * same filtered list, which leaves out templates with an emptyspace section.
 */
using Game.Tests.App.Settings;

namespace Game.Tests.Content;

/// <summary>
/// The offices come in three grades, named in their templates: each grade pays more than the one below it, and the
/// higher grades reach the player only once the tower has the prestige their adverts ask for.
/// </summary>
public class OfficeGradeTests
{
    private static readonly string[] Grades = ["one", "two", "three"];

    /// <summary>
    /// Gives the index in Grades, so a name starting "office-level-two-" yields 1, and -1 when no
    /// grade matches. The closing hyphen makes the whole grade word match.
    /// </summary>
    private static int GradeOf(string template) =>
        Array.FindIndex(Grades, g => template.StartsWith("office-level-" + g + "-", StringComparison.Ordinal));

    /// <summary>
    /// Builds a new list on each read, so the tests keep it in a local.
    /// </summary>
    private static List<(string name, EntityTemplate template, int grade)> Offices =>
        [.. ShippedTemplates.All.Where(t => t.Value.office != null && t.Value.emptyspace == null)
            .Select(t => (t.Key, t.Value, GradeOf(t.Key)))];

    [Fact]
    public void Every_office_is_graded_and_each_grade_pays_more_than_every_office_of_the_grade_below()
    {
        var offices = Offices;
        Assert.All(offices, o => Assert.True(o.grade >= 0, o.name + " is named for no grade"));
        for (var grade = 1; grade < Grades.Length; grade++)
        {
            var below = offices.Where(o => o.grade == grade - 1).ToList();
            var here = offices.Where(o => o.grade == grade).ToList();
            Assert.NotEmpty(here);
            // Comparing the best of the lower grade with the least of this one covers every pair:
            // if the lower grade tops out at 300, an office here paying 300 fails.
            var best = below.MaxBy(o => o.template.unit!.pays.value);
            var least = here.MinBy(o => o.template.unit!.pays.value);
            Assert.True(least.template.unit!.pays.value > best.template.unit!.pays.value,
                $"{least.name} pays {least.template.unit.pays.value}, no more than {best.name} below it");
        }
    }

    [Fact]
    public void The_adverts_for_higher_grades_ask_for_prestige_and_never_less_than_a_lower_grade()
    {
        var offices = Offices;
        var moveins = ShippedData.Settings.economy.moveins.Where(d => d.type == EmptySpaceType.Office).ToList();
        // The prestige each office needs: the least that any advert of its size offering it asks for.
        var needed = new Dictionary<string, float>();
        foreach (var definition in moveins)
            foreach (var entry in definition.entries ?? [])
            {
                // An entry with several prestige requirements counts by its highest, so 100 and
                // 250 give 250; an entry with none counts as 0.
                var prestige = entry.reqs?.OfType<PrestigeRequirement>().Select(r => r.value).DefaultIfEmpty(0).Max() ?? 0;
                // An office is reached when its size equals the advert's and it shares at least
                // one tag with the entry. Repeated matches keep the smaller prestige, so 250 then
                // 100 leaves 100.
                foreach (var (name, template, _) in offices.Where(o => o.template.placement!.size == definition.size
                             && o.template.unit!.tags is { } tags && entry.tags != null && entry.tags.Any(tags.Contains)))
                    needed[name] = needed.TryGetValue(name, out var known) ? System.Math.Min(known, prestige) : prestige;
            }

        // Comes first because the lookups below would throw for an office without an entry.
        Assert.All(offices, o => Assert.True(needed.ContainsKey(o.name), o.name + " is offered by no advert"));
        Assert.All(offices.Where(o => o.grade == 0), o => Assert.Equal(0, needed[o.name]));
        Assert.All(offices.Where(o => o.grade > 0), o => Assert.True(needed[o.name] > 0, o.name + " needs no prestige"));
        var most = Enumerable.Range(0, Grades.Length)
            .Select(g => offices.Where(o => o.grade == g).Select(o => needed[o.name]).DefaultIfEmpty(0)).ToList();
        // Equality passes: a lower grade needing at most 200 allows a higher one starting at 200,
        // but not at 150.
        for (var grade = 1; grade < Grades.Length; grade++)
            Assert.True(most[grade].Min() >= most[grade - 1].Max(),
                $"grade {Grades[grade]} asks for less prestige than grade {Grades[grade - 1]}");
    }
}
