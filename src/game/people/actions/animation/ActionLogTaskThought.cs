/*
 * Turns the task name of the script and the sign of a configured valence into a thought, hands
 * both to ActionLogThought.AddThought, and succeeds as soon as it starts.
 */
namespace Game.AI.Actions;

/// <summary>Logs how the errand of the script went: found lunch, or did not, and so on.</summary>
public class ActionLogTaskThought : GameAction
{
    /// <summary>
    /// The sign picks the good or bad thought, with zero counting as good; the value itself goes on
    /// to AddThought.
    /// </summary>
    public float valence;

    /// <summary>The errands that have thoughts of their own, good and bad; the after-event ones have none.</summary>
    private static readonly OrderedDictionary<string, (PeepThought good, PeepThought bad)> s_thoughts = new()
    {
        ["go-get-coffee"] = (PeepThought.FindCoffeeOK, PeepThought.FindCoffeeFail),
        ["go-get-breakfast"] = (PeepThought.FindBreakfastOK, PeepThought.FindBreakfastFail),
        ["go-get-lunch"] = (PeepThought.FindLunchOK, PeepThought.FindLunchFail),
        ["go-get-dinner"] = (PeepThought.FindDinnerOK, PeepThought.FindDinnerFail),
        ["go-get-drink"] = (PeepThought.FindBarOK, PeepThought.FindBarFail),
        ["go-visit-retail"] = (PeepThought.VisitRetailOK, PeepThought.VisitRetailFail),
        ["go-visit-casino"] = (PeepThought.VisitCasinoOK, PeepThought.VisitCasinoFail),
        ["go-visit-restaurant-afterevent"] = (PeepThought.Noop, PeepThought.Noop),
        ["go-visit-casino-afterevent"] = (PeepThought.Noop, PeepThought.Noop),
        ["go-visit-retail-afterevent"] = (PeepThought.Noop, PeepThought.Noop),
        ["go-visit-pub-afterevent"] = (PeepThought.Noop, PeepThought.Noop),
    };

    public override void OnStarted()
    {
        ActionLogThought.AddThought(agent, FindThought(taskname, valence >= 0), valence);
        Stop(true);
    }

    public static PeepThought FindThought(string? task, bool positive)
    {
        // With task "go-get-lunch", a valence of -0.2 gives FindLunchFail and 0 gives FindLunchOK.
        // The after-event tasks are listed so that they resolve to Noop here without reaching the
        // warning.
        if (task != null && s_thoughts.TryGetValue(task, out var thoughts))
            return positive ? thoughts.good : thoughts.bad;
        // A script made without a task also ends up here, and its Noop is still passed to
        // AddThought with the valence.
        Logger.Warning("Called action-log-task-thought from unexpected task " + task);
        return PeepThought.Noop;
    }

    public override GameAction Clone() => new ActionLogTaskThought { valence = valence };
}
