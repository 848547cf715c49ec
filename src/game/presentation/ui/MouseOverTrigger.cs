using System.Numerics;

namespace Game.UI;

/// <summary>What kind of mouse-over an object offers.</summary>
public enum MouseOverType { None = 0 }

/// <summary>Where a mouse-over appears: at the pointer or by its own object.</summary>
public enum MouseOverAnchor { Mouse = 0, OwnObject = 1 }

/// <summary>Marks an object as one that offers a mouse-over.</summary>
public class MouseOverTrigger : Component
{
    public MouseOverType type = MouseOverType.None;
    public MouseOverAnchor anchor = MouseOverAnchor.OwnObject;
    public Vector2 anchorOffset = Vector2.Zero;
}

/// <summary>A mouse-over on a dropdown.</summary>
public sealed class MouseOverTriggerForDropdowns : MouseOverTrigger { }

/// <summary>The text key of an object's mouse-over.</summary>
public sealed class TextMouseOverContext : Component
{
    public string lockey = "";
}

/// <summary>Marks a mouse-over's own panel, which the pointer passes through.</summary>
public sealed class MouseOverDialogRaycastFilter : Component { }
