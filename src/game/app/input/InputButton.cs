namespace Game.Services;

/// <summary>The pointer buttons an input mode may name.</summary>
public enum InputButton
{
    None = 0,
    Left = 1,
    Right = 2,
    Middle = 3,
    Wheel = 4,
}
