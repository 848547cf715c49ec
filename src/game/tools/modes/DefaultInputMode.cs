namespace Game.Tools;

/// <summary>The input mode of a running game when no tool is active.</summary>
public sealed class DefaultInputMode
{
    // TODO(unbuilt): the mode; until then starting it leaves the input stack as it is.
    public static void Start(bool force) { }
}
