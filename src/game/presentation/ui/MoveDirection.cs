namespace Game.UI;

/// <summary>A direction panels slide in and pages turn.</summary>
public enum MoveDirection { Left = 0, Up = 1, Right = 2, Down = 3, None = 4 }
