namespace Game.AI.Actions;

/// <summary>Forgets the unit the script is about.</summary>
public class ActionClearPoi : GameAction
{
    public override void OnStarted()
    {
        if (gamescript is { } script)
            script.ctx = GameScriptContext.Make(0);
        Stop(true);
    }

    public override GameAction Clone() => new ActionClearPoi();
}
