namespace Talvoren.Engine.UI;

/// <summary>One of the two directions of the layout.</summary>
public enum UIAxis { Horizontal = 0, Vertical = 1 }
