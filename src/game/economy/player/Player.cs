namespace Game.Session.Sim;

/// <summary>The player's purse: cash and tokens.</summary>
public class Player
{
    // TODO(unbuilt): bookings, the budget history, named random streams and the saved record.
    public Money cash;

    private readonly Dictionary<TokenType, int> _tokens = [];

    public int GetTokens(TokenType type) => _tokens.GetValueOrDefault(type);

    public void IncrementTokens(TokenType type, int delta, Entity? target = null) => _tokens[type] = GetTokens(type) + delta;

    /// <summary>Costs are negative; nothing costs nothing.</summary>
    public bool CanSpend(Money cost) => (int)cost == 0 || ((int)cost < 0 && (int)cash >= -(int)cost);

    public bool CanSpendTokens(TokenType type, int cost) => cost <= 0 && GetTokens(type) >= -cost;
}
