/*
 * Checks how a person fills its script queue from a schedule: a taken lifetime entry wins, then
 * the one-shots passed since the last decision, then the block covering the hour, and a pause when
 * none of them yields a script. Each test builds a PeopleWorld around a small schedule, places
 * people, sets the clock and runs a step or a pick, then compares the queued names. The hour at
 * which a person is created matters, because its last decision time starts there.
 */
namespace Game.Tests.People.Schedules;

public class ScheduleDecisionTests
{
    /// <summary>
    /// These are the scripts the errand, stay and sleep tasks end in for a person who has no home
    /// and stands on the floor, as the people here do.
    /// </summary>
    private const string ERRAND_1H = "script-exit-offsite-for-1h";
    private const string STAY = "script-exit-and-stay-offsite";
    private const string ERRAND_2H = "script-exit-offsite-for-2h";
    private const string SLEEP = "script-exit-and-sleep-offsite";

    /// <summary>
    /// Hours run from 0 to 24 with the end left out. An end before the start wraps over midnight,
    /// and equal ends, such as 5 and 5, cover the whole day.
    /// </summary>
    private static ScheduleBlock Block(float from, float to, params string[] tasks) => new() { from = from, to = to, tasks = [.. tasks] };

    private static ScheduleOneshot Once(float at, float prob, params string[] tasks) => new() { at = at, prob = prob, tasks = [.. tasks] };

    /// <summary>One-shots at 23.0, 23.5 and 0.0, and a block over the whole day.</summary>
    private static ScheduleDefinition Night() => new()
    {
        name = "day",
        blocks = [Block(5, 5, "go-sleep-at-home")],
        oneshots = [Once(23, 1, "go-run-errand-1h"), Once(23.5f, 1, "go-stay-offsite"), Once(0, 1, "go-run-errand-2h")],
    };

    /// <summary>
    /// The window includes its start and leaves out its end: 22.0 to 23.5 takes the one-shot at
    /// 23.0 but not the one at 23.5, while a window starting at 23.0 still takes that hour's. An
    /// hour of 24.5 is 0:30 on the next day, so the one-shot at 0.0 falls inside and is queued
    /// last. With last equal to now the window is empty and the block decides.
    /// </summary>
    [Theory]
    [InlineData(22.0f, 23.5f, new[] { ERRAND_1H })]
    [InlineData(22.0f, 23.25f, new[] { ERRAND_1H })]
    [InlineData(23.25f, 24.5f, new[] { STAY, ERRAND_2H })]
    [InlineData(23.0f, 24.5f, new[] { ERRAND_1H, STAY, ERRAND_2H })]
    [InlineData(10.0f, 10.0f, new[] { SLEEP })]
    [InlineData(10.0f, 11.0f, new[] { SLEEP })]
    [InlineData(0.0f, 20.0f, new[] { ERRAND_2H })]
    public void One_shots_are_taken_between_the_last_decision_and_now_across_midnight_else_the_block(
        float last, float now, string[] expected)
    {
        using var world = new PeopleWorld(Night());
        // Creating the person at this hour sets its last decision time; the clock then jumps with
        // no frame between, which leaves the whole window to one step.
        world.At(3, last);
        var peep = world.Person("person", 2, visit: 99);
        world.At(3, now);

        peep.components!.peep!.Step();

        Assert.Equal(expected, PeopleWorld.Queued(peep));
        // The decision time moves up to now, so the next window starts where this one ended and no
        // one-shot is taken twice.
        Assert.Equal(world.Clock.elapsedSimSeconds, peep.data!.peep!.lastdec);
        Assert.All(PeopleWorld.Queued(peep), _ => Assert.Equal("go", PeopleWorld.Head(peep).task![..2]));
    }

    [Theory]
    [InlineData(23.0f, true)]
    [InlineData(3.0f, true)]
    [InlineData(6.0f, false)]
    [InlineData(21.99f, false)]
    public void A_block_across_midnight_holds_its_start_and_not_its_end(float hour, bool inBlock)
    {
        // The second block covers the whole day and catches the hours outside 22 to 6. At 23 both
        // blocks hold the hour and the first one is taken.
        using var world = new PeopleWorld(new ScheduleDefinition
        {
            name = "day",
            blocks = [Block(22, 6, "go-stay-offsite"), Block(0, 0, "go-sleep-at-home")],
        });
        var peep = world.Person("person", 2, visit: 99);
        world.At(1, hour);

        peep.components!.peep!.PickFromSchedule();

        Assert.Equal([inBlock ? STAY : SLEEP], PeopleWorld.Queued(peep));
    }

    [Fact]
    public void A_taken_lifetime_entry_hides_one_shots_and_blocks_and_every_entry_draws_once()
    {
        using var world = new PeopleWorld(new ScheduleDefinition
        {
            name = "day",
            lifetime = [Once(0, 0, "go-run-errand-2h"), Once(0, 1, "go-end-visit")],
            blocks = [Block(0, 0, "go-sleep-at-home")],
            oneshots = [Once(9, 1, "go-run-errand-1h")],
        });
        // Created at 8 and asked at 10, the person has the one-shot at 9 inside its window and a
        // block over the whole day, so either would give a script if the lifetime entry did not
        // come first.
        world.At(0, 8);
        var peep = world.Person("person", 2, visit: 99);
        world.At(0, 10);
        var rng = peep.data!.ident!.rng!;
        // A copy of the person's generator is moved on by two draws, one for each lifetime entry.
        // If the next value of both then agrees, the pick drew exactly twice: the entry with
        // probability 0 used a draw too, and the one-shot used none.
        var expected = new Xorshift { y = rng.y };
        expected.GenerateFloat();
        expected.GenerateFloat();

        peep.components!.peep!.PickFromSchedule();

        Assert.Equal(["script-go-end-visit"], PeopleWorld.Queued(peep));
        Assert.Equal(expected.GenerateFloat(), rng.GenerateFloat());
    }

    [Fact]
    public void Without_anything_to_do_a_person_pauses_half_an_hour_and_without_a_schedule_a_day()
    {
        using var world = new PeopleWorld(new ScheduleDefinition { name = "day", blocks = [Block(8, 12, "go-stay-offsite")] });
        // Hour 13 lies outside the only block, which ends at 12.
        world.At(0, 13);
        var person = world.Person("person", 2, visit: 99);
        var drifter = world.Person("drifter", 3, visit: 99);
        var lost = world.Person("lost", 4, visit: 99);

        foreach (var peep in new[] { person, drifter, lost })
            peep.components!.peep!.Step();

        // The clock counts 1440 simulation seconds to a day, so 30 is half an hour and 1440 a full
        // day.
        Assert.Equal(["(pause 30)"], PeopleWorld.Queued(person));
        Assert.Equal(["(pause 1440)"], PeopleWorld.Queued(drifter));
        Assert.Equal(["(pause 1440)"], PeopleWorld.Queued(lost));
        Assert.Equal(["Can't find a default action block at time 13 for person:_"], world.Logged("default action block"));
        Assert.Equal(["Failed to create any script for person:_ def day between 13 to 13"], world.Logged("Failed to create any"));
        Assert.Equal(["Missing schedule for: drifter:_"], world.Logged("Missing schedule for"));
        Assert.Equal(["Missing schedule named nowhere for peep lost:_"], world.Logged("Missing schedule named"));

        // A block whose tasks make nothing still decides, and the pause covers it.
        world.Settings.definitions![0].blocks = [Block(0, 0, "go-fly")];
        var idle = world.Person("person", 5, visit: 99);
        idle.components!.peep!.PickFromSchedule();
        Assert.Equal(["(pause 30)"], PeopleWorld.Queued(idle));
        Assert.Equal(["Missing implementation for task: go-fly"], world.Logged("Missing implementation"));
        Assert.Equal(["Null task script: go-fly"], world.Logged("Null task script"));
    }

    [Fact]
    public void A_person_decides_again_once_its_scripts_are_done_and_a_loaded_one_at_its_first_frame()
    {
        using var world = new PeopleWorld(new ScheduleDefinition { name = "day", blocks = [Block(0, 0, "go-stay-offsite")] });
        world.At(2, 9);
        var peep = world.Person("person", 2, visit: 99);
        Assert.Equal(world.Clock.elapsedSimSeconds, peep.data!.peep!.lastdec);

        // Creation sets the decision time but queues nothing; the first frame makes the choice.
        // The second frame adds nothing, because the endless step is still in the queue.
        world.Frame(peep, 1);
        Assert.Equal([STAY], PeopleWorld.Queued(peep));
        world.Frame(peep, 1);
        Assert.Single(PeopleWorld.Queued(peep));

        // Aborting empties the queue, which is what lets the next frame decide again.
        peep.components!.script!.Abort(true);
        world.Frame(peep, 1);
        Assert.Equal([STAY], PeopleWorld.Queued(peep));
    }
}
