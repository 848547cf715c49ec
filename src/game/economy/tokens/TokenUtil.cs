namespace Game.Session.Sim;

/// <summary>The names and counts of the token currencies as the player reads them.</summary>
public static class TokenUtil
{
    // Each key is made once per type, so a flyout or a cost line builds no key text.
    private static readonly ItemToNameCache<TokenType> s_names = new(type => (int)type, type => "ui.token." + Lower(type));
    private static readonly ItemToNameCache<TokenType> s_counts =
        new(type => (int)type, type => s_names.ToCachedString(type) + ".num");
    private static readonly ItemToNameCache<TokenType> s_icons = new(type => (int)type, type => "ui.withicon." + Lower(type));

    /// <summary>"3 Buzz"; with <paramref name="prependPlus"/>, "+3 Buzz" for a gain.</summary>
    public static string GetTokenNumLoc(TokenType type, int qty, bool prependPlus)
    {
        var number = Loc.FormatNumber(qty);
        if (prependPlus && qty > 0)
            number = "+" + number;
        return Loc.GetPluralized(s_counts.ToCachedString(type)!, qty, "num", number);
    }

    public static string GetTokenLoc(TokenType type) => Loc.Get(s_names.ToCachedString(type));

    /// <summary>The count beside the currency's icon.</summary>
    public static string GetTokenNumWithIcon(TokenType type, int qty) => Loc.Get(s_icons.ToCachedString(type), "x", qty);

    /// <summary>The text keys of the currency's name, its counted form and its count with the icon.</summary>
    public static string NameKey(TokenType type) => s_names.ToCachedString(type)!;

    public static string CountKey(TokenType type) => s_counts.ToCachedString(type)!;

    public static string IconKey(TokenType type) => s_icons.ToCachedString(type)!;

    private static string Lower(TokenType type) => type.ToString().ToLowerInvariant();
}
