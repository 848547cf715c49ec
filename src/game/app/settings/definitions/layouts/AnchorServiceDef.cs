namespace Game.Services.Settings;

/// <summary>Where a service worker stands while doing one kind of support task.</summary>
public struct AnchorServiceDef
{
    public float dx;
    public float dy;
    public float plusorminus;
    public PeepAnim anim;
    public SupportTaskType tasktype;

    public readonly WorldPos GetPos(IRandom? rng) => LayoutDefinition.MakeWorldPos(rng, dx, dy, plusorminus);
}
