namespace Talvoren.Engine;

/// <summary>Which side of a text lies on its anchor.</summary>
public enum TextAlignment { Left, Center, Right }
