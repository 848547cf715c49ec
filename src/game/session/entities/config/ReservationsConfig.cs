namespace Game.Session.Entities;

/// <summary>The "reservations" section; it has no keys and gives the entity its reservations component.</summary>
public class ReservationsConfig : BaseConfig
{
    public override Type GetComponentType() => typeof(ReservationsComponent);
}
