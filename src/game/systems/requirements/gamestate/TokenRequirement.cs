namespace Game.Systems.Requirements;

/// <summary>Holds while the player has at least this many tokens of one kind.</summary>
public class TokenRequirement : BaseGameStateRequirement
{
    public TokenType type;
    public int value;

    public override bool IsSatisfied(Entity? caller) =>
        Game.ctx?.sim?.player is { } player && player.GetTokens(type) >= value;

    public override RequirementExplanation Explain() =>
        Loc.Get("reqs.tokens", "tokenstring", TokenUtil.GetTokenNumLoc(type, value, false));
}
