namespace Game.Systems.Grants;

/// <summary>Tokens of one kind added to the player's count.</summary>
public class GrantTokens : IGrant
{
    public TokenType type;
    public int value;

    public void Perform() => Game.ctx?.sim?.player?.IncrementTokens(type, value, null);

    /// <summary>"+3 Buzz", counted in the language's own forms ("+1 Favour").</summary>
    public string? Describe() => TokenUtil.GetTokenNumLoc(type, value, prependPlus: true);
}
