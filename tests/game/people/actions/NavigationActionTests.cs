/*
 * Sends a walker through an ActionWorld by stairs, by lift and along a given path, and checks
 * where it ends, what it thinks and whether it can be seen. LiftTower sets up the shared scene for
 * the rides, with the walk queued but no frame run yet. The tests then advance frame by frame and
 * break into the ride at a chosen moment. Frame loops also stop quietly at a frame limit, so the
 * state waited for is asserted afterwards.
 */
namespace Game.Tests.People.Actions;

/// <summary>Walking a found path: stairs runs and their thought, lift rides hidden, and rides that end early.</summary>
public class NavigationActionTests
{
    private const int LIFT_X = 8;

    [Fact]
    public void A_climb_of_six_stairs_runs_thinks_too_many_stairs_once_at_the_fifth_and_arrives()
    {
        using var world = new ActionWorld();
        for (var y = 0; y <= 6; y++)
        {
            world.LayFloor(y, -2, 6);
            // Seven floors need six stairs, so the top floor gets none. The sixth run matters: it
            // shows that the thought isn't repeated after the limit has been reached.
            if (y < 6)
                world.Build("stairs", 0, y);
        }
        var peep = world.Person(5, 0);
        world.Run(peep, new GridPosF(4.5f, 6), new ActionNavigate());

        world.RunUntil(peep, () => !ActionWorld.Busy(peep));

        Assert.Equal(new GridPosF(4.5f, 6), ActionWorld.Where(peep));
        var stairs = ActionWorld.Thoughts(peep).Where(t => t.thought == PeepThought.TooManyStairs).ToList();
        Assert.Single(stairs);
        Assert.Equal(-0.1f, stairs[0].valence);
    }

    /// <summary>
    /// The caller owns the returned world and must dispose of it. The person starts at column 2 on
    /// floor 0 and is headed for floor 3, which only the lift in column 8 reaches.
    /// </summary>
    private static (ActionWorld world, List<Entity> lift, Entity peep) LiftTower()
    {
        var world = new ActionWorld();
        var lift = new List<Entity>();
        for (var y = 0; y <= 3; y++)
        {
            world.LayFloor(y, 0, 14);
            lift.Add(world.Build("lift", LIFT_X, y));
        }
        var peep = world.Person(2, 0);
        world.Run(peep, new GridPosF(12.5f, 3), new ActionNavigate());
        return (world, lift, peep);
    }

    [Fact]
    public void A_lift_ride_hides_the_person_between_the_doors_and_shows_it_at_the_exit_floor()
    {
        var (world, _, peep) = LiftTower();
        using var _ = world;
        var hiddenAt = new List<float>();
        for (var i = 0; i < 4000 && ActionWorld.Busy(peep); i++)
        {
            world.Frame(peep);
            // Notes the floor position for each frame spent hidden: the first must be exactly 0
            // and the last exactly 3, so the person vanishes before the lift rises and reappears
            // only after it has arrived.
            if (!ActionWorld.Visible(peep))
                hiddenAt.Add(ActionWorld.Where(peep).y);
        }

        Assert.NotEmpty(hiddenAt);
        Assert.Equal(0, hiddenAt[0]);
        Assert.Equal(3, hiddenAt[^1]);
        Assert.True(ActionWorld.Visible(peep));
        Assert.Equal(new GridPosF(12.5f, 3), ActionWorld.Where(peep));
    }

    [Fact]
    public void Removing_the_lift_mid_ride_ends_the_walk_with_the_person_shown_again()
    {
        var (world, lift, peep) = LiftTower();
        using var _ = world;
        world.RunUntil(peep, () => !ActionWorld.Visible(peep));
        Assert.False(ActionWorld.Visible(peep));
        // Waits until the person is above floor 1, so that the lift is removed between its ends
        // and not while boarding.
        world.RunUntil(peep, () => ActionWorld.Where(peep).y > 1);

        foreach (var piece in lift)
            world.Destroy(piece);
        world.RunUntil(peep, () => !ActionWorld.Busy(peep));

        Assert.False(ActionWorld.Busy(peep));
        Assert.True(ActionWorld.Visible(peep));
        Assert.NotEqual(new GridPosF(12.5f, 3), ActionWorld.Where(peep));
    }

    [Fact]
    public void Aborting_the_scripts_mid_ride_shows_the_person_again()
    {
        var (world, _, peep) = LiftTower();
        using var _ = world;
        world.RunUntil(peep, () => !ActionWorld.Visible(peep));
        Assert.False(ActionWorld.Visible(peep));

        peep.components!.script!.Abort(false);

        // No frame runs after the abort, so the abort itself has to show the person; a later
        // update can't do it.
        Assert.True(ActionWorld.Visible(peep));
    }

    [Fact]
    public void A_person_already_in_the_target_cell_stays_put_and_one_without_a_target_fails()
    {
        using var world = new ActionWorld();
        world.LayFloor(0, 0, 10);
        var peep = world.Person(3, 0);
        var start = ActionWorld.Where(peep);
        // The target (3.9, 0.5) lies in cell (3, 0), where the person already stands, so the walk
        // step ends without moving, and two frames are enough for both steps.
        world.Run(peep, new GridPosF(3.9f, 0.5f), new ActionNavigate(), new ActionDebugText());
        world.Frame(peep);
        world.Frame(peep);
        Assert.False(ActionWorld.Busy(peep));
        Assert.Equal(start, ActionWorld.Where(peep));

        var failed = new List<bool>();
        // Added after the first script has ended, so the list holds only the outcome of the walk
        // without a target.
        peep.components!.script!.queue!.OnScriptStopped.Add((_, success, _) => failed.Add(!success));
        world.Run(peep, null, new ActionNavigate());
        world.Frame(peep);
        Assert.Equal([true], failed);
    }

    [Theory]
    [InlineData(57, 105.7f)]
    [InlineData(100, 100f)]
    public void A_walker_adds_a_tenth_of_its_id_below_a_hundred_to_its_speed(int id, float speed)
    {
        using var world = new ActionWorld();
        world.LayFloor(0, -5, 19);
        var peep = world.Person(-5, 0, id);
        // The template's speed is 100. Id 57 adds 5.7 and gives 105.7, while id 100 is not below a
        // hundred and adds nothing. The path's end must be more than one second's walk away, or
        // the distance measured would fall short of the speed.
        var walk = new ActionFollowPath(new Queue<PathElement>([new PathElement(15.5f, 0, 1)]), PathModType.None, false);
        peep.components!.script!.AddScript([walk]);
        var before = ActionWorld.WorldOf(peep).x;

        // A frame of one whole second makes the distance covered equal to the speed.
        world.Frame(peep, 1);

        Assert.Equal(speed, walk.speedwobble + 100, 3);
        Assert.Equal(before + speed, ActionWorld.WorldOf(peep).x, 2);
    }
}
