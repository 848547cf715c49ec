namespace Game.Services;

/// <summary>Where a touch, real or simulated with the mouse, is in its life.</summary>
public enum InputPhase
{
    None = 0,
    TouchBegan = 1,
    TouchMoved = 2,
    TouchEnded = 3,
}
