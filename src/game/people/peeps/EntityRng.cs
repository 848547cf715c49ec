namespace Game.Session.Sim;

/// <summary>The entity's own saved random stream, as the people's draws use it.</summary>
public static class EntityRng
{
    /// <summary>Only an entity made without its identity has no stream of its own; it draws from a shared one.</summary>
    private static readonly Xorshift s_shared = new();

    public static IRandom Of(Entity? entity) => (IRandom?)entity?.data?.ident?.rng ?? s_shared;
}
