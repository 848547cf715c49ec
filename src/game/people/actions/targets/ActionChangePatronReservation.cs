namespace Game.AI.Actions;

/// <summary>Claims or gives back a seat at the unit the person is headed for, for as long as its service lasts.</summary>
public class ActionChangePatronReservation : ActionChangeReservation
{
    /// <summary>A vending machine or an event space keeps a seat this long.</summary>
    public const float SHORT_VISIT_HOURS = 0.5f;

    public override Entity? FindTarget() => Game.ctx?.entityman?.Find(context?.targetid ?? 0);

    public override float getHours
    {
        get
        {
            var config = FindTarget()?.config;
            if (config?.service is { } service)
                return service.servicehours;
            if (config?.eventspace != null || config?.vending != null)
                return SHORT_VISIT_HOURS;
            return 0;
        }
    }

    public override bool getSleep => false;

    public override GameAction Clone() => new ActionChangePatronReservation { action = action };
}
