namespace Talvoren.Engine;

/// <summary>A node of the scene: a name, a tag, a place in the tree, an active flag, a transform and components.</summary>
public sealed partial class SceneObject : ISlotted
{
    private readonly List<SceneObject> _children = [];
    private SceneObject? _parent;
    private string _name;

    public SceneObject(string name = "Object", SceneObject? parent = null)
    {
        _name = name ?? "";
        Scene.Register(this);
        if (parent is not null && !parent.IsDestroyed)
        {
            _parent = parent;
            parent._children.Add(this);
        }
        else
        {
            Scene.Roots.Add(this);
        }
        _activeInHierarchy = _parent?._activeInHierarchy ?? true;
    }

    public string Name
    {
        get => _name;
        set => _name = value ?? "";
    }

    public string Tag { get; set; } = "";

    public SceneObject? Parent => _parent;

    /// <summary>The children in sibling order; the list changes as children come and go.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>Where this object stands among its siblings (or among the roots).</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (IsDestroyed)
                return;
            var siblings = Siblings;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Position in the order of creation; lower is older.</summary>
    internal long CreationOrder { get; set; }

    /// <summary>Slot in the scene's list of all objects.</summary>
    int ISlotted.Slot { get; set; } = -1;

    private List<SceneObject> Siblings => _parent?._children ?? Scene.Roots;

    /// <summary>
    /// Moves this object under another (null: to the root). Detaching takes effect at once. With
    /// <paramref name="keepWorldPosition"/> the world position and scale stay where they were.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (IsDestroyed || parent == _parent)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsSelfOrDescendantOf(this)))
        {
            EngineConsole.Warning($"\"{Name}\" cannot be moved under \"{parent.Name}\"");
            return;
        }

        var worldPosition = Position;
        var worldScale = WorldScale;
        var worldRotation = WorldRotation;
        Siblings.Remove(this);
        _parent = parent;
        Siblings.Add(this);
        if (keepWorldPosition)
            KeepWorld(worldPosition, worldScale, worldRotation);
        PropagateActive();
    }

    /// <summary>Finds an object by a path of names like "a/b/c" below this one, inactive ones included.</summary>
    public SceneObject? Find(string path)
    {
        if (IsDestroyed)
            return null;
        var current = this;
        var rest = path.AsSpan();
        while (current is not null && rest.Length > 0)
        {
            var slash = rest.IndexOf('/');
            var segment = slash < 0 ? rest : rest[..slash];
            rest = slash < 0 ? [] : rest[(slash + 1)..];
            if (segment.Length > 0)
                current = current.FindChild(segment);
        }
        return current;
    }

    /// <summary>The first direct child of that name, inactive ones included.</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> name)
    {
        foreach (var child in _children)
            if (name.SequenceEqual(child._name))
                return child;
        return null;
    }

    /// <summary>The first living object with that name, in creation order.</summary>
    public static SceneObject? FindByName(string name) => Scene.FirstWhere(static (o, n) => o._name == n, name);

    /// <summary>The first living object with that tag, in creation order.</summary>
    public static SceneObject? FindWithTag(string tag) => Scene.FirstWhere(static (o, t) => o.Tag == t, tag);

    /// <summary>Finds "root/child/..." from the first root object of the first name.</summary>
    public static SceneObject? FindByPath(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path.AsSpan() : path.AsSpan(0, slash);
        foreach (var root in Scene.Roots)
            if (rootName.SequenceEqual(root._name))
                return slash < 0 ? root : root.Find(path[(slash + 1)..]);
        return null;
    }

    public bool IsSelfOrDescendantOf(SceneObject other)
    {
        for (var o = this; o is not null; o = o._parent)
            if (o == other)
                return true;
        return false;
    }

    public override string ToString() => IsDestroyed ? $"{_name} (destroyed)" : _name;
}
