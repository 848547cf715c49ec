using System.Numerics;

namespace Talvoren.Engine.UI;

/// <summary>
/// A description of a UI object: its name, how it is set up and its children. Building it makes the scene objects;
/// the same node can be built any number of times. Themed parts are short functions that return nodes, so a window
/// is written as one expression.
/// </summary>
public sealed class UINode
{
    private readonly List<Action<SceneObject>> _setup = [];
    private readonly List<Action<SceneObject>> _finish = [];
    private readonly List<UINode> _children = [];

    public UINode(string name, params UINode[] children)
    {
        Name = name;
        _children.AddRange(children);
    }

    public string Name { get; private set; }

    public IReadOnlyList<UINode> Children => _children;

    /// <summary>Adds a step run on the new object before its children are built.</summary>
    public UINode With(Action<SceneObject> setup)
    {
        _setup.Add(setup);
        return this;
    }

    /// <summary>Adds (or finds) a component and sets it up.</summary>
    public UINode With<T>(Action<T>? configure = null) where T : Component, new()
    {
        _setup.Add(o =>
        {
            var component = o.GetComponent<T>() ?? o.AddComponent<T>();
            configure?.Invoke(component);
        });
        return this;
    }

    /// <summary>Adds a step run after the children are built, to link the object to them.</summary>
    public UINode Then(Action<SceneObject> finish)
    {
        _finish.Add(finish);
        return this;
    }

    public UINode Add(params UINode[] children)
    {
        _children.AddRange(children);
        return this;
    }

    public UINode Named(string name)
    {
        Name = name;
        return this;
    }

    /// <summary>The size the object asks its group for; a negative value leaves that side alone.</summary>
    public UINode Size(float width = -1f, float height = -1f) => With<UILayoutElement>(e =>
    {
        if (width >= 0f)
            e.preferredWidth = width;
        if (height >= 0f)
            e.preferredHeight = height;
    }).With<UIRect>(r => r.sizeDelta = new Vector2(width >= 0f ? width : r.sizeDelta.X, height >= 0f ? height : r.sizeDelta.Y));

    /// <summary>Lets the object take a share of the room its group has spare.</summary>
    public UINode Flexible(float width = 1f, float height = -1f) => With<UILayoutElement>(e =>
    {
        if (width >= 0f)
            e.flexibleWidth = width;
        if (height >= 0f)
            e.flexibleHeight = height;
    });

    /// <summary>Places the object at a point of its parent (fractions), its own pivot at the same fractions, offset in units.</summary>
    public UINode Place(float x, float y, float dx = 0f, float dy = 0f) => With<UIRect>(r =>
    {
        r.anchor = new Vector2(x, y);
        r.pivot = new Vector2(x, y);
        r.anchoredPosition = new Vector2(dx, dy);
    });

    /// <summary>Fills the parent, inset by a margin.</summary>
    public UINode Fill(float inset = 0f) => With<UIRect>(r =>
    {
        r.Stretch();
        r.offsetMin = new Vector2(inset, inset);
        r.offsetMax = new Vector2(-inset, -inset);
    });

    /// <summary>Built switched off.</summary>
    public UINode Hidden() => With(o => o.SetActive(false));

    /// <summary>
    /// Makes the objects under a parent (or as a root) and returns the top one, laid out: local positions are
    /// valid at once.
    /// </summary>
    public SceneObject Build(SceneObject? parent = null)
    {
        var o = new SceneObject(Name, parent);
        o.AddComponent<UIRect>();
        foreach (var step in _setup)
            step(o);
        foreach (var child in _children)
            child.Build(o);
        foreach (var step in _finish)
            step(o);
        UILayout.EnsureFresh(o.GetComponent<UIRect>()!);
        return o;
    }
}
