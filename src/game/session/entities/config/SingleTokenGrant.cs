namespace Game.Session.Entities;

/// <summary>Tokens granted, with a chance, once a day in one hour; per adult of the unit when asked.</summary>
public class SingleTokenGrant
{
    public TokenType type;
    public int value;
    public int hourofday;
    public float probability;
    public bool peradult;
}
