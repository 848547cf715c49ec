namespace Game.Session.Entities;

/// <summary>The "emptyspace" section of spaces waiting for a tenant.</summary>
public class EmptySpaceConfig : BaseConfig
{
    public EmptySpaceType type = EmptySpaceType.None;

    private static readonly ItemToNameCache<EmptySpaceType> s_typeKeys =
        new(t => (int)t, t => "ui.emptyspace.type." + t.ToString().ToLowerInvariant());

    public static string GetSpaceTypeLocalized(EmptySpaceType type) => Loc.Get(TypeKey(type));

    public static string TypeKey(EmptySpaceType type) => s_typeKeys.ToCachedString(type)!;

    /// <summary>The footprint's width as an area text.</summary>
    public static string GetAreaLocalized(EntityTemplate template) =>
        Loc.Area((template.placement?.size ?? new PlacementConfig().size).x);

    public override Type GetComponentType() => typeof(EmptySpaceComponent);
}
