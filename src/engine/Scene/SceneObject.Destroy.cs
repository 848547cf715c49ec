namespace Talvoren.Engine;

public sealed partial class SceneObject
{
    /// <summary>True from the moment destruction begins; stays answerable forever after.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Destroys the object at once, with its components and all its children. Safe from inside any callback,
    /// also for an object that is already gone.
    /// </summary>
    public static void Destroy(SceneObject? target)
    {
        if (target is null || target.IsDestroyed)
            return;
        target.IsDestroyed = true;
        target.Siblings.Remove(target);
        target._parent = null;
        target.PropagateActive();
        target.DestroyComponents();
        target.DestroyChildren();
        Scene.Unregister(target);
    }

    private void DestroyComponents()
    {
        // A callback may destroy other components of this object, so always take whatever comes last now.
        while (_components.Count > 0)
            Component.Destroy(_components[^1]);
    }

    private void DestroyChildren()
    {
        while (_children.Count > 0)
        {
            var child = _children[^1];
            Destroy(child);
            // A child is normally gone from the list by now; make sure a stubborn one cannot loop forever.
            _children.Remove(child);
        }
    }
}
