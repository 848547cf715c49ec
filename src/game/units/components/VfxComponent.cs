namespace Game.Session.Sim;

/// <summary>Shows an entity's particle effects, run on the clock's simulation time.</summary>
public class VfxComponent : BaseComponent, IUpdatable
{
    private readonly List<SceneObject> _emitters = [];

    // Without an emitter there is nothing to step.
    public VfxComponent() => SkippingUpdates = true;

    public new VfxConfig? config => base.config as VfxConfig;

    public bool IsShowing => _emitters.Count > 0;

    public IReadOnlyList<SceneObject> emitters => _emitters;

    public void Show(VfxType type)
    {
        if (VfxUtil.MakeVfxEmitter(type) is not { } effect)
            return;
        if (entity?.go is { } owner)
            effect.SetParent(owner);
        effect.LocalPosition = new System.Numerics.Vector3(config?.dx ?? 0, config?.dy ?? 0, 0);
        _emitters.Add(effect);
        SkippingUpdates = false;
    }

    /// <summary>Newest first, each stopped and destroyed.</summary>
    public void HideAll()
    {
        for (var i = _emitters.Count - 1; i >= 0; i--)
        {
            VfxUtil.DisableEmitter(_emitters[i]);
            SceneObject.Destroy(_emitters[i]);
        }
        _emitters.Clear();
        SkippingUpdates = true;
    }

    /// <summary>Faster at higher game speeds, frozen while paused.</summary>
    public void Update()
    {
        if (_emitters.Count == 0)
            return;
        var dt = Game.ctx?.clock?.deltaTimeSim ?? 0;
        if (!(dt > 0))
            return;
        foreach (var effect in _emitters)
            VfxUtil.Step(effect, dt);
    }

    public override void OnBeforeEntityRemoved(bool shutdown)
    {
        HideAll();
        base.OnBeforeEntityRemoved(shutdown);
    }
}
