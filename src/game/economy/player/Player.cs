namespace Game.Session.Sim;

/// <summary>The player's purse: cash and tokens.</summary>
public class Player
{
    // TODO(unbuilt): bookings, the budget history and the saved record, the named random streams with it.
    public Money cash;

    private readonly Dictionary<TokenType, int> _tokens = [];
    private readonly Dictionary<string, Xorshift> _rngs = [];

    /// <summary>The named random stream, made on first use.</summary>
    public Xorshift GetRng(string name)
    {
        if (!_rngs.TryGetValue(name, out var rng))
            _rngs[name] = rng = new Xorshift();
        return rng;
    }

    public int GetTokens(TokenType type) => _tokens.GetValueOrDefault(type);

    public void IncrementTokens(TokenType type, int delta, Entity? target = null) => _tokens[type] = GetTokens(type) + delta;

    /// <summary>Costs are negative; nothing costs nothing.</summary>
    public bool CanSpend(Money cost) => (int)cost == 0 || ((int)cost < 0 && (int)cash >= -(int)cost);

    public bool CanSpendTokens(TokenType type, int cost) => cost <= 0 && GetTokens(type) >= -cost;
}
