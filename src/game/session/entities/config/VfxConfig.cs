namespace Game.Session.Entities;

/// <summary>The "vfx" section: where the entity's visual effects appear.</summary>
public class VfxConfig : BaseConfig
{
    public float dx;
    public float dy;

    public override Type GetComponentType() => typeof(VfxComponent);
}
