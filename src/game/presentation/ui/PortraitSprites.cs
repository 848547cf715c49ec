namespace Game.UI;

/// <summary>
/// The advisors' portraits beside the tutorial's words and in the scenario introductions. They are drawn with the
/// interface art as frames named <c>portrait-ID</c>; this sheet hands them out under the names the panels ask for,
/// the portrait folder and the advisor's id.
/// </summary>
public static class PortraitSprites
{
    public const string PREFIX = "portrait-";

    [BuiltInResource(UIAssetNames.TUT_PORTRAITS_SHEET)]
    private static SpriteSheet Portraits() =>
        CardSpriteSheets.Sheet(PREFIX, UIAssetNames.MakeTutorialPortraitSpriteName);
}
