namespace Game.AI.Actions;

/// <summary>A note in a script for its reader; it does nothing.</summary>
public class ActionDebugText : GameAction
{
    public string text = "";

    public override void OnStarted() => Stop(true);

    public override GameAction Clone() => new ActionDebugText { text = text };
}
