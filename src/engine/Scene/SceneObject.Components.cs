/*
 * Keeps an object's components in the order added and finds them by type, on this object alone or
 * depth first through its children. Both AddComponent overloads end in Attach, which lists the
 * component before telling it its owner. DestroyComponents loops until that list is empty, so a
 * destroyed component has to leave it through RemoveComponent.
 */
namespace Talvoren.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    /// <summary>The attached components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    public T AddComponent<T>() where T : Component, new() => (T)Attach(new T());

    public Component AddComponent(Type type)
    {
        // IsSubclassOf is false for Component itself, so the base type is refused along with
        // abstract ones.
        if (!type.IsSubclassOf(typeof(Component)) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a component that can be made", nameof(type));
        return Attach((Component)Activator.CreateInstance(type)!);
    }

    /// <summary>
    /// T may be an interface such as IUpdatable, as the test is on the runtime type; the earliest
    /// added match wins.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>Clears <paramref name="results"/> and fills it with this object's components of that type.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        foreach (var component in _components)
            if (component is T match)
                results.Add(match);
    }

    /// <summary>The first such component on this object or below, depth first in sibling order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = true) where T : class
    {
        // An inactive object ends the search for its whole branch, as nothing below it can be
        // active in the hierarchy.
        if (IsDestroyed || (!includeInactive && !_activeInHierarchy))
            return null;
        var own = GetComponent<T>();
        if (own is not null)
            return own;
        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>Clears <paramref name="results"/> and fills it from this object and below, depth first.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = true) where T : class
    {
        results.Clear();
        CollectInChildren(results, includeInactive);
    }

    /// <summary>
    /// The recursion runs here because GetComponentsInChildren clears the list and would wipe the
    /// matches gathered so far.
    /// </summary>
    private void CollectInChildren<T>(List<T> results, bool includeInactive) where T : class
    {
        if (IsDestroyed || (!includeInactive && !_activeInHierarchy))
            return;
        foreach (var component in _components)
            if (component is T match)
                results.Add(match);
        foreach (var child in _children)
            child.CollectInChildren(results, includeInactive);
    }

    private Component Attach(Component component)
    {
        // The caller still gets a component, not null, but one marked destroyed and left out of
        // the list.
        if (IsDestroyed)
        {
            EngineConsole.Warning($"A {component.GetType().Name} was added to the destroyed object \"{Name}\"");
            component.MarkDestroyedUnattached(this);
            return component;
        }
        _components.Add(component);
        component.Attach(this);
        return component;
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);
}
