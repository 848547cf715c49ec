/*
 * Covers what drives the people in the building: daily schedules, one-shot events, task defaults,
 * scripts and apartment wait lists. Schedule times are hours on a 24-hour clock, and spans may
 * wrap past midnight, which is where most of the chosen cases lie. Name look-ups return the first
 * match, give null on a miss and log an error only if the list itself is absent. Wait lists are
 * also found by an entity's unit tags, where an entity without tags is logged as a warning.
 */
using Game.Tests.Foundation;

namespace Game.Tests.App.Settings;

public class PeopleDefinitionTests
{
    /// <summary>
    /// The single task serves as the label by which a test recognises the block it got back.
    /// </summary>
    private static ScheduleBlock Block(float from, float to, string task) => new() { from = from, to = to, tasks = [task] };

    private static ScheduleOneshot Oneshot(float at, string task) => new() { at = at, prob = 1, tasks = [task] };

    /// <summary>
    /// Spans include their start and exclude their end, so 6 is breakfast and no longer sleep. At
    /// 7.5 both breakfast and late fit and the earlier in the list wins; at 8 breakfast has ended
    /// and late still precedes work. Hour 30 wraps to 6.
    /// </summary>
    [Theory]
    [InlineData(23f, "sleep")]
    [InlineData(2f, "sleep")]
    [InlineData(6f, "breakfast")]
    [InlineData(7.5f, "breakfast")]
    [InlineData(8f, "late")]
    [InlineData(12f, "work")]
    [InlineData(21.99f, "work")]
    [InlineData(30f, "breakfast")]
    public void The_block_of_an_hour_is_the_first_whose_span_holds_it_spans_wrapping_past_midnight(float hour, string task)
    {
        var day = new ScheduleDefinition
        {
            blocks = [Block(22, 6, "sleep"), Block(6, 8, "breakfast"), Block(7, 12, "late"), Block(8, 22, "work")],
        };

        Assert.Equal(task, day.FindBlock(hour)!.Value.tasks![0]);
    }

    [Fact]
    public void A_block_from_an_hour_to_the_same_hour_holds_the_whole_day_and_no_blocks_hold_nothing()
    {
        // Equal ends mean a full day, not an empty span, so hours before and after 8 both match.
        var always = new ScheduleDefinition { blocks = [Block(8, 8, "roam")] };
        Assert.All(new[] { 0f, 7.99f, 8f, 13f, 23.5f }, hour => Assert.NotNull(always.FindBlock(hour)));
        Assert.Null(new ScheduleDefinition().FindBlock(12));
        // A gap in the schedule is allowed: 18 lies outside 9 to 17, so callers must expect null.
        Assert.Null(new ScheduleDefinition { blocks = [Block(9, 17, "work")] }.FindBlock(18));
    }

    [Fact]
    public void One_shots_in_a_span_are_appended_in_list_order_and_earlier_results_count()
    {
        var day = new ScheduleDefinition
        {
            oneshots = [Oneshot(23.5f, "snack"), Oneshot(12, "lunch"), Oneshot(0.5f, "nightcap"), Oneshot(13, "coffee")],
        };
        var found = new List<ScheduleOneshot>();

        // The span from 23 to 1 wraps, taking in 23.5 and 0.5. Results follow the order of the
        // list, not the clock.
        Assert.True(day.FindAllOneshots(23, 1, found));
        Assert.Equal(["snack", "nightcap"], found.Select(o => o.tasks![0]));

        found.Clear();
        // The start counts and the end does not: lunch at 12 is found, coffee at 13 is left for
        // the next span. Adjoining spans therefore do not report a one-shot twice.
        Assert.True(day.FindAllOneshots(12, 13, found));
        Assert.Equal(["lunch"], found.Select(o => o.tasks![0]));

        Assert.False(day.FindAllOneshots(14, 20, []));
        var earlier = new List<ScheduleOneshot> { Oneshot(9, "post") };
        // Nothing lies between 14 and 20, yet the result is true, because it tells whether the
        // list holds anything after the call. A caller asking only about new finds must clear the
        // list first, as above.
        Assert.True(day.FindAllOneshots(14, 20, earlier));
        Assert.Single(earlier);
        Assert.False(new ScheduleDefinition().FindAllOneshots(0, 24, []));
    }

    [Fact]
    public void Schedules_tasks_and_scripts_are_found_by_name_and_lists_not_yet_read_are_reported()
    {
        using var log = new LogCapture();
        var first = new ScheduleDefinition { name = "office" };
        var schedules = new ScheduleSettings
        {
            definitions = [first, new ScheduleDefinition { name = "office" }],
            taskdefaults = [new TaskDefault { task = "lunch", tags = new(["restaurant"]) }],
            scripts = [new ScriptDefinition { name = "go-home" }],
        };

        Assert.Same(first, schedules.FindSchedule("office"));
        Assert.Equal(["restaurant"], schedules.FindTaskDefaults("lunch")!.tags!);
        Assert.Equal("go-home", schedules.FindScriptDefinition("go-home")!.name);
        Assert.Null(schedules.FindSchedule("hotel"));
        Assert.Empty(log.Errors);

        // Here the lists are null rather than lacking the name. Each look-up still returns null,
        // but logs its own message with the name asked for.
        var empty = new ScheduleSettings();
        Assert.Null(empty.FindSchedule("office"));
        Assert.Null(empty.FindTaskDefaults("lunch"));
        Assert.Null(empty.FindScriptDefinition("go-home"));
        Assert.Equal(
            ["Prematurely queried schedule definitions: office", "Prematurely queried task definitions: lunch",
             "Prematurely queried script definitions: go-home"],
            log.Errors);
    }

    /// <summary>
    /// Called without arguments, this makes a unit whose tag list is empty, which differs from an
    /// entity that has no unit at all.
    /// </summary>
    private static Entity Unit(params string[] tags) =>
        new() { config = new EntityTemplate { unit = new UnitConfig { tags = new(tags) } } };

    [Fact]
    public void An_apartment_joins_the_first_wait_list_that_shares_one_of_its_tags()
    {
        using var log = new LogCapture();
        // Both studio and home accept apartment-small, so their order in the list decides. The
        // untagged list placed before them has no tags and must be passed over without failing.
        var studio = new WaitListDefinition { name = "studio", tags = new(["apartment-small"]) };
        var home = new WaitListDefinition { name = "home", tags = new(["apartment", "apartment-small"]) };
        var residents = new ResidentsSettings { waitlists = [new WaitListDefinition { name = "untagged" }, studio, home] };

        Assert.Same(studio, residents.FindWaitlistByTags(Unit("luxury", "apartment-small")));
        Assert.Same(home, residents.FindWaitlistByTags(Unit("apartment")));
        // A tagged unit that matches no list is an ordinary miss and leaves the log empty.
        Assert.Null(residents.FindWaitlistByTags(Unit("office")));
        Assert.Same(home, residents.FindWaitlistByName("home"));
        Assert.Null(residents.FindWaitlistByName("penthouse"));
        Assert.Empty(log.Warnings);
        Assert.Empty(log.Errors);

        // An entity without a unit and a unit without tags both give null plus a warning; the
        // first warning identifies the entity by its template.
        Assert.Null(residents.FindWaitlistByTags(new Entity { config = new EntityTemplate { ident = new IdentityConfig { template = "kiosk" } } }));
        Assert.Null(residents.FindWaitlistByTags(Unit()));
        Assert.Equal(2, log.Warnings.Count);
        Assert.All(log.Warnings, w => Assert.StartsWith("Invalid entity passed to resident settings: ", w));
        Assert.Equal("Invalid entity passed to resident settings: kiosk:_", log.Warnings[0]);

        Assert.Null(new ResidentsSettings().FindWaitlistByName("home"));
        Assert.Equal(["Prematurely queried resident settings: home"], log.Errors);
    }
}
