namespace Game.UI;

/// <summary>Where along the canvas's width a panel is placed.</summary>
public enum HLayout { LEFT = 0, CENTER = 1, RIGHT = 2 }

/// <summary>Where along the canvas's height a panel is placed.</summary>
public enum VLayout { TOP = 0, CENTER = 1, BOTTOM = 2 }
