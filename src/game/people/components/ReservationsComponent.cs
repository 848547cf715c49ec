namespace Game.Session.Sim;

/// <summary>Keeps the reservations of a place people come to.</summary>
public class ReservationsComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
}
