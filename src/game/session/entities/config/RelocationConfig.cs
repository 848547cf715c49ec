namespace Game.Session.Entities;

/// <summary>Whether a unit may be moved elsewhere, and at what price in cash and Favors.</summary>
public class RelocationConfig
{
    /// <summary>Times the unit's build cost at its place.</summary>
    public SmartValueConfig buildcostmultiplier = new();

    /// <summary>A cost, so negative.</summary>
    public SmartValueConfig favorscost = new();

    public GameStateRequirements reqs = [];

    public bool singletondisable;

    /// <summary>The cash price of moving the entity, or nothing for an entity that cannot be moved.</summary>
    public static Money GetCashCost(Entity entity)
    {
        var template = entity.config;
        var relocation = template?.unit?.relocation;
        if (template == null || relocation == null)
            return 0;
        var buildCost = UnitConfig.GetBuildCost(entity.data?.placement?.gridpos ?? default, template);
        return (Money)(relocation.buildcostmultiplier.EvaluateGameStateOnly() * (int)buildCost);
    }

    /// <summary>The Favors price, truncated toward zero.</summary>
    public static int GetFavorsCost(Entity entity)
    {
        var relocation = entity.config?.unit?.relocation;
        return relocation == null ? 0 : (int)relocation.favorscost.EvaluateGameStateOnly();
    }

    /// <summary>The unit may be moved, the player can pay both prices and the unit's own rules allow it.</summary>
    public static bool CanBuy(Entity? entity)
    {
        var relocation = entity?.config?.unit?.relocation;
        if (entity == null || relocation == null)
            return false;
        var player = Game.ctx?.sim?.player;
        return player != null
            && player.CanSpend(GetCashCost(entity))
            && player.CanSpendTokens(TokenType.Favors, GetFavorsCost(entity))
            && relocation.reqs.AllSatisfied(entity);
    }

    /// <summary>As <see cref="CanBuy"/>, and the game-wide rules for relocating any unit allow it too.</summary>
    public static bool CanBuyAndReqsPass(Entity? entity) =>
        CanBuy(entity) && Game.serv?.globals?.settings?.economy.relocation.reqs.AllSatisfied(null) != false;
}
