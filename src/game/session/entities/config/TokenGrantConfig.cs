namespace Game.Session.Entities;

/// <summary>The "tokens" section: tokens a unit grants on a schedule and through its visitors' moods.</summary>
public class TokenGrantConfig : BaseConfig
{
    public List<SingleTokenGrant>? tokengrants;

    /// <summary>Chance that a happy visitor adds one Buzz.</summary>
    public float happybuzzprob;

    /// <summary>Chance that an upset visitor takes one Buzz, while the player has any.</summary>
    public float upsetbuzzprob;

    public override Type GetComponentType() => typeof(TokenGrantComponent);
}
