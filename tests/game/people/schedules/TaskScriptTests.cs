/*
 * Checks how ScheduleManager.CreateTaskScript turns a task name into a script, judging by the
 * person's home, work and visit ids and by where it stands. The tests place units and people in a
 * PeopleWorld and call it directly, so the world's schedule and clock frames play no part in the
 * choice. The script's name shows what was chosen and its poi the unit it aims at. A task that
 * cannot be carried out still gives a script, one whose name starts with "fail-"; an unknown task
 * gives null.
 */
namespace Game.Tests.People.Schedules;

public class TaskScriptTests
{
    /// <summary>
    /// Past FLOOR_RIGHT, which is 20, but still on the board, whose last column is 29.
    /// </summary>
    private const int OFFSITE_X = 25; // a column without floor

    /// <summary>
    /// AtTie is the cell of the unit the person may be tied to, Inside is elsewhere on the floor,
    /// and Offsite is off the floor.
    /// </summary>
    public enum Where { AtTie, Inside, Offsite }

    /// <summary>
    /// The sleep rows show the pattern: at home the person rests, elsewhere on the floor it walks
    /// home, with no home it leaves to sleep offsite, and when already off the floor it just pauses
    /// there.
    /// </summary>
    [Theory]
    [InlineData("go-sleep-at-home", "home", Where.AtTie, "script-rest-at-home", false)]
    [InlineData("go-sleep-at-home", "home", Where.Inside, "script-go-home-onsite", false)]
    [InlineData("go-sleep-at-home", null, Where.Inside, "script-exit-and-sleep-offsite", false)]
    [InlineData("go-sleep-at-home", null, Where.Offsite, "script-pause-offsite", false)]
    [InlineData("go-putter-at-home", "home", Where.Offsite, "script-putter-at-home", false)]
    [InlineData("go-work-at-workstation", "work", Where.AtTie, "script-do-work-at-workstation", false)]
    [InlineData("go-work-at-workstation", "work", Where.Inside, "script-go-to-workstation-onsite", false)]
    [InlineData("go-work-at-workstation", null, Where.Offsite, "script-pause-offsite", false)]
    [InlineData("go-work-at-workstation", null, Where.Inside, "script-exit-and-work-offsite", false)]
    [InlineData("go-prep-eventspace", "work", Where.Inside, "script-go-to-workstation-onsite", false)]
    [InlineData("go-run-errand-2h", null, Where.Inside, "script-exit-offsite-for-2h", false)]
    [InlineData("go-stay-offsite", null, Where.Offsite, "script-pause-offsite", false)]
    [InlineData("go-putter-at-hotel-room", null, Where.Inside, "script-go-end-visit", false)]
    [InlineData("go-perform-or-putter", "home", Where.Inside, "script-putter-at-hotel-room", false)]
    [InlineData("go-attend-event", null, Where.Inside, "script-go-end-visit", false)]
    [InlineData("go-try-hotel-checkin", null, Where.Inside, "fail-go-poi", false)]
    [InlineData("go-get-vending", null, Where.Inside, "fail-go-to-vending", false)]
    [InlineData("go-visit-casino", "visit", Where.Inside, "script-go-visit-casino", true)]
    [InlineData("go-visit-civic", "visit", Where.Inside, "script-go-visit-civic", true)]
    [InlineData("go-visit-target", null, Where.Inside, "fail-quietly", false)]
    [InlineData("go-visit-retail", "visit", Where.Offsite, "script-go-visit-retail", true)]
    [InlineData("go-continue-event", null, Where.Inside, "script-go-continue-event", false)]
    [InlineData("go-end-visit", null, Where.Inside, "script-go-end-visit", false)]
    public void Each_task_chooses_its_script_by_the_persons_ties_and_place(string task, string? tie, Where where,
        string expected, bool poiIsTie)
    {
        using var world = new PeopleWorld();
        var place = world.Unit("shop", 6);
        var id = place.id;
        var x = where switch { Where.AtTie => 6, Where.Inside => 12, _ => OFFSITE_X };
        // An id of 0 means no tie, so a row with a null tie gives a person without home, work or
        // visit.
        var peep = world.Person("person", x, visit: tie == "visit" ? id : 0, home: tie == "home" ? id : 0,
            work: tie == "work" ? id : 0);

        var script = ScheduleManager.CreateTaskScript(peep, task)!;

        Assert.Equal((expected, task), (script.Name, script.task));
        // The visit rows carry the unit's id as their target; the home and work rows leave it at 0
        // even though the person is tied to the same unit.
        Assert.Equal(poiIsTie ? id : 0, script.ctx.poi);
        Assert.Empty(world.Logged("Missing tags")); // a visitor who came for a shop does not search
        world.Logged("Unknown type for npc"); // people without ties cannot be counted by kind
    }

    [Fact]
    public void A_visit_to_a_unit_that_is_gone_fails_and_an_unknown_task_makes_no_script()
    {
        using var world = new PeopleWorld();
        // The id is set but matches no unit, which differs from having no visit at all.
        var peep = world.Person("person", 3, visit: 4242);

        Assert.Equal("fail-go-poi", ScheduleManager.CreateTaskScript(peep, "go-visit-casino")!.Name);
        Assert.Null(ScheduleManager.CreateTaskScript(peep, "go-fly"));
        Assert.Equal(["Missing implementation for task: go-fly"], world.Logged("Missing implementation"));
    }

    [Fact]
    public void Staff_without_task_kinds_are_told_off_and_sent_to_work_and_staff_without_a_task_walk_back()
    {
        using var world = new PeopleWorld();
        var office = world.Unit("office", 6);
        // The person template lists no task types while the porter lists repairs, so the same task
        // takes different paths for the two.
        var clerk = world.Person("person", 12, work: office.id);
        var porter = world.Person("porter", 12, work: office.id);
        var outside = world.Person("porter", OFFSITE_X, work: office.id);

        Assert.Equal("script-go-to-workstation-onsite", ScheduleManager.CreateTaskScript(clerk, "go-work-tasks")!.Name);
        Assert.Equal(["This peep type doesn't support any tasks, shouldn't be in their schedule: person:_"],
            world.Logged("support any tasks"));
        // With no repair waiting, a porter on the floor walks back with the service walker's
        // script, while one off the floor gets the ordinary walk to work.
        Assert.Equal("script-go-to-workstation-servicewalker", ScheduleManager.CreateTaskScript(porter, "go-work-tasks")!.Name);
        Assert.Equal("script-go-to-workstation-onsite", ScheduleManager.CreateTaskScript(outside, "go-work-tasks")!.Name);
    }

    [Theory]
    [InlineData("go-get-coffee", "script-go-to-takeaway-restaurant")]
    [InlineData("go-get-lunch", "script-go-to-sit-down-restaurant")]
    [InlineData("go-get-dinner", "script-go-to-sit-down-restaurant")]
    public void A_restaurant_task_that_finds_a_place_goes_there_to_take_away_or_sit_down(string task, string expected)
    {
        using var world = new PeopleWorld();
        // The diner is open from 8 to 20, so at 19 it can be chosen for each of the three tasks.
        world.At(5, 19);
        var diner = world.Unit("diner", 6);
        // The visit id matches no unit, so the diner's id in the result comes from a search by the
        // task's default tags. Dinner asks for food and drink and the diner offers only food, so
        // one shared tag is enough.
        var peep = world.Person("person", 12, visit: 4242);

        var script = ScheduleManager.CreateTaskScript(peep, task)!;

        Assert.Equal((expected, diner.id), (script.Name, script.ctx.poi));
    }
}
