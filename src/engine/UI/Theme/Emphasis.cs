namespace Talvoren.Engine.UI;

/// <summary>How loudly a button speaks: one primary (amber) button to a window, for its main action.</summary>
public enum Emphasis
{
    /// <summary>Dark slab; most buttons.</summary>
    Secondary,

    /// <summary>Amber; the window's main action.</summary>
    Primary,

    /// <summary>Coral; an action that destroys something.</summary>
    Danger,

    /// <summary>No box until hovered; for close buttons and icons on a panel.</summary>
    Quiet,
}
