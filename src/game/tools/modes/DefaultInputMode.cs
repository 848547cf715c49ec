namespace Game.Tools;

/// <summary>The input mode of a running game when no tool is active.</summary>
public sealed class DefaultInputMode
{
    // TODO(unbuilt): the mode itself (pan and select); until then starting it only takes the running tool off the
    // input stack, and the default mode counts as active whenever no tool is on top.
    public static void Start(bool force)
    {
        var input = Game.serv?.input;
        while (input?.Peek() is BaseInputMode)
            input.Pop();
        Game.ctx?.events?.Send(GameEventType.DefaultModeAfterStarted);
    }

    public static bool IsDefaultActive => Game.serv?.input.Peek() is not BaseInputMode;
}
