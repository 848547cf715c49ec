namespace Game.Session.Sim;

/// <summary>Runs an effect that stands alone on the clock's simulation time and removes it when its time is up.</summary>
public class OneShotVfx : Component, IUpdatable
{
    public float remaining;

    public void Update()
    {
        var dt = Game.ctx?.clock?.deltaTimeSim ?? 0;
        if (!(dt > 0))
            return;
        VfxUtil.Step(Owner, dt);
        remaining -= dt;
        if (remaining <= 0)
            SceneObject.Destroy(Owner);
    }
}
