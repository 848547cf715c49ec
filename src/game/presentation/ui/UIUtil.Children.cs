using Talvoren.Engine.UI;

namespace Game.UI;

public static partial class UIUtil
{
    /// <summary>The object at the path below; the asset must have it.</summary>
    public static SceneObject GetChild(SceneObject o, string path) =>
        o.Find(path) ?? throw new InvalidOperationException("UI object " + o + " has no child at " + path);

    public static UIButton GetButton(SceneObject o, string path) => GetUIComp<UIButton>(o, path);

    public static UILabel GetLabel(SceneObject o, string path) => GetUIComp<UILabel>(o, path);

    /// <summary>A label that shows its text as written; the same kind of label, found the same way.</summary>
    public static UILabel GetPlainLabel(SceneObject o, string path) => GetUIComp<UILabel>(o, path);

    public static T GetUIComp<T>(SceneObject o, string path) where T : class =>
        GetChild(o, path).GetComponent<T>()
        ?? throw new InvalidOperationException("UI object " + o + "/" + path + " has no " + typeof(T).Name);

    /// <summary>The first label on the button's object or below it.</summary>
    public static UILabel? GetButtonText(UIButton button) => button.Owner.GetComponentInChildren<UILabel>();

    public static UILabel? GetButtonLabel(UIButton button) => GetButtonText(button);

    /// <summary>The child at the path; failing that, when recursive, the first hit searching each child in turn.</summary>
    public static SceneObject? FindChild(SceneObject parent, string name, bool recursive)
    {
        if (parent.Find(name) is { } direct && direct != parent)
            return direct;
        if (!recursive)
            return null;
        foreach (var child in parent.Children)
            if (FindChild(child, name, recursive: true) is { } found)
                return found;
        return null;
    }

    /// <summary>The first child, in order, that passes; when recursive, a child's own children before its next sibling.</summary>
    public static SceneObject? FindChild(SceneObject parent, Func<SceneObject, bool> predicate, bool recursive)
    {
        foreach (var child in parent.Children)
        {
            if (predicate(child))
                return child;
            if (recursive && FindChild(child, predicate, recursive: true) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The object itself or the nearest parent with a component of that type.</summary>
    public static SceneObject? FindUIParentWithComponent<T>(SceneObject o) where T : class
    {
        for (var current = o; current != null; current = current.Parent)
            if (current.GetComponent<T>() != null)
                return current;
        return null;
    }

    /// <summary>Calls the action on each child in order, inactive ones too; when recursive, each child's own next.</summary>
    public static void WalkChildren(SceneObject o, Action<SceneObject> action, bool recursive)
    {
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            action(child);
            if (recursive && !child.IsDestroyed)
                WalkChildren(child, action, recursive: true);
        }
    }

    /// <summary>Detaches and destroys every child, the last first.</summary>
    public static void DestroyAllChildren(SceneObject o)
    {
        for (var i = o.Children.Count - 1; i >= 0; i--)
            DetachAndDestroy(o.Children[i]);
    }

    /// <summary>
    /// Makes the container hold exactly that many children: surplus ones go from the end, and the factory adds one
    /// child to the container per call. True when anything changed.
    /// </summary>
    public static bool EnsureEntryCount(SceneObject container, int count, Action<SceneObject> factory)
    {
        var changed = false;
        while (container.Children.Count > Math.Max(count, 0))
        {
            DetachAndDestroy(container.Children[^1]);
            changed = true;
        }
        while (container.Children.Count < count)
        {
            var before = container.Children.Count;
            factory(container);
            changed = true;
            if (container.Children.Count <= before)
                throw new InvalidOperationException("A list entry factory added nothing to " + container);
        }
        return changed;
    }

    public static void ShowOnlyNthChild(SceneObject container, int n)
    {
        var children = container.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].SetActive(i == n);
    }

    public static void ShowOnlyNamedChild(SceneObject container, string name)
    {
        var children = container.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].SetActive(children[i].Name == name);
    }

    /// <summary>Takes the object out of its parent at once, so lists and layouts stop counting it, and destroys it.</summary>
    public static void DetachAndDestroy(SceneObject child)
    {
        child.SetParent(null);
        SceneObject.Destroy(child);
    }
}
