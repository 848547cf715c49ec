namespace Talvoren.Engine.UI;

/// <summary>
/// Clips the drawing of its object's children to its rectangle (with rounded corners if asked), and keeps the
/// pointer from reaching the parts of them that lie outside.
/// </summary>
public sealed class UIMask : Component
{
    public float cornerRadius { get; set; }

    public UIRect Rect { get; private set; } = null!;

    protected override void Awake() => Rect = Owner.GetComponent<UIRect>() ?? Owner.AddComponent<UIRect>();
}
