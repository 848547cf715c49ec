namespace Game.Presentation;

/// <summary>A built-in object that is made afresh, under a parent, each time it is placed in the scene.</summary>
public sealed class ScenePrefab(string name, Func<SceneObject, SceneObject> build)
{
    public string name { get; } = name;

    /// <summary>Builds the object as a child of the parent (a root when none), keeping its local placement.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var go = new SceneObject(name);
        var built = build(go);
        if (parent != null)
            built.SetParent(parent);
        return built;
    }

    public override string ToString() => name;
}
