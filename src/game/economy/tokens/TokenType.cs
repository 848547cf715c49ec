namespace Game.Session.Sim;

/// <summary>The token currencies besides cash.</summary>
public enum TokenType
{
    Unused = 0,
    Buzz = 1,
    Favors = 2,
}
