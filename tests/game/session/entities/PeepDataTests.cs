/*
 * Covers what a person remembers and feels: the controller behind happiness, the short log of
 * thoughts, the choice and wording of the thought shown, favourites by task and memories that
 * expire. AddThought joins the first two, since it appends to the log and may also move the
 * happiness controller. GetLastThought then reads that log through the localization table, which
 * LocalizationFixture supplies. Time comes either from an explicit now argument or from the clock
 * of the global Game.ctx, so tests that touch the global put the former session back.
 */
using Game.Tests.App.Localization;

namespace Game.Tests.Session.Entities;

public class PeepDataTests
{
    /// <summary>
    /// A step is the distance to the goal times the gain, capped by the largest velocity. With gain
    /// 0.5 and cap 0.3 the first step wants 0.5 and gets 0.3, the second wants 0.35 and gets 0.3,
    /// and the third takes 0.4 * 0.5 = 0.2 to reach 0.8.
    /// </summary>
    [Fact]
    public void A_controller_step_moves_toward_the_goal_no_faster_than_its_largest_velocity_and_stays_in_bounds()
    {
        var controller = new PController(-1, 1, 0.5f, 0.3f) { goal = 1 };
        controller.Update();
        Assert.Equal((0.3f, 0f, 0.3f), (controller.current, controller.previous, controller.velocity));
        controller.Update();
        Assert.Equal(0.6f, controller.current, 5);
        Assert.Equal(0.3f, controller.previous, 5);
        controller.Update();
        Assert.Equal(0.8f, controller.current, 5);

        // A gain of 2 overshoots: 0.9 + 0.1 * 2 = 1.1, which the upper bound cuts to 1.
        var loose = new PController(0, 1, 2, 10) { current = 0.9f, goal = 1 };
        loose.Update();
        Assert.Equal(1f, loose.current);
    }

    /// <summary>
    /// SetGoal leaves current where it is, so the value still has to travel there.
    /// SetGoalAndCurrent also sets previous, which leaves no movement pending.
    /// </summary>
    [Fact]
    public void Goals_are_clamped_and_a_jump_sets_all_three_values()
    {
        var controller = new PController(-1, 1, 0.5f, 0.5f);
        controller.SetGoal(3);
        Assert.Equal((1f, 0f), (controller.goal, controller.current));
        controller.SetGoalAndCurrent(-2);
        Assert.Equal((-1f, -1f, -1f), (controller.goal, controller.current, controller.previous));

        var plain = new PController();
        Assert.Equal((0f, 1f, 1f, float.MaxValue), (plain.min, plain.max, plain.gain, plain.maxvelocity));
    }

    /// <summary>
    /// Six thoughts go into a log of five, so the first one drops out and HasThought no longer
    /// finds it.
    /// </summary>
    [Fact]
    public void The_log_keeps_the_last_five_thoughts_oldest_first()
    {
        var peep = new PeepData();
        PeepThought[] thoughts = [PeepThought.GoingToWork, PeepThought.FindLunchOK, PeepThought.FindBarFail,
            PeepThought.TooManyStairs, PeepThought.GoingHome, PeepThought.NoiseMapOK];
        for (var i = 0; i < thoughts.Length; i++)
            peep.AddThought(thoughts[i], 0, now: 10 * i);

        Assert.Equal(thoughts[1..], peep.log.Select(e => e.thought));
        Assert.Equal([10f, 20, 30, 40, 50], peep.log.Select(e => e.timestamp));
        Assert.True(peep.HasThought(PeepThought.NoiseMapOK));
        Assert.False(peep.HasThought(PeepThought.GoingToWork));
    }

    [Fact]
    public void A_thought_is_stamped_with_the_running_clock_and_at_zero_without_a_session()
    {
        var peep = new PeepData();
        using (var session = new SessionScope())
        {
            session.Context.clock.elapsedSimSeconds = 2880.5f;
            peep.AddThought(PeepThought.FindDinnerOK, 0.1f);
        }
        // The session is a static shared with other tests, so it is restored even if AddThought
        // throws.
        var previous = Game.ctx;
        Game.SetSessionContext(null);
        try
        {
            peep.AddThought(PeepThought.GoingHome, 0);
        }
        finally
        {
            Game.SetSessionContext(previous);
        }
        Assert.Equal([2880.5f, 0f], peep.log.Select(e => e.timestamp));
    }

    /// <summary>
    /// The valence is added to the goal, and the sum is taken only if its sign matches the valence.
    /// 0.5 - 0.2 = 0.3 is still positive, so a bad thought changes nothing, while 0.1 - 0.3 = -0.2
    /// is taken, and current and previous jump with it. Sums are clamped to -1 and 1, as 0.9 + 0.5
    /// shows. The thought is logged in either case.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -0.2f, 0.5f, 0f)]
    [InlineData(0.1f, -0.3f, -0.2f, -0.2f)]
    [InlineData(0.9f, 0.5f, 1f, 1f)]
    [InlineData(-0.4f, 0.2f, -0.4f, 0f)]
    [InlineData(-0.4f, 0.6f, 0.2f, 0.2f)]
    [InlineData(-0.9f, -0.5f, -1f, -1f)]
    [InlineData(0.3f, 0f, 0.3f, 0f)]
    public void A_thought_moves_happiness_only_the_way_it_points(float goal, float valence, float newGoal, float current)
    {
        var peep = new PeepData();
        peep.happiness.goal = goal;
        peep.AddThought(PeepThought.FindCoffeeOK, valence, now: 5);

        Assert.Single(peep.log);
        Assert.Equal(newGoal, peep.happiness.goal, 5);
        Assert.Equal(current, peep.happiness.current, 5);
        Assert.Equal(current, peep.happiness.previous, 5);
    }

    /// <summary>
    /// Listing a key twice gives it two alternative wordings.
    /// </summary>
    private const string Thoughts =
        "peep.thought.noop|Nothing on my mind\n"
        + "peep.thought.findlunchok|Good lunch\n"
        + "peep.thought.findbarfail|No bar\n"
        + "peep.thought.pathfailtowork|Lost on the way A\npeep.thought.pathfailtowork|Lost on the way B\n"
        + "peep.thought.goinghome|Home\n";

    private static Entity Peep(int id, params PeepLogEntry[] log) => new()
    {
        data = new EntityData { ident = new IdentityData { id = id }, peep = new PeepData { log = [.. log] } },
    };

    [Fact]
    public void The_thought_shown_is_the_latest_bad_one_before_any_good_or_neutral_one_and_the_log_keeps_its_order()
    {
        using var loc = new LocalizationFixture(Thoughts);
        // The entries are deliberately out of time order, so a lookup that sorted the log in place
        // would fail the last check of this block.
        var peep = Peep(7,
            new(PeepThought.FindLunchOK, 40, 0.2f), new(PeepThought.FindBarFail, 10, -0.1f),
            new(PeepThought.PathFailToWork, 30, -0.3f), new(PeepThought.GoingHome, 50, 0));

        var shown = PeepData.GetLastThought(peep);
        Assert.StartsWith("Lost on the way", shown);
        // Asking about another person in between shows that the wording does not depend on earlier
        // calls.
        PeepData.GetLastThought(Peep(8, new PeepLogEntry(PeepThought.PathFailToWork, 1, -1)));
        Assert.Equal(shown, PeepData.GetLastThought(peep));
        Assert.Equal([PeepThought.FindLunchOK, PeepThought.FindBarFail, PeepThought.PathFailToWork, PeepThought.GoingHome],
            peep.data!.peep!.log.Select(e => e.thought));

        // A good thought from time 1 wins over a neutral one from time 90.
        var content = Peep(7, new(PeepThought.GoingHome, 90, 0), new(PeepThought.FindLunchOK, 1, 0.5f));
        Assert.Equal("Good lunch", PeepData.GetLastThought(content));
        Assert.Equal("Nothing on my mind", PeepData.GetLastThought(Peep(7)));
        Assert.Equal("Nothing on my mind", PeepData.GetLastThought(new Entity()));
    }

    /// <summary>
    /// Forty ids are enough for both wordings to turn up. Ids start at 1, so worded[12] belongs to
    /// person 13, whose wording must hold for another time and valence.
    /// </summary>
    [Fact]
    public void The_wording_of_a_thought_depends_on_the_person_alone()
    {
        using var loc = new LocalizationFixture(Thoughts);
        var worded = Enumerable.Range(1, 40)
            .Select(id => PeepData.GetLastThought(Peep(id, new PeepLogEntry(PeepThought.PathFailToWork, 1, -1))))
            .ToList();
        Assert.Equal(["Lost on the way A", "Lost on the way B"], worded.Distinct().Order());
        Assert.Equal(worded[12], PeepData.GetLastThought(Peep(13, new PeepLogEntry(PeepThought.PathFailToWork, 99, -0.5f))));
    }

    /// <summary>
    /// The boundary is the middle of the 32-bit range: 0x80000000 and above give F, lower draws
    /// give M.
    /// </summary>
    [Theory]
    [InlineData(0x80000000u, Gender.F)]
    [InlineData(0xFFFFFFFFu, Gender.F)]
    [InlineData(0x7FFFFF00u, Gender.M)]
    [InlineData(0u, Gender.M)]
    public void Half_of_the_draws_make_women(uint raw, Gender gender)
    {
        var rng = new NonRandomMock();
        rng.Init(raw);
        Assert.Equal(gender, PeepData.MakeRandomGender(rng));
    }

    /// <summary>
    /// An id of 0 means no favourite: Get returns it for an unknown task, and Set with 0 removes
    /// the entry, returning false if there was none. Replacing lunch keeps its place in the order.
    /// </summary>
    [Fact]
    public void Favourites_are_set_replaced_and_removed_by_task()
    {
        var faves = new PeepFavorites();
        Assert.True(faves.Set("lunch", 12));
        Assert.True(faves.Set("coffee", 5));
        Assert.True(faves.Set("bar", 12));
        Assert.True(faves.Set("lunch", 30));
        Assert.Equal((30, 0), (faves.Get("lunch"), faves.Get("dinner")));
        Assert.Equal("lunch=30 coffee=5 bar=12", faves.ToDebugString());

        var withTwelve = new List<string>();
        faves.CopyTasksWithId(withTwelve, 12);
        Assert.Equal(["bar"], withTwelve);

        Assert.False(faves.Set("dinner", 0));
        Assert.True(faves.Set("coffee", 0));
        faves.RemoveAll(["bar", "nothing"]);
        var tasks = new List<string> { "kept" };
        // The copy appends to the list it is given, so "kept" stays in front.
        faves.CopyTasksInto(tasks);
        Assert.Equal(["kept", "lunch"], tasks);
    }

    /// <summary>
    /// The list runs from latest to soonest expiry, so expired entries sit at its end. Expiring at
    /// 100 takes 90 and both entries at 100 but leaves 100.5; the order of the two equal ones is
    /// not pinned.
    /// </summary>
    [Fact]
    public void Memories_stay_ordered_by_expiry_and_expire_soonest_first_up_to_and_including_now()
    {
        var memory = new PeepMemory();
        memory.AddMemory(100, "b", true);
        memory.AddMemory(150, "a", true);
        memory.AddMemory(100.5f, "c", false);
        memory.AddMemory(90, "d", true);
        memory.AddMemory(100, "e", true);
        Assert.Equal([150f, 100.5f, 100, 100, 90], memory.data.Select(e => e.exp));

        Assert.True(memory.HasMemory("d", true));
        Assert.False(memory.HasMemory("d", false));

        var expired = new List<string?>();
        memory.ExpireMemory(100, e => expired.Add(e.prop));
        Assert.Equal(3, expired.Count);
        Assert.Equal("d", expired[0]);
        Assert.Equal(["a", "c"], memory.data.Select(e => e.prop));
        memory.ExpireMemory(1000);
        Assert.Empty(memory.data);
    }
}
