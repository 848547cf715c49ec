/*
 * Tests how ScheduleManager picks a unit for a person's task, and what it falls back on when there
 * is none. Each test sets up a PeopleWorld, fixes the time with At, places units and people, and
 * then asks for a target. Choices are random, so weights are checked by drawing many times with
 * Shares and comparing the proportions with Near. FindTargetHelper and CreateTaskScript are used
 * where the fallback script and the memory of a failure matter.
 */
using Game.Tests.People.Schedules;
using Game.Tests.Units.Infra;

namespace Game.Tests.People.Targets;

public class TargetFindingTests
{
    /// <summary>
    /// At 3000 draws a share of one half has a standard deviation of about 0.009, so the tolerance
    /// of 0.03 in Near is more than three of them.
    /// </summary>
    private const int DRAWS = 3000;

    /// <summary>The share of draws that fell on each unit, in the order given.</summary>
    private static float[] Shares(Entity peep, string task, params Entity[] units)
    {
        var counts = new int[units.Length];
        for (var i = 0; i < DRAWS; i++)
        {
            var drawn = ScheduleManager.FindUsingFavorites(peep, task, onlyopen: true);
            var index = Array.IndexOf(units, drawn);
            // A null result or a unit outside the given list gives index -1 and fails, so Shares
            // also proves that nothing else was drawn.
            Assert.True(index >= 0, "drew " + drawn);
            counts[index]++;
        }
        return [.. counts.Select(c => (float)c / DRAWS)];
    }

    private static void Near(float expected, float actual) => Assert.InRange(actual, expected - 0.03f, expected + 0.03f);

    [Fact]
    public void The_favourite_weighs_its_votes_a_new_unit_its_own_and_a_second_tag_counts_twice()
    {
        using var world = new PeopleWorld();
        world.At(10, 12);
        var favourite = world.Unit("diner", 2);
        var other = world.Unit("diner", 4);
        var another = world.Unit("diner", 6);
        var office = world.Unit("office", 10);
        var fan = world.Person("fan", 12, work: office.id);
        fan.data!.peep!.faves.Set("go-get-lunch", favourite.id);

        var lunch = Shares(fan, "go-get-lunch", favourite, other, another);
        // The favourite has ten votes and the other two diners one each, twelve in all.
        Near(10f / 12, lunch[0]);
        Near(1f / 12, lunch[1]);

        // Moved in a day ago, younger than two days: a new unit.
        another.data!.unit!.moveintimestamp = world.Clock.elapsedSimSeconds - 1440;
        var withNew = Shares(fan, "go-get-lunch", favourite, other, another);
        // The new unit has four votes beside the favourite's ten and the older diner's one, so 4
        // of 15.
        Near(4f / 15, withNew[2]);

        // Dinner is served under food and drink; the bistro has both and is met once per tag.
        world.At(10, 19);
        fan.data.peep.faves.Remove("go-get-lunch");
        // A move-in time of 0 makes this diner old again, so it is back to one vote.
        another.data.unit.moveintimestamp = 0;
        var bistro = world.Unit("bistro", 8);
        var dinner = Shares(fan, "go-get-dinner", favourite, other, another, bistro);
        // With no favourite or new unit left, three diners have one vote each and the bistro two,
        // one per matching tag, which makes five.
        Near(2f / 5, dinner[3]);
        Near(1f / 5, dinner[0]);
    }

    [Fact]
    public void Closed_units_are_never_drawn_and_when_all_are_closed_the_failure_is_remembered_for_three_hours()
    {
        using var world = new PeopleWorld();
        world.At(2, 21);
        world.Unit("diner", 2);
        var bistro = world.Unit("bistro", 4);
        var peep = world.Person("person", 12, visit: 4242);
        // Only the bistro is passed in, so a single draw of the closed diner would fail inside
        // Shares.
        Assert.All(Shares(peep, "go-get-lunch", bistro), share => Assert.Equal(1, share));

        world.At(2, 3.5f);
        // At 3:30 both are closed. This failed search is what stores the memory, which lasts until
        // 6:30.
        var found = ScheduleManager.FindTargetHelper(peep, "go-get-lunch", "fail-find-restaurant");
        Assert.Null(found.target);
        Assert.Equal(("fail-find-restaurant", "go-get-lunch"), (found.onfail!.Name, found.onfail.task));

        // Open again, but the memory holds: the person waits on site without searching.
        world.At(2, 10);
        Assert.Equal("script-pause-onsite", ScheduleManager.FindTargetHelper(peep, "go-get-lunch", "fail-find-restaurant").onfail!.Name);
        // The memory belongs to one task, so dinner can still be planned at the same moment.
        Assert.Equal("script-go-to-sit-down-restaurant", ScheduleManager.CreateTaskScript(peep, "go-get-dinner")!.Name);

        // Expiry waits for an hour change: the memory ran out at 6:30 and goes at 7:00.
        world.At(2, 6.9f);
        // This frame stays within the hour, so the memory is still there although its time is up.
        world.Frame(peep, 0.01);
        Assert.True(ScheduleManager.HasMemory(peep, "go-get-lunch", true));
        // An hour lasts 60 seconds, so 6.5 seconds carry the clock from 6.9 to just past 7, and
        // the hour change clears the memory.
        world.Frame(peep, 6.5);
        Assert.False(ScheduleManager.HasMemory(peep, "go-get-lunch", true));
        world.At(2, 9);
        Assert.Equal("diner", ScheduleManager.FindTargetHelper(peep, "go-get-lunch", "fail-find-restaurant").target?.config!.template);
    }

    [Fact]
    public void Units_short_of_utilities_or_not_on_the_grid_are_no_candidates()
    {
        using var world = new PeopleWorld();
        world.At(1, 12);
        var canteen = world.Unit("canteen", 2);
        var cursor = world.session.Create("diner"); // the build tool's cursor: an entity of the template, not inserted
        var peep = world.Person("person", 12, visit: 4242);

        // Null rules out both units at once: the canteen lacks power and the cursor is not on the
        // grid.
        Assert.Null(ScheduleManager.FindUsingFavorites(peep, "go-get-lunch", onlyopen: true));

        // Its share of power claimed, but no live line reaches it.
        world.Utilities();
        var unit = canteen.components!.unit!;
        // Two is enough for the canteen, as the later success shows, so the missing line is the
        // only obstacle here.
        unit.SetUtilityClaimed(RangeType.UtilPower, 2);
        Assert.Null(ScheduleManager.FindUsingFavorites(peep, "go-get-lunch", onlyopen: true));

        LiveUtility.Connect(canteen, RangeType.UtilPower);
        Assert.Same(canteen, ScheduleManager.FindUsingFavorites(peep, "go-get-lunch", onlyopen: true));

        // Connected, but with less than it needs.
        unit.SetUtilityClaimed(RangeType.UtilPower, 1);
        Assert.Null(ScheduleManager.FindUsingFavorites(peep, "go-get-lunch", onlyopen: true));
        // The cursor has its components like a placed diner, so it was not passed over for being
        // incomplete.
        Assert.NotNull(cursor.components!.workplace);
    }

    [Fact]
    public void Staff_outside_never_search_visitors_outside_do_and_tasks_without_tags_are_reported()
    {
        using var world = new PeopleWorld();
        world.At(1, 12);
        var diner = world.Unit("diner", 2);
        var office = world.Unit("office", 10);
        // Position 25 is outside the building for both people; they differ in that one has a
        // workplace and the other a visit.
        var worker = world.Person("person", 25, work: office.id);
        var visitor = world.Person("person", 25, visit: 4242);

        var offsite = ScheduleManager.FindTargetHelper(worker, "go-get-lunch", "fail-find-restaurant");
        Assert.Equal("script-pause-offsite", offsite.onfail!.Name);
        // The worker is turned away before any search, so no failure is remembered.
        Assert.False(ScheduleManager.HasMemory(worker, "go-get-lunch", true));
        Assert.Same(diner, ScheduleManager.FindTargetHelper(visitor, "go-get-lunch", "fail-quietly").target);

        // A task without tags ends like a search that found nothing: its failure script is
        // returned and the memory is set.
        Assert.Equal("fail-find-restaurant", ScheduleManager.CreateTaskScript(visitor, "go-get-drink")!.Name);
        Assert.True(ScheduleManager.HasMemory(visitor, "go-get-drink", true));
        Assert.Equal("fail-quietly", ScheduleManager.CreateTaskScript(visitor, "go-visit-casino-afterevent")!.Name);
        // Each task is reported once, in the order in which the scripts were asked for.
        Assert.Equal(
            ["Missing tags for task go-get-drink - it can never be satisfied!",
             "Missing tags for task go-visit-casino-afterevent - it can never be satisfied!"],
            world.Logged("Missing tags"));
    }

    [Fact]
    public void A_person_section_without_weights_weighs_all_alike()
    {
        using var world = new PeopleWorld();
        world.At(1, 12);
        var first = world.Unit("diner", 2);
        var second = world.Unit("diner", 4);
        var office = world.Unit("office", 10);
        var peep = world.Person("person", 12, work: office.id);
        peep.data!.peep!.faves.Set("go-get-lunch", first.id);
        // The favourite is set, but this template has no weights to apply to it, so both diners
        // count the same.
        Assert.Null(peep.config!.peep!.favs);

        var shares = Shares(peep, "go-get-lunch", first, second);
        Near(0.5f, shares[0]);
    }
}
