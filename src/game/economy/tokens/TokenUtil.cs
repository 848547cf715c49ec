namespace Game.Session.Sim;

/// <summary>The names and counts of the token currencies as the player reads them.</summary>
public static class TokenUtil
{
    private static readonly ItemToNameCache<TokenType> s_names =
        new(type => (int)type, type => "ui.token." + type.ToString().ToLowerInvariant());

    /// <summary>"3 Buzz"; with <paramref name="prependPlus"/>, "+3 Buzz" for a gain.</summary>
    public static string GetTokenNumLoc(TokenType type, int qty, bool prependPlus)
    {
        var number = Loc.FormatNumber(qty);
        if (prependPlus && qty > 0)
            number = "+" + number;
        return Loc.GetPluralized(s_names.ToCachedString(type) + ".num", qty, "num", number);
    }

    public static string GetTokenLoc(TokenType type) => Loc.Get(s_names.ToCachedString(type));
}
