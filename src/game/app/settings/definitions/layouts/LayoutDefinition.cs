namespace Game.Services.Settings;

/// <summary>How one kind of unit is drawn in each of its states, and where people stand in it.</summary>
public class LayoutDefinition
{
    public List<AnimationEntry>? construction;

    /// <summary>Drawn while open, and in every state that has no pieces of its own.</summary>
    public List<AnimationEntry>? open;

    public List<AnimationEntry>? closed;
    public List<AnimationEntry>? broken;
    public List<AnimationEntry>? movein;

    /// <summary>The n-th worker of the unit stands at the n-th entry.</summary>
    public List<AnchorWorkstationDef>? workstations;

    /// <summary>Where a service worker doing a task stands; the first entry of the task's type is used.</summary>
    public List<AnchorServiceDef>? serviceanchors;

    /// <summary>Where visitors stand; one is drawn per visit.</summary>
    public List<AnchorVisitorDef>? visitoranchors;

    public List<AnchorReservedDef>? residentanchors;
    public List<AnchorReservedDef>? patronanchors;

    /// <summary>
    /// The offset in world units, spread sideways by up to <paramref name="plusorminus"/>; without a spread or a
    /// generator nothing is drawn.
    /// </summary>
    public static WorldPos MakeWorldPos(IRandom? rng, float dx, float dy, float plusorminus)
    {
        if (plusorminus == 0 || rng == null)
            return new WorldPos(dx, dy);
        return new WorldPos(dx + rng.Generate(-plusorminus, plusorminus), dy);
    }
}
