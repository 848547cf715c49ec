/*
 * Runs small towers and looks at the cart entity that belongs to a maintenance worker. The first
 * test counts sightings of a visible cart during a repair and for an hour after it, sorted by the
 * script the worker is running; the second stops the session itself and checks what was destroyed
 * and reported.
 */
namespace Game.Tests.Live;

/// <summary>The staff's hand carts in a running tower: pushed on the way to a task, out of sight on the way back.</summary>
public class CartTests
{
    [Fact]
    public void A_handyman_pushes_its_cart_to_a_broken_meter_and_walks_back_to_the_office_without_it()
    {
        using var tower = new LiveTower("", "floors -9..7 1\nunit path-stairs -9 0\nunit support-maintenance -5 1");
        var ctx = tower.Ctx;
        var meter = tower.Single("closet-powermeter-l1");
        tower.RunToHour(8);
        meter.components!.placement!.DebugBreak();

        var (pushedToTask, pushedElsewhere) = (0, 0);
        void Watch()
        {
            foreach (var worker in ctx.entityman.GetAllEntities().Where(e => e.config?.template == "peep-worker-maintenance"))
            {
                // Skips workers that have no cart as well as those whose cart is hidden.
                if (worker.components!.peep!.cart?.components?.sprite is not { } cart || !cart.IsVisible())
                    continue;
                if (worker.components.script!.queue!.Head?.Name == "script-do-task-at-location")
                    pushedToTask++;
                else
                    pushedElsewhere++;
            }
        }
        Assert.True(tower.RunUntil(() =>
        {
            // Watching inside the condition takes a sighting each time it is tested, including the
            // time that finds the meter repaired.
            Watch();
            return !meter.data!.placement!.broken;
        }, 8), "nobody repaired the meter");
        tower.RunHours(1, Watch);

        Assert.True(pushedToTask > 0, "no cart on the way to the task");
        Assert.Equal(0, pushedElsewhere);
        Assert.Empty(tower.Problems);
    }

    [Fact]
    public void A_person_tied_to_no_unit_leaves_with_its_cart_when_the_game_ends_after_the_board()
    {
        // As a worker whose workplace did not load: the board clears its units and is released before the people.
        using var tower = new LiveTower("", "floors -9..7 1\nunit path-stairs -9 0");
        var ctx = tower.Ctx;
        var template = ctx.entityman.FindTemplate("peep-worker-maintenance")!;
        var worker = ctx.board.CreateEntity(template, new GridPos(-4, 1), enabled: true, e => e.data!.peep!.workid = 9999)!;
        var cart = worker.components!.peep!.cart;
        Assert.NotNull(cart);

        // Stopped here rather than left to the using, because the returned shutdown problems are
        // what the test checks.
        var problems = tower.session.Stop();

        Assert.True(worker.destroyed && cart.destroyed, "the person or its cart outlived the game");
        Assert.DoesNotContain(problems, p => p.Contains("Failed to release", StringComparison.Ordinal));
        // A report of leftover entities is expected here, while a failed release is not.
        Assert.Contains(problems, p => p.Contains("Entity manager had entities at shutdown", StringComparison.Ordinal));
    }
}
