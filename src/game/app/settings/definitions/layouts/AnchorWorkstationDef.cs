namespace Game.Services.Settings;

/// <summary>Where one worker of a unit works, and how.</summary>
public struct AnchorWorkstationDef
{
    public float dx;
    public float dy;
    public float plusorminus;
    public PeepAnim anim;

    public readonly WorldPos GetPos(IRandom? rng) => LayoutDefinition.MakeWorldPos(rng, dx, dy, plusorminus);
}
