namespace Talvoren.Engine;

/// <summary>What a texture shows outside its 0..1 coordinates: its edge pixels, or itself again.</summary>
public enum WrapMode { Clamp, Repeat }
