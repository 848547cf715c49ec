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
    private static SpriteSheet Portraits()
    {
        if (MenuAtlas.Get(MenuTheme.UI_SHEET) is not { } atlas)
            return SpriteSheet.Empty;
        var sprites = new List<Talvoren.Engine.UI.UISprite>();
        foreach (var frame in atlas.FrameNames)
        {
            if (frame.StartsWith(PREFIX, StringComparison.Ordinal) && atlas.Sprite(frame) is { } sprite)
                sprites.Add(new Talvoren.Engine.UI.UISprite(sprite.texture, sprite.region, sprite.border, sprite.pixelsPerUnit,
                    UIAssetNames.MakeTutorialPortraitSpriteName(frame[PREFIX.Length..])));
        }
        return new SpriteSheet(sprites);
    }
}
