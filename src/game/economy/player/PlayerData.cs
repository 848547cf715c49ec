namespace Game.Session.Sim;

/// <summary>The player's saved record: cash, token counts, the named random streams and the last camera view.</summary>
public class PlayerData
{
    /// <summary>Kept for older saves; nothing sets it.</summary>
    public StartupSettings? startup;

    public Money money;

    /// <summary>Counts by token type; grows on demand, so a count never stored reads as 0.</summary>
    public List<int> tokens = [];

    public OrderedDictionary<string, Xorshift> rngs = [];

    /// <summary>Written just before each save.</summary>
    public CameraPosition? camera;

    public int GetTokenCount(TokenType type) => tokens[Reach(type)];

    public void SetTokenCount(TokenType type, int count) => tokens[Reach(type)] = count;

    /// <summary>The type's index, the list first grown with zeros to hold it.</summary>
    private int Reach(TokenType type)
    {
        var index = (int)type;
        while (tokens.Count <= index)
            tokens.Add(0);
        return index;
    }
}
