namespace Game.Presentation;

/// <summary>The border rectangle of a custom border, in cells from the entity's origin.</summary>
public class BorderCustomDefinition
{
    public float dx;
    public float dy;
    public float w;
    public float h;
}
