/*
 * Checks that BaseManager.Initialize refuses to run until the declared dependencies are
 * initialized, and that a session's own managers are ordered to satisfy this.
 */
namespace Game.Tests.Session.Context;

public class ManagerLifecycleTests
{
    private sealed class NeedsClockAndBus : BaseManager
    {
        public override List<Type> GetManagerDependencies() => [typeof(GameClock), typeof(EventBus)];
    }

    [Fact]
    public void A_manager_refuses_to_start_before_the_managers_it_builds_on()
    {
        var context = new SessionContext { clock = new GameClock(), events = new EventBus() };
        context.events.Initialize(context);

        // The bus is initialized and the clock is not, so the message must name the clock.
        var error = Assert.Throws<InvalidOperationException>(() => new NeedsClockAndBus().Initialize(context));
        Assert.Equal("Dependency GameClock clock not initialized in NeedsClockAndBus", error.Message);

        context.clock.Initialize(context);
        var manager = new NeedsClockAndBus();
        manager.Initialize(context);
        Assert.Same(context, manager.ctx);
        manager.Release();
        Assert.False(manager.initialized);
        Assert.Null(manager.ctx);
    }

    [Fact]
    public void Every_declared_dependency_comes_earlier_in_the_session()
    {
        var context = new SessionContext();
        context.Initialize(new ScenarioConfig(), loading: false);
        var order = TypeUtils.GetMemberInstances<BaseManager>(context).Select(m => m.GetType()).ToList();

        Assert.Equal(16, order.Count);
        foreach (var (type, index) in order.Select((t, i) => (t, i)))
        {
            var manager = (BaseManager)Activator.CreateInstance(type)!;
            // FindIndex gives -1 for an absent type, so a missing dependency fails as a later one
            // does: the manager at index 3 needs its dependencies within 0 to 2. IsAssignableFrom
            // lets a derived manager satisfy a dependency declared by its base type.
            Assert.All(manager.GetManagerDependencies(), d => Assert.InRange(order.FindIndex(d.IsAssignableFrom), 0, index - 1));
        }
    }
}
