namespace Talvoren.Engine;

public sealed partial class SceneObject
{
    private bool _activeSelf = true;
    private bool _activeInHierarchy;

    /// <summary>The object's own flag, whatever its parents say.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>True when this object and all its parents are active.</summary>
    public bool ActiveInHierarchy => _activeInHierarchy;

    public void SetActive(bool active)
    {
        if (IsDestroyed || active == _activeSelf)
            return;
        _activeSelf = active;
        PropagateActive();
    }

    /// <summary>
    /// Brings the inherited flag of this subtree up to date and tells the components whose state changed.
    /// Callbacks may change the tree; each step rereads what it needs.
    /// </summary>
    private void PropagateActive()
    {
        var now = _activeSelf && (_parent?._activeInHierarchy ?? true) && !IsDestroyed;
        if (now == _activeInHierarchy)
            return;
        _activeInHierarchy = now;
        for (var i = 0; i < _components.Count; i++)
            _components[i].RefreshLiveState();
        for (var i = 0; i < _children.Count; i++)
            _children[i].PropagateActive();
    }
}
