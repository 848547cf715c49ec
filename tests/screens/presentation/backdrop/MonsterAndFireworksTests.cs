/*
 * Follows the two rare events of the backdrop, the swimming creature and the fireworks, from start
 * to end. The creature goes from Walking, or Escaping after a touch, to Done, and that state is
 * static, so it holds for the whole run until a new stage resets it. Some tests call Walk or
 * Update themselves, while the idle test steps the game and invokes the real-time tick by hand.
 */
namespace Game.Tests.Presentation.Backdrop;

public class MonsterAndFireworksTests
{
    [Fact]
    public void The_creature_comes_in_from_the_left_three_times_its_size_swims_on_real_time_and_bobs_on_simulation_time()
    {
        using var stage = new BackdropStage();
        var monsters = stage.Start().monsters;
        Assert.True(monsters.CanStart());

        monsters.Start();

        var sprite = monsters.monster!.components!.sprite!;
        var bounds = stage.Context.board!.GenerateBackdropBounds();
        Assert.Equal(MonsterTracker.State.Walking, MonsterTracker.state);
        Assert.Equal(bounds.xMin - 1000, sprite.GetAnimationPosition().X);
        Assert.Equal(new System.Numerics.Vector3(3, 3, 1), sprite.scale);
        Assert.True(sprite.recoloring);
        // The first argument moves it sideways at 50 units a second: 2 seconds turn -1000 into
        // -900. The second drives only the height, which is why the call with two zeros below
        // leaves it at 30.
        monsters.Walk(2, MathF.PI);
        Assert.Equal(bounds.xMin - 900, sprite.GetAnimationPosition().X, 3);
        Assert.Equal(30f, sprite.GetAnimationPosition().Y, 3);
        monsters.Walk(0, 0);
        Assert.Equal(30f, sprite.GetAnimationPosition().Y, 3);
    }

    [Fact]
    public void Past_the_right_edge_it_is_gone_and_does_not_come_back_in_this_run()
    {
        using var stage = new BackdropStage();
        var monsters = stage.Start().monsters;
        monsters.Start();
        var go = monsters.monster!.go!;
        var bounds = stage.Context.board!.GenerateBackdropBounds();

        // It starts 1000 left of the bounds, so a way of width + 1100 ends 100 past the right
        // edge.
        monsters.Walk((bounds.width + 1100) / 50, 0);

        Assert.Null(monsters.monster);
        Assert.True(go.IsDestroyed);
        Assert.Equal(MonsterTracker.State.Done, MonsterTracker.state);
        Assert.False(monsters.CanStart());
        monsters.Start();
        Assert.Null(monsters.monster);
    }

    [Fact]
    public void Ten_idle_minutes_bring_it_and_a_touch_makes_it_duck_and_run_off_the_nearer_side()
    {
        using var stage = new BackdropStage();
        var monsters = stage.Start().monsters;
        var tick = stage.Context.clock.onRealTick;
        global::Game.Game.serv!.input.RegisterLastInputTime();
        // Long frames make ten minutes cheap: 5 frames are 500 seconds, still short of 600, and 2
        // more make 700.
        stage.Game.Host.StepSeconds = 100;
        stage.Game.Step(5);
        tick.Invoke();
        Assert.Null(monsters.monster);

        stage.Game.Step(2);
        tick.Invoke();
        var monster = monsters.monster!;
        // Slightly right of the middle, so the right side is the nearer one and the escape must
        // end there.
        monster.components!.sprite!.MoveAnimation(10, 0);

        // Back to short frames before the escape; a single frame of 100 seconds would skip the
        // ducking and the run that are checked next.
        stage.Game.Host.StepSeconds = 1.0 / 60;
        global::Game.Game.serv.input.RegisterLastInputTime();
        tick.Invoke();
        Assert.Equal(MonsterTracker.State.Escaping, MonsterTracker.state);
        stage.Game.Step(2);
        Assert.Equal(LayoutType.Closed, monster.components.sprite.currentActiveLayoutType);
        // With the 2 frames before, this makes 80, about 1.3 seconds: the creature is far to the
        // right but still inside. Another 20 frames take it out.
        stage.Game.Step(60 + 18);
        var body = monster.go!;
        Assert.False(body.IsDestroyed);
        Assert.InRange(body.Position.X, 500, stage.Context.board!.GenerateBackdropBounds().xMax);
        stage.Game.Step(20);
        Assert.Null(monsters.monster);
        Assert.True(body.IsDestroyed);
        Assert.Equal(MonsterTracker.State.Done, MonsterTracker.state);
    }

    [Fact]
    public void Fireworks_run_for_their_time_and_seven_seconds_more_hold_still_while_paused_and_a_second_start_keeps_the_first()
    {
        // The shipped sheets hold the spark the shells burst into.
        using var stage = new BackdropStage(shippedArt: true);
        var fireworks = stage.Start().fireworks;
        stage.Advance(1000);

        fireworks.StartFireworks();
        var effect = SceneObject.FindByName("Fireworks")!;
        var particles = effect.GetComponent<ParticleSystem>()!;
        stage.Advance(5);
        fireworks.StartFireworks();
        // The first start was at 1000 and gives 1012. Had the second start at 1005 replaced it,
        // the end would be 1017.
        Assert.Equal(1012f, fireworks.endtime);
        fireworks.Update();
        var played = particles.time;
        Assert.True(played > 0);
        // Five seconds in, the shells have burst one after another: the first has faded, the last still shines.
        var shells = effect.Children.Select(c => c.GetComponent<ParticleSystem>()!).ToList();
        Assert.Equal(0, shells[0].particleCount);
        Assert.True(shells[^1].particleCount > 0);

        stage.Context.clock.Pause(this);
        // These 300 seconds must not count. If they did, the clock would be far past 1012 and the
        // update would end the show.
        for (var i = 0; i < 3; i++)
        {
            stage.Advance(100);
            fireworks.Update();
        }
        Assert.Equal(played, particles.time);
        Assert.True(fireworks.running);
        stage.Context.clock.Unpause(this);

        // Brings the clock from 1005 to exactly 1012, where the show still runs; it ends only once
        // the time is past the end, at 1012.5.
        stage.Advance(7);
        fireworks.Update();
        Assert.True(fireworks.running);
        stage.Advance(0.5);
        fireworks.Update();
        Assert.False(fireworks.running);
        Assert.True(effect.IsDestroyed);
        Assert.Equal(0f, fireworks.endtime);
    }
}
