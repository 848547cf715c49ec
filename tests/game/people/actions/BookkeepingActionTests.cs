/*
 * Checks script steps that don't walk: choosing a target, pausing, judging grime and logging an
 * errand's thought. Most tests lay floor in an ActionWorld, place people, run the steps through
 * RunToEnd and then read the script context or the person's log. The pause lengths and some of the
 * thoughts are asked for directly, without a running script.
 */
namespace Game.Tests.People.Actions;

/// <summary>Targets, pauses, grime and the thoughts of errands.</summary>
public class BookkeepingActionTests
{
    /// <summary>
    /// The context belongs to the person's script queue and not to one script, so what a step
    /// writes there can still be read after its script has ended.
    /// </summary>
    private static GameActionContext Context(Entity peep) => peep.components!.script!.queue!.context!;

    /// <summary>Runs the steps as the person's script until it has ended; true when it succeeded.</summary>
    private static bool RunToEnd(ActionWorld world, Entity peep, params Quarnel.AI.Action[] steps)
    {
        // Null means not ended yet. The handler is added before the script starts and stays on the
        // queue, but ??= keeps the first outcome, so later scripts can't change it.
        bool? result = null;
        peep.components!.script!.queue!.OnScriptStopped.Add((_, success, _) => result ??= success);
        // ActionWorld.Run overwrites the context's target position, so the present one is handed
        // back in to leave it as the test set it.
        world.Run(peep, Context(peep).targetpos, steps);
        world.RunUntil(peep, () => result != null, 50);
        return result ?? throw new InvalidOperationException("The script did not end");
    }

    [Fact]
    public void The_lobby_entrance_is_the_leftmost_ground_floor_cell_and_without_one_the_context_stays_empty()
    {
        using var world = new ActionWorld();
        world.LayFloor(1, 0, 5);
        var peep = world.Person(2, 1);
        // Stale values put in on purpose: with no ground floor the step still succeeds, and only
        // the change to 0 and null shows that it cleared them.
        Context(peep).targetid = 42;
        Context(peep).targetpos = new GridPosF(1, 1);

        Assert.True(RunToEnd(world, peep, new ActionSetTarget { type = ActionSetTarget.TargetType.LobbyEntrance }));
        Assert.Equal((0, (GridPosF?)null), (Context(peep).targetid, Context(peep).targetpos));

        world.LayFloor(0, 3, 7);
        Assert.True(RunToEnd(world, peep, new ActionSetTarget { type = ActionSetTarget.TargetType.LobbyEntrance }));
        Assert.Equal(new GridPosF(3, 0), Context(peep).targetpos);
    }

    [Fact]
    public void The_current_unit_is_the_occupant_of_the_persons_cell_and_an_empty_cell_gives_none()
    {
        using var world = new ActionWorld();
        world.LayFloor(0, 0, 9);
        var shop = world.Build("shop", 4, 0);
        var inside = world.Person(5, 0);
        var outside = world.Person(8, 0);
        var step = new ActionSetTarget { type = ActionSetTarget.TargetType.CurrentUnit };

        // The shop is two cells wide from column 4, so column 5 is inside it and column 8 is not.
        // Each script gets its own copy of the step.
        Assert.True(RunToEnd(world, inside, step.Clone()));
        Assert.True(RunToEnd(world, outside, step.Clone()));

        Assert.Equal(shop.id, Context(inside).targetid);
        Assert.Null(Context(inside).targetpos);
        Assert.Equal(0, Context(outside).targetid);
    }

    /// <summary>
    /// Ranges win over fixed lengths, then hours over minutes and minutes over sim seconds, without
    /// adding up: 2 hours and 30 minutes give 120, not 150. Each range has equal ends, so its
    /// random pick is certain.
    /// </summary>
    public static TheoryData<ActionPause, float> Pauses => new()
    {
        { new ActionPause { gamehours = 2, gameminutes = 30 }, 120 },
        { new ActionPause { gameminutes = 30, simseconds = 7 }, 30 },
        { new ActionPause(5), 5 },
        { new ActionPause { gamehours = 2, gamehoursrange = new RandomRangeF(1.5f, 1.5f) }, 90 },
        { new ActionPause { gamehours = 2, gameminutesrange = new RandomRangeF(4, 4) }, 4 },
    };

    [Theory]
    [MemberData(nameof(Pauses))]
    public void A_pause_takes_the_first_length_that_is_set(ActionPause pause, float seconds) =>
        Assert.Equal(seconds, pause.Clone() is ActionPause copy ? copy.FindDuration() : -1);

    [Fact]
    public void Grime_above_the_threshold_is_complained_about_and_a_place_that_is_no_unit_is_not_judged()
    {
        using var world = new ActionWorld();
        world.LayFloor(0, 0, 9);
        var shop = world.Build("shop", 2, 0);
        shop.data!.unit!.grime = 0.4f;
        world.Build("plant", 6, 0);
        var shopper = world.Person(2, 0);
        var gardener = world.Person(6, 0);
        var react = new ActionReactToGrime { grimethreshold = 0.3f };

        Assert.True(RunToEnd(world, shopper, react.Clone()));
        Assert.True(RunToEnd(world, gardener, react.Clone()));
        // A named unit is judged in place of the one the person stands in; the shop's 0.4 is below
        // 0.5, so the gardener's log stays empty.
        Assert.True(RunToEnd(world, gardener, new ActionReactToGrime { unitid = shop.id, grimethreshold = 0.5f }));

        var complaint = Assert.Single(ActionWorld.Thoughts(shopper));
        Assert.Equal((PeepThought.TooMuchGrime, -0.4f), (complaint.thought, complaint.valence));
        Assert.Empty(ActionWorld.Thoughts(gardener));
    }

    [Fact]
    public void An_errand_thinks_by_its_task_and_the_sign_of_the_valence()
    {
        using var world = new ActionWorld();
        world.LayFloor(0, 0, 9);
        var peep = world.Person(2, 0);

        // The world runs its scripts under the task go-get-lunch. The first step leaves the
        // valence at 0, which counts as success; only a negative one gives the failing thought.
        Assert.True(RunToEnd(world, peep, new ActionLogTaskThought(), new ActionLogTaskThought { valence = -0.2f }));

        var thoughts = ActionWorld.Thoughts(peep).Select(t => (t.thought, t.valence));
        Assert.Equal([(PeepThought.FindLunchOK, 0f), (PeepThought.FindLunchFail, -0.2f)], thoughts);
        // Called directly, because scripts started through the world carry the lunch task and
        // would never reach these names.
        Assert.Equal(PeepThought.Noop, ActionLogTaskThought.FindThought("go-visit-pub-afterevent", false));
        Assert.Equal(PeepThought.Noop, ActionLogTaskThought.FindThought("go-get-vending", true));
        Assert.Single(world.Logged("Called action-log-task-thought from unexpected task go-get-vending"));
    }
}
