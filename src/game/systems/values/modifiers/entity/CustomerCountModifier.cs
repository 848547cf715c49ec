namespace Game.Systems.Values;

/// <summary>A fixed change while a service draws fewer customers than it needs, today and yesterday alike.</summary>
public class CustomerCountModifier : ISatisfactionModifier
{
    public int required;
    public float value;

    public float Apply(float x, Entity entity)
    {
        if (entity.data?.service is not { } service)
            return x;
        var customers = Math.Max(service.yesterday.customers, service.today.customers);
        return customers < required ? x + value : x;
    }

    public SatisfactionReason GetReason() => SatisfactionReason.ReasonCustomerCount;
}
