namespace Game.Presentation;

/// <summary>The independent reasons that may hide a sprite.</summary>
public enum VisibilityConstraint
{
    Navigation = 0,
    FollowerSprite = 1,
    GreenScreen = 2,
    FloorCulling = 3,
    TOTAL = 4,
}
