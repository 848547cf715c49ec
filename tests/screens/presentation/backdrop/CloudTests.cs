/*
 * Checks how many clouds there are, how they drift and how they wrap round at the edge. The tests
 * start a stage, place single clouds by hand and then move them, either directly with Drift or
 * through the clock and Update. Clouds are grouped by kind in defs, where the first group is the
 * large ones and the last the small ones.
 */
namespace Game.Tests.Presentation.Backdrop;

public class CloudTests
{
    private static IEnumerable<Entity> All(CloudTracker clouds) => clouds.defs.SelectMany(k => k.clouds);

    [Fact]
    public void Thirteen_clouds_drift_on_the_highest_quality_and_none_below_it()
    {
        // The block ends the first stage before the second begins, since both set the shared
        // quality level.
        using (var stage = new BackdropStage())
        {
            var clouds = stage.Start().clouds;
            Assert.Equal([4, 4, 5], clouds.defs.Select(k => k.clouds.Count));
            var container = SceneObject.FindByName(CloudTracker.CONTAINER_NAME)!;
            Assert.All(All(clouds), c => Assert.Same(container, c.go!.Parent));
            Assert.All(All(clouds), c => Assert.True(c.components!.sprite!.recoloring));
            Assert.All(clouds.defs[0].clouds,
                c => Assert.InRange(c.components!.sprite!.GetAnimationPosition().Y, 2000f, 4000f));
        }
        using (var stage = new BackdropStage(quality: 1))
            Assert.Empty(All(stage.Start().clouds));
    }

    [Fact]
    public void A_cloud_past_the_right_edge_comes_back_far_left_and_a_stopped_clock_holds_them()
    {
        using var stage = new BackdropStage();
        var clouds = stage.Start().clouds;
        var small = clouds.defs[2].clouds[0].components!.sprite!;
        var bounds = clouds.bounds;
        // Puts the cloud one unit inside the right edge, so ten seconds carry it out while no time
        // leaves it there.
        small.MoveAnimation(bounds.xMax - 1, 1500);
        var before = All(clouds).Select(c => c.components!.sprite!.GetAnimationPosition()).ToList();

        clouds.Drift(0);
        Assert.Equal(before, All(clouds).Select(c => c.components!.sprite!.GetAnimationPosition()));

        clouds.Drift(10);
        var position = small.GetAnimationPosition();
        Assert.InRange(position.X, bounds.xMin - 2000, bounds.xMin - 1000);
        Assert.Equal(1500f, position.Y);
        Assert.Equal("default", small.GetAnimation());
        var large = clouds.defs[0].clouds[0].components!.sprite!;
        // The large kind moves 2 units a second, so 10 seconds give 20.
        Assert.Equal(before[0].X + 20, large.GetAnimationPosition().X, 3);
    }

    [Fact]
    public void Clouds_move_by_the_simulation_time_passed_since_their_last_update()
    {
        using var stage = new BackdropStage();
        var clouds = stage.Start().clouds;
        var large = clouds.defs[0].clouds[0].components!.sprite!;
        large.MoveAnimation(0, 3000);

        stage.Advance(30);
        clouds.Update();
        // The second call finds no new time on the clock. If it counted the 30 seconds again, the
        // cloud would stand at 120 instead of 60.
        clouds.Update();

        Assert.Equal(60f, large.GetAnimationPosition().X, 3);
    }
}
