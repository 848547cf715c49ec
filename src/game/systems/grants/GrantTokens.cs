namespace Game.Systems.Grants;

/// <summary>Tokens of one kind added to the player's count.</summary>
public class GrantTokens : IGrant
{
    public TokenType type;
    public int value;

    public void Perform() => Game.ctx?.sim?.player?.IncrementTokens(type, value, null);

    public string? Describe() => Loc.Get("grants.tokens", "name", TokenUtil.GetTokenLoc(type),
        "value", value.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
