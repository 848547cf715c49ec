namespace Game.Presentation;

/// <summary>Looks up the layouts of units: the pieces each state draws and where people stand.</summary>
public class LayoutManager : BaseManager
{
    private OrderedDictionary<string, LayoutDefinition>? _builtins;

    public override List<Type> GetManagerDependencies() => [typeof(MaterialManager)];

    public override void Initialize(SessionContext ctx)
    {
        base.Initialize(ctx);
        _builtins = Game.serv?.globals.layouts?.layouts;
    }

    /// <summary>Uses a table of its own instead of the layouts file.</summary>
    public void Initialize(SessionContext ctx, OrderedDictionary<string, LayoutDefinition> layouts)
    {
        base.Initialize(ctx);
        _builtins = layouts;
    }

    public override void Release()
    {
        _builtins = null;
        base.Release();
    }

    public LayoutDefinition? GetLayoutDefinition(string name, EntityTemplate? template) =>
        _builtins != null && _builtins.TryGetValue(name, out var definition) ? definition : null;

    public LayoutDefinition? GetLayoutsUnsafeOrNull(string? name, EntityTemplate? template) =>
        name == null ? null : GetLayoutDefinition(name, template);

    /// <summary>The pieces of a state; a state without pieces of its own falls back as far as the open look.</summary>
    public List<AnimationEntry>? GetLayoutPieces(string name, LayoutType type, EntityTemplate? template)
    {
        if (GetLayoutDefinition(name, template) is not { } definition)
            return null;
        if (definition.open == null)
            Logger.Error("Missing open layout definition for " + name);
        switch (type)
        {
            case LayoutType.None: return null;
            case LayoutType.Open: return definition.open;
            case LayoutType.Closed: return definition.closed ?? definition.open;
            case LayoutType.Construction: return definition.construction ?? definition.open;
            case LayoutType.Broken: return definition.broken ?? definition.closed ?? definition.open;
            case LayoutType.Movein: return definition.movein ?? definition.open;
            default:
                Logger.Warning("Unexpected layout type: " + type);
                return definition.open;
        }
    }
}
