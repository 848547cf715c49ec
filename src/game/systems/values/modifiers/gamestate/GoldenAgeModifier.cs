namespace Game.Systems.Values;

/// <summary>Applies while a particular Buzz campaign runs, or with <c>anyid</c> while any does.</summary>
public class GoldenAgeModifier : AbstractMultiplierDeltaModifier, ISatisfactionModifier
{
    public string? id;
    public bool anyid;

    public override bool IsActive()
    {
        if (Game.ctx?.sim?.goldenage is not { } ages)
            return false;
        var running = ages.GetActiveAgeIdOrNull();
        return anyid ? running != null : running == id;
    }

    public SatisfactionReason GetReason() => SatisfactionReason.ReasonGoldenAge;
}
