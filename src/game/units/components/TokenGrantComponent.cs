namespace Game.Session.Sim;

/// <summary>
/// Grants tokens at the hours its section names, with a chance and for apartments optionally per adult, and lets a
/// service unit's visitors win or lose it Buzz by their mood.
/// </summary>
public class TokenGrantComponent : BaseComponent, IUpdatable
{
    /// <summary>Salt of the id hash that shifts the unit's hour a little, so that units do not all grant together.</summary>
    public const uint UPDATE_OFFSET_SALT = 121;

    private float _updateOffset;

    public new TokenGrantConfig? config => base.config as TokenGrantConfig;

    public override void OnAfterEntityAdded(bool loaded)
    {
        base.OnAfterEntityAdded(loaded);
        var offset = entity?.components?.ident?.ConvertIdToHashFloat(UPDATE_OFFSET_SALT) ?? 0;
        _updateOffset = System.Math.Min(offset, 0.999f);
    }

    public void Update()
    {
        if (config?.tokengrants == null || Game.ctx?.clock is not { } clock)
            return;
        if (clock.DidHourChangeOnLastFrame(_updateOffset))
            AttemptTokenGrants();
    }

    /// <summary>Every grant of the current whole hour, in list order; nothing while the unit waits to be built.</summary>
    public void AttemptTokenGrants()
    {
        if (entity == null || entity.components?.placement?.NeedsToBeBuilt() == true || Game.ctx?.clock is not { } clock)
            return;
        var hour = (int)MathF.Floor(GameClock.FindHourOfDayF(clock.elapsedSimSeconds));
        foreach (var grant in config?.tokengrants ?? [])
        {
            if (grant.hourofday == hour)
                ProcessGrant(grant);
        }
    }

    public void ProcessGrant(SingleTokenGrant grant)
    {
        if (entity?.data?.ident?.rng is not { } rng || !(rng.GenerateFloat() < grant.probability))
            return;
        var multiplier = GetCustomMultiplier(grant);
        Game.ctx?.sim?.player?.IncrementTokens(grant.type, multiplier * grant.value, entity);
    }

    /// <summary>1 for a unit; for an apartment 0 while empty, else its adults living there when per adult, else 1.</summary>
    public int GetCustomMultiplier(SingleTokenGrant grant)
    {
        if (entity?.components?.residence is not { } residence)
            return 1;
        if (residence.residents is not { } household)
            return 0;
        return grant.peradult ? household.CountAdults() : 1;
    }

    /// <summary>A pleased visitor may add one Buzz, an upset one take one away while the player has any.</summary>
    public void MaybeGenerateBuzz(Entity peep, bool happy)
    {
        if (entity == null || Game.ctx?.sim?.player is not { } player)
            return;
        var chance = happy ? config?.happybuzzprob ?? 0 : config?.upsetbuzzprob ?? 0;
        var change = happy ? 1 : -1;
        if (!happy && player.GetTokens(TokenType.Buzz) <= 0)
            return;
        if (peep.data?.ident?.rng is not { } rng || !(chance > rng.GenerateFloat()))
            return;
        player.IncrementTokens(TokenType.Buzz, change, entity);
        if (entity.data?.service is { } service)
            service.today.buzz += change;
    }
}
