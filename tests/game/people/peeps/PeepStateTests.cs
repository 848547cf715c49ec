/*
 * Checks what a person carries from one decision to the next: happiness, timed memories and
 * favourite places. The tests run in a PeopleWorld, where At sets the day and hour and Frame moves
 * a person on by a number of minutes. Favourites live in two places that must agree, the person's
 * own list and an index of holders by place, and the place's service data counts its regulars.
 */
using Game.Tests.People.Schedules;

namespace Game.Tests.People.Peeps;

public class PeepStateTests
{
    private const float HOUR = 60;

    private static int Regulars(Entity unit) => unit.data!.service!.today.favoritedby;

    [Fact]
    public void Happiness_goes_halfway_to_its_goal_each_hour_and_the_goal_fades_each_day()
    {
        using var world = new PeopleWorld();
        // Starting at 21:30 puts an hour change in each 60-minute frame and midnight in the third,
        // which is where the goal fades.
        world.At(0, 21.5f);
        var peep = world.Person("person", 3, visit: 4242);
        var happiness = peep.data!.peep!.happiness;
        happiness.goal = 0.8f;

        world.Frame(peep, HOUR);
        Assert.Equal(0.4f, happiness.current, 5);
        world.Frame(peep, 1);
        Assert.Equal(0.4f, happiness.current, 5); // no hour passed
        // Each hour change closes half the gap: 0 to 0.4, then 0.4 to 0.6, with the goal at 0.8.
        world.Frame(peep, HOUR);
        Assert.Equal(0.6f, happiness.current, 5);
        Assert.Equal(0.8f, happiness.goal, 5);
        world.Frame(peep, HOUR);
        // The new day keeps 70 percent of the goal, 0.8 * 0.7 = 0.56; a negative goal shrinks
        // towards zero in the same way below.
        Assert.Equal(0.56f, happiness.goal, 5);

        happiness.goal = -1;
        peep.components!.peep!.DoDailyUpdate();
        Assert.Equal(-0.7f, happiness.goal, 5);
    }

    [Fact]
    public void A_memory_lasts_until_the_first_hour_change_after_it_expires()
    {
        using var world = new PeopleWorld();
        world.At(0, 10);
        var peep = world.Person("person", 3, visit: 4242);
        // The duration is in hours, so this memory expires at 10:20. It is dropped only when the
        // hour changes, which is why it is still there at 10:59 and gone at 11:01.
        ScheduleManager.SetMemory(peep, "noisy-lift", true, 20f / 60);

        world.Frame(peep, 59);
        Assert.True(ScheduleManager.HasMemory(peep, "noisy-lift", true));
        // The stored value has to match as well as the name.
        Assert.False(ScheduleManager.HasMemory(peep, "noisy-lift", false));
        world.Frame(peep, 2);
        Assert.False(ScheduleManager.HasMemory(peep, "noisy-lift", true));
    }

    [Fact]
    public void Workers_adopt_places_their_workplace_favours_and_the_places_count_them_as_regulars()
    {
        using var world = new PeopleWorld();
        var diner = world.Unit("diner", 2);
        var bistro = world.Unit("bistro", 4);
        var shop = world.Unit("shop", 6);
        var office = world.Unit("office", 10);
        var flat = world.Unit("flat", 12);
        var clerk = world.Person("person", 3, work: office.id).components!.peep!;
        var tenant = world.Person("person", 3, home: flat.id).components!.peep!;
        var visitor = world.Person("person", 3, visit: shop.id).components!.peep!;

        clerk.TryAddAsFavoriteIfAppropriate("go-get-lunch", diner);
        // Adopting the same place again for the same task must not count the clerk twice.
        clerk.TryAddAsFavoriteIfAppropriate("go-get-lunch", diner);
        Assert.Equal((diner.id, 1), (clerk.FindCurrentFavoriteForTask("go-get-lunch"), Regulars(diner)));

        // A task has one favourite at a time, so the bistro replaces the diner and the diner loses
        // its regular.
        clerk.TryAddAsFavoriteIfAppropriate("go-get-lunch", bistro);
        Assert.Equal((bistro.id, 0, 1), (clerk.FindCurrentFavoriteForTask("go-get-lunch"), Regulars(diner), Regulars(bistro)));

        clerk.TryAddAsFavoriteIfAppropriate("go-visit-retail", shop);
        // An id of 0 means no favourite: the shop was turned down for this task.
        Assert.Equal(0, clerk.FindCurrentFavoriteForTask("go-visit-retail"));
        Assert.False(tenant.IsAPossibleFavoriteForThisPeep(diner, "go-get-dinner"));
        Assert.True(tenant.IsAPossibleFavoriteForThisPeep(bistro, "go-get-dinner"));
        Assert.False(visitor.IsAPossibleFavoriteForThisPeep(diner, "go-get-lunch"));

        // Removal names the place as well as the task, so asking for the diner leaves the bistro,
        // the current favourite, untouched.
        clerk.TryRemoveSpecificFavorite("go-get-lunch", diner.id);
        Assert.Equal(bistro.id, clerk.FindCurrentFavoriteForTask("go-get-lunch"));
        clerk.TryRemoveSpecificFavorite("go-get-lunch", bistro.id);
        Assert.Equal((0, 0), (clerk.FindCurrentFavoriteForTask("go-get-lunch"), Regulars(bistro)));
    }

    [Fact]
    public void A_removed_place_is_forgotten_by_its_regulars_only_and_a_person_who_leaves_stops_counting()
    {
        using var world = new PeopleWorld();
        var diner = world.Unit("diner", 2);
        var bistro = world.Unit("bistro", 4);
        var office = world.Unit("office", 10);
        var regular = world.Person("person", 3, work: office.id);
        var other = world.Person("person", 3, work: office.id);
        regular.components!.peep!.TryAddAsFavoriteIfAppropriate("go-get-lunch", diner);
        regular.components.peep.TryAddAsFavoriteIfAppropriate("go-get-coffee", diner);
        regular.components.peep.TryAddAsFavoriteIfAppropriate("go-get-dinner", bistro);
        other.components!.peep!.TryAddAsFavoriteIfAppropriate("go-get-dinner", bistro);
        // Regulars are counted per task: the diner's 2 come from one person with two tasks, the
        // bistro's 2 from two people.
        Assert.Equal((2, 2), (Regulars(diner), Regulars(bistro)));

        world.session.Board.DestroyEntity(diner, playerInitiated: true, "test");
        // The favourites are cleared in answer to an event, so the queue is run before they are
        // read.
        world.Ctx.events!.Update();
        Assert.Equal(["go-get-dinner"], regular.data!.peep!.faves.ids.Keys);

        world.session.Board.DestroyEntity(regular, playerInitiated: true, "test");
        // The count has already dropped before the next event update, while the other regular's
        // favourite must survive that update.
        Assert.Equal(1, Regulars(bistro));
        world.Ctx.events.Update();
        Assert.Equal(bistro.id, other.components.peep.FindCurrentFavoriteForTask("go-get-dinner"));
    }

    [Fact]
    public void A_loaded_person_keeps_its_last_decision_time_and_rejoins_the_index_of_regulars()
    {
        using var world = new PeopleWorld();
        world.At(4, 12);
        var bistro = world.Unit("bistro", 4);
        var office = world.Unit("office", 10);
        var peep = world.Person("person", 3, work: office.id);
        peep.components!.peep!.TryAddAsFavoriteIfAppropriate("go-get-dinner", bistro);
        peep.data!.peep!.lastdec = 100;

        // Taking the person out of the index by hand leaves the favourite only in its own data, as
        // after a load; the call below has to rebuild the entry from there.
        world.Ctx.schedule.favorites.Remove(bistro.id, peep);
        peep.components.peep.OnAfterEntityAdded(loaded: true);

        Assert.Equal(100, peep.data.peep.lastdec);
        Assert.Equal([peep], world.Ctx.schedule.favorites.FindHolders(bistro.id));
    }
}
