namespace Game.Systems.Values;

/// <summary>A fixed change while a service has more of its own task to do than its workers can keep up with.</summary>
public class ServiceOverloadedModifier : ISatisfactionModifier
{
    public float value;

    public float Apply(float x, Entity entity)
    {
        if (Game.ctx?.sim?.support is not { } support)
            return x;
        var task = support.FindSingleSupportTaskProvidedByService(entity.config);
        return ServiceComponent.IsServiceOverloaded(entity, task) ? x + value : x;
    }

    public SatisfactionReason GetReason() => SatisfactionReason.ReasonServiceOverloaded;
}
