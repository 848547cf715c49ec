namespace Game.Presentation;

/// <summary>One alpha per reason to hide a sprite; the sprite shows while the smallest is not 0.</summary>
public class VisibilityStack
{
    private static readonly List<Drawable> s_drawables = [];

    public readonly float[] alphas = [1, 1, 1, 1];

    public float minalpha { get; private set; } = 1;

    public void Set(Entity entity, VisibilityConstraint constraint, bool visible) =>
        Set(entity, constraint, visible ? 1f : 0f);

    /// <summary>
    /// Stores the alpha and switches the entity's drawing on or off. Alphas between 0 and 1 only count as visible.
    /// A sprite drawn by its layout pieces keeps its own quad off.
    /// </summary>
    public void Set(Entity entity, VisibilityConstraint constraint, float alpha)
    {
        alphas[(int)constraint] = alpha;
        var min = 1f;
        foreach (var a in alphas)
            min = MathF.Min(min, a);
        minalpha = min;
        if (entity.go is { IsDestroyed: false } go)
            Apply(go, entity.config?.sprite?.haslayouts == true);
    }

    public float Get(VisibilityConstraint constraint) => alphas[(int)constraint];

    public bool IsVisible() => minalpha != 0;

    public bool IsUnconstrained() => minalpha == 1;

    private void Apply(SceneObject go, bool hasLayouts)
    {
        var visible = IsVisible();
        go.GetComponentsInChildren(s_drawables);
        foreach (var drawable in s_drawables)
            drawable.Enabled = visible && !(hasLayouts && drawable.Owner == go && drawable is QuadRenderer);
        s_drawables.Clear();
    }
}
