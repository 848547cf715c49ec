namespace Game.Session.Entities;

/// <summary>The "sfx" section: the entity's ambient sound.</summary>
public class SfxConfig : BaseConfig
{
    /// <summary>Name of the ambient sound emitter.</summary>
    public string? emitter;

    public override Type GetComponentType() => typeof(SfxComponent);
}
