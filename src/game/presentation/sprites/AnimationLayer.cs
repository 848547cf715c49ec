namespace Game.Presentation;

/// <summary>The drawing layers of sprites; each has a fixed depth, which need not follow this order.</summary>
public enum AnimationLayer
{
    BackdropFar = 0,
    BackdropClouds = 1,
    BackdropBedrock = 2,
    BackdropGround = 3,
    BackdropRocks = 4,
    BackdropPipe = 5,
    RightEndcap = 6,
    LotOverlay = 7,
    EmptyFloor = 8,
    LeftEndcap = 9,
    Wallpaper = 10,
    Grime = 11,
    Worker = 12,
    Deco = 13,
    Walker = 14,
    Foreground = 15,
    Border = 16,
    GridOverlay = 17,
    FrontCloset = 18,
    MobileCursorBG = 19,
    MobileCursor = 20,
    Pipes = 21,
    Cursor = 22,
}
