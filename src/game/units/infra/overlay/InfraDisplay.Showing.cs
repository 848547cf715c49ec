/*
 * Keeps track of which callers want the overlay and which want each pipe type, and switches the
 * drawn pipes, the background and the closets in front to match. Overlay requests and pipe
 * requests are held apart, so a caller may make either or both. Overrides take precedence over
 * pipe requests: while there are some, the last one decides the types. PipeHasShowersOrIsOverride
 * gives the answer per type, and SetOverlayDisplay and SetPipeDisplay apply it.
 */
namespace Game.Session.Sim;

/// <summary>Who sees the overlay and which pipe types show.</summary>
public partial class InfraDisplay
{
    public void ShowOverlay(object shower)
    {
        _showers?.Add(shower);
        SetOverlayDisplay(true);
    }

    public void ShowOverlayAndAllPipes(object shower)
    {
        ShowOverlay(shower);
        EnableAllPipes(shower);
    }

    /// <summary>Hidden once no shower and no override is left; a shower that never asked changes nothing.</summary>
    public void HideOverlay(object shower)
    {
        if (_showers == null || !_showers.Remove(shower))
            return;
        if (!showing)
            SetOverlayDisplay(false);
    }

    public void HideOverlayAndAllPipes(object shower)
    {
        // Pipe requests are withdrawn even when this shower never asked for the overlay, a case in
        // which HideOverlay does nothing.
        DisableAllPipes(shower);
        HideOverlay(shower);
    }

    public void ToggleOverlay(object shower)
    {
        if (ShowingOverlay(shower))
            HideOverlay(shower);
        else
            ShowOverlay(shower);
    }

    /// <summary>
    /// Only the overlay request decides the direction: a shower that has the overlay but no pipes
    /// hides it rather than adding the pipes.
    /// </summary>
    public void ToggleOverlayAndAllPipes(object shower)
    {
        if (ShowingOverlay(shower))
            HideOverlayAndAllPipes(shower);
        else
            ShowOverlayAndAllPipes(shower);
    }

    public bool ShowingOverlay(object shower) => _showers?.Contains(shower) == true;

    public void EnablePipe(RangeType type, object shower)
    {
        if (_pipeshowers?.GetValueOrDefault(type) is not { } showers)
            return;
        showers.Add(shower);
        // An override that leaves the type out blocks the display here; the request stays recorded
        // and counts again once no override is left.
        if (PipeHasShowersOrIsOverride(type))
            SetPipeDisplay(true, type);
    }

    public void DisablePipe(RangeType type, object shower)
    {
        if (_pipeshowers?.GetValueOrDefault(type) is not { } showers || !showers.Remove(shower))
            return;
        if (!PipeHasShowersOrIsOverride(type))
            SetPipeDisplay(false, type);
    }

    public void TogglePipe(RangeType type, object shower)
    {
        if (ShowingPipe(type, shower))
            DisablePipe(type, shower);
        else
            EnablePipe(type, shower);
    }

    public bool ShowingPipe(RangeType type, object shower) => _pipeshowers?.GetValueOrDefault(type)?.Contains(shower) == true;

    public void EnableAllPipes(object shower)
    {
        foreach (var type in KeyOrder)
        {
            if (!ShowingPipe(type, shower))
                EnablePipe(type, shower);
        }
    }

    public void DisableAllPipes(object shower)
    {
        foreach (var type in KeyOrder)
        {
            if (ShowingPipe(type, shower))
                DisablePipe(type, shower);
        }
    }

    public bool ShowingAllPipes(object shower) => KeyOrder.All(type => ShowingPipe(type, shower));

    /// <summary>
    /// With only some types asked for, this asks for the rest; it withdraws them only when all are
    /// on.
    /// </summary>
    public void ToggleAllPipes(object shower)
    {
        if (ShowingAllPipes(shower))
            DisableAllPipes(shower);
        else
            EnableAllPipes(shower);
    }

    /// <summary>Without overrides, a type shows while anyone asks for it; with them, only when the last one lists it.</summary>
    public bool PipeHasShowersOrIsOverride(RangeType type)
    {
        // If one override lists water and a later one gas, only gas shows; clearing the later one
        // brings water back. A last override with an empty list shows no type.
        if (_overrides is { Count: > 0 } overrides)
            return Array.IndexOf(overrides[^1]._pipeoverrides, type) >= 0;
        return _pipeshowers?.GetValueOrDefault(type) is { Count: > 0 };
    }

    public void SetPipeOverride(object overrider, RangeType[] types)
    {
        _overrides?.Add(new PipeOverride { _overrider = overrider, _pipeoverrides = types });
        SetOverlayDisplay(true);
        _setoverridecallback?.Invoke();
    }

    public void ClearPipeOverride(object overrider)
    {
        // Takes out all of this overrider's entries wherever they stand, so the last one left, or
        // else the showers, decide from here.
        _overrides?.RemoveAll(o => ReferenceEquals(o._overrider, overrider));
        SetOverlayDisplay(showing);
        if (!hasoverride)
            _clearoverridecallback?.Invoke();
    }

    public void RegisterSetOverrideCallback(Action callback) => _setoverridecallback += callback;

    /// <summary>
    /// Removal goes by delegate equality, so pass the same method on the same target, not a newly
    /// written lambda.
    /// </summary>
    public void DeregisterSetOverrideCallback(Action callback) => _setoverridecallback -= callback;

    public void RegisterClearOverrideCallback(Action callback) => _clearoverridecallback += callback;

    public void DeregisterClearOverrideCallback(Action callback) => _clearoverridecallback -= callback;

    private void SetOverlayDisplay(bool show)
    {
        if (show)
        {
            foreach (var type in KeyOrder)
                SetPipeDisplay(PipeHasShowersOrIsOverride(type), type);
        }
        else
        {
            // The pipe requests themselves are kept, so a later call with true can show those
            // types again.
            SetAllPipesDisplay(false);
        }
        _bg?.SetActive(show);
    }

    private void SetAllPipesDisplay(bool show)
    {
        foreach (var type in InfrastructureManager.ALL_PIPE_TYPES)
            SetPipeDisplay(show, type);
    }

    /// <summary>Closets come in front of the overlay while any utility they provide shows.</summary>
    private void SetPipeDisplay(bool show, RangeType type)
    {
        foreach (var go in DrawnObjects(type))
            go.SetActive(show);
        foreach (var entity in Game.ctx?.entityman?.GetCachedUnitEntitiesUnsafe() ?? Enumerable.Empty<Entity>())
        {
            // When gas is switched off for a closet that also gives power, the closet stays in
            // front while power is still wanted.
            if (entity.components?.closet is { } closet && closet.ProvidesUtilityOfType(type))
                closet.PushToFront(show || AnyProvidedTypeShown(closet));
        }
    }

    private bool AnyProvidedTypeShown(ClosetComponent closet)
    {
        foreach (var pair in closet.config?.provides ?? [])
        {
            if (PipeHasShowersOrIsOverride(pair.type))
                return true;
        }
        return false;
    }
}
