namespace Game.Presentation;

/// <summary>How a template is drawn: its atlas, animations, layouts, borders and colour ranges.</summary>
public class SpriteConfig : BaseConfig
{
    // TODO(unbuilt): the section's keys and animation lookups.
    public override Type GetComponentType() => typeof(SpriteComponent);
}
