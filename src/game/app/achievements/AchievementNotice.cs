namespace Game.Services;

/// <summary>
/// What the player sees when an achievement is granted during a game: a ticker with the picture of its kind, its
/// name and what earned it. Outside a game the platform's own notice is all there is.
/// </summary>
public static class AchievementNotice
{
    public const string TICKER_KEY = "achievements.ticker";
    public const float TICKER_SECONDS = 12;

    /// <summary>The icon of each kind of achievement, from the game's icon set; a kind not listed shows the rosette.</summary>
    private static readonly Dictionary<AchievementType, string> s_icons = new()
    {
        [AchievementType.Daily] = "chart",
        [AchievementType.Ratings] = "thumbs-up",
        [AchievementType.BoardStats] = "floors",
        [AchievementType.Buzz] = "buzz",
        [AchievementType.Contracts] = "quest",
        [AchievementType.Consultants] = "consultant",
        [AchievementType.GoldMedals] = "medal",
        [AchievementType.Loans] = "loan",
        [AchievementType.Renovate] = "repair",
        [AchievementType.Mods] = "mod",
        [AchievementType.CountEachTemplate] = "build",
        [AchievementType.CountTagged] = "shops",
        [AchievementType.SpecialWallpaper] = "paint",
        [AchievementType.SpecialTutorials] = "tutorial",
        [AchievementType.SpecialAdvisor] = "report",
        [AchievementType.HotelCheckin] = "hotel",
        [AchievementType.HotelCheckout] = "guest",
        [AchievementType.HotelEvent] = "performer",
    };

    public const string ROSETTE_ICON = "achievement";

    public static string IconOf(AchievementType type) => s_icons.GetValueOrDefault(type, ROSETTE_ICON);

    /// <summary>The text keys of an achievement's name and of what earns it.</summary>
    public static string NameKey(AchievementDefinition definition) => "achievement." + definition.id + ".name";

    public static string DescKey(AchievementDefinition definition) => "achievement." + definition.id + ".desc";

    /// <summary>The figures that are sums of money, written with the currency.</summary>
    private static readonly AchievementDefinition.Sub[] s_money =
    [
        AchievementDefinition.Sub.DailyRevs, AchievementDefinition.Sub.DailyProfit, AchievementDefinition.Sub.DailyCash,
        AchievementDefinition.Sub.DailyHotelRevenues,
    ];

    /// <summary>What earns the achievement, its threshold given as {value}: money as money, else a grouped number.</summary>
    public static string Describe(AchievementDefinition definition) =>
        Loc.Get(DescKey(definition), "value", Loc.Figure(definition.value, s_money.Contains(definition.sub)));

    /// <summary>The language key of the icon glyph shown for the kind, "achievements.icon." and the icon's name.</summary>
    public static string IconKey(AchievementType type) => "achievements.icon." + IconOf(type);

    /// <summary>Whether the ticker is the notice of a grant.</summary>
    public static bool IsNotice(TickerEntry ticker) =>
        ticker is TickerEntryText text && text.iconkey.StartsWith("achievements.icon.", StringComparison.Ordinal);

    /// <summary>The ticker of a grant; null outside a running game.</summary>
    public static TickerEntryText? Show(AchievementDefinition definition)
    {
        if (Game.ctx?.hud?.tickers is not { } tickers)
            return null;
        ProvideGlyph(IconOf(definition.type));
        ProvideGlyph(ROSETTE_ICON);
        var text = Loc.Get(TICKER_KEY, "name", Loc.Get(NameKey(definition)), "desc", Describe(definition));
        var ticker = new TickerEntryText(IconKey(definition.type), text, null, TICKER_SECONDS);
        tickers.Add(ticker);
        Game.serv?.audio?.PlayUISFX(UIEffectType.ContractComplete);
        return ticker;
    }

    /// <summary>Registers the icon as the inline picture "achievement-" and its name, which the language keys name.</summary>
    private static void ProvideGlyph(string icon)
    {
        if (UIIcons.Get(icon) is { } shape)
            UIInlineSprites.Set(-1, "achievement-" + icon, shape);
    }
}
