namespace Game.UI;

/// <summary>The sprite sheets of the collapsing cards: the card pictures and the overlays drawn over them.</summary>
public static class CardSpriteSheets
{
    // The pictures arrive with the popups that show them (quests, consultants, golden ages); until then the sheets are
    // empty and a card asks for its picture by name in vain, which it reports.
    [BuiltInResource(UIAssetNames.CARD_IMAGES)]
    private static SpriteSheet CardImages() => SpriteSheet.Empty;

    [BuiltInResource(UIAssetNames.CARD_OVERLAYS_BUZZ)]
    private static SpriteSheet CardOverlaysBuzz() => SpriteSheet.Empty;

    [BuiltInResource(UIAssetNames.CARD_OVERLAYS_FAVORS)]
    private static SpriteSheet CardOverlaysFavors() => SpriteSheet.Empty;
}
