using Game.UI;

namespace Game.AI.Actions.Tutorial;

/// <summary>
/// Introduces a scenario or a turn in it: the intro popup with a portrait, a text and Continue, and then, if named,
/// a contract. It holds the script while the intro is the top popup, so it also goes on when something opens above it.
/// </summary>
public class ScenarioShowInfo : GameAction
{
    public string? lockey;
    public string? showquest;
    public string? person;

    public override void OnStarted()
    {
        Game.serv!.tutorial.HideInfo();
        Game.serv.dialogs.AddPopup(new ScenarioIntroPopup(lockey, showquest, person));
    }

    public override void OnUpdate()
    {
        if (Game.serv?.dialogs.TopPopupUnsafe() is not ScenarioIntroPopup)
            Stop(true);
    }

    public override GameAction Clone() => new ScenarioShowInfo { lockey = lockey, showquest = showquest, person = person };
}
