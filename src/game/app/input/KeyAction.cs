namespace Game.Services;

/// <summary>What a mapped key does. The numbers are stored in the player's preferences, so they never change.</summary>
public enum KeyAction
{
    None = 0,
    HideUI = 2,
    ShowGround = 3,
    Quicksave = 4,
    SpeedPauseToggle = 10,
    SpeedStandard = 11,
    SpeedFast = 12,
    CameraUp = 20,
    CameraDown = 21,
    CameraLeft = 22,
    CameraRight = 23,
    CameraZoomIn = 24,
    CameraZoomOut = 25,
    CameraUpSnap = 30,
    CameraDownSnap = 31,
    CameraLeftSnap = 32,
    CameraRightSnap = 33,
    CameraZoomInSnap = 34,
    CameraZoomOutSnap = 35,
}
