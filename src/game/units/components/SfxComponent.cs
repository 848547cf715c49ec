/*
 * Answers on demand from the config, a cheat flag cached when the entity is added, and the current
 * state of sibling components.
 */
namespace Game.Session.Sim;

/// <summary>Says whether a unit's ambient sound may play: only while it is open, unless a cheat says always.</summary>
public class SfxComponent : BaseComponent
{
    private bool _playAtAllTimesDebug;

    public new SfxConfig? config => base.config as SfxConfig;

    public override void OnAfterEntityAdded(bool loaded)
    {
        base.OnAfterEntityAdded(loaded);
        // Read once here, so toggling the cheat later does not affect units already added.
        _playAtAllTimesDebug = Game.serv?.globals?.settings?.cheats.alwaysplaysfx == true;
    }

    public override void OnBeforeEntityRemoved(bool shutdown)
    {
        _playAtAllTimesDebug = false;
        base.OnBeforeEntityRemoved(shutdown);
    }

    public bool ShouldPlaySfx()
    {
        // Tested before the cheat, which therefore cannot make a unit without an emitter play.
        if (config?.emitter == null)
            return false;
        if (_playAtAllTimesDebug)
            return true;
        if (entity?.components?.workplace is { } workplace && !workplace.IsDuringBusinessHoursNow())
            return false;
        // A unit with neither workplace nor event space counts as open; one with both must pass
        // both tests.
        return entity?.components?.eventspace is not { } venue || venue.GetCurrentState() == EventSpaceComponent.State.Active;
    }
}
