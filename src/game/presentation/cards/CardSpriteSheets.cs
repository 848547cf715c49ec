namespace Game.UI;

/// <summary>
/// The sprite sheets of the collapsing cards: the card pictures and the overlays drawn over them. They are drawn
/// with the interface art, and each sheet is the frames of the interface sheet whose names begin with its prefix.
/// </summary>
public static class CardSpriteSheets
{
    /// <summary>The pictures across the top of a card: the consultants, and the categories of campaigns.</summary>
    public const string IMAGE_PREFIX = "card-";

    /// <summary>A campaign's badge, at the right of its category's picture.</summary>
    public const string BUZZ_PREFIX = "buzz-";

    /// <summary>An upgrade's badge, in the middle of its consultant's picture.</summary>
    public const string FAVORS_PREFIX = "upgrade-";

    [BuiltInResource(UIAssetNames.CARD_IMAGES)]
    private static SpriteSheet CardImages() => Sheet(IMAGE_PREFIX);

    [BuiltInResource(UIAssetNames.CARD_OVERLAYS_BUZZ)]
    private static SpriteSheet CardOverlaysBuzz() => Sheet(BUZZ_PREFIX);

    [BuiltInResource(UIAssetNames.CARD_OVERLAYS_FAVORS)]
    private static SpriteSheet CardOverlaysFavors() => Sheet(FAVORS_PREFIX);

    /// <summary>
    /// The frames of the interface sheet whose names begin with the prefix. With a rename, each sprite goes under the
    /// name it gives for the rest of the frame's name, after the prefix.
    /// </summary>
    internal static SpriteSheet Sheet(string prefix, Func<string, string>? rename = null)
    {
        if (MenuAtlas.Get(MenuTheme.UI_SHEET) is not { } atlas)
            return SpriteSheet.Empty;
        var sprites = new List<Talvoren.Engine.UI.UISprite>();
        foreach (var name in atlas.FrameNames)
        {
            if (!name.StartsWith(prefix, StringComparison.Ordinal) || atlas.Sprite(name) is not { } sprite)
                continue;
            sprites.Add(rename is null ? sprite
                : new Talvoren.Engine.UI.UISprite(sprite.texture, sprite.region, sprite.border, sprite.pixelsPerUnit,
                    rename(name[prefix.Length..])));
        }
        return new SpriteSheet(sprites);
    }
}
