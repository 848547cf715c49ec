/*
 * Stores an offset; GetPos redraws any sideways spread per call, so repeated calls can differ.
 */
namespace Game.Services.Settings;

/// <summary>Where a visitor stands.</summary>
public struct AnchorVisitorDef
{
    public float dx;
    public float dy;
    public float plusorminus;

    public readonly WorldPos GetPos(IRandom? rng) => LayoutDefinition.MakeWorldPos(rng, dx, dy, plusorminus);
}
