using System.Numerics;

namespace Talvoren.Engine.UI;

/// <summary>
/// Something drawn in a UI rectangle. Graphics draw in tree order, parents before children; those that are raycast
/// targets catch the pointer over their rectangle, transparent or not.
/// </summary>
public abstract class UIGraphic : Component
{
    private Color _color = Color.White;

    /// <summary>The colour the graphic is drawn in (or tinted with).</summary>
    public Color color
    {
        get => _color;
        set => _color = value;
    }

    /// <summary>Whether the graphic catches the pointer.</summary>
    public bool catchesPointer { get; set; } = true;

    public UIRect Rect { get; private set; } = null!;

    protected override void Awake() => Rect = Owner.GetComponent<UIRect>() ?? Owner.AddComponent<UIRect>();

    /// <summary>Draws in the object's own space (y up, units), the canvas already transformed.</summary>
    internal abstract void Draw(UIDrawContext context);

    /// <summary>Whether a point in the object's own space hits the graphic.</summary>
    internal virtual bool Hit(Vector2 localPoint) => Rect.RectNow.Contains(localPoint);
}
