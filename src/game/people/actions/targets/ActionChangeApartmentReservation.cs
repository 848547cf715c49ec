namespace Game.AI.Actions;

/// <summary>Claims or gives back a bed or seat at home.</summary>
public class ActionChangeApartmentReservation : ActionChangeReservation
{
    public bool sleep;
    public float gamehours;

    public override Entity? FindTarget() => agent?.components?.peep?.FindApartment();

    public override float getHours => gamehours;

    public override bool getSleep => sleep;

    public override GameAction Clone() =>
        new ActionChangeApartmentReservation { action = action, sleep = sleep, gamehours = gamehours };
}
