namespace Game.Screens;

/// <summary>One screen of the game on the screen stack: the main menu, a loading step, a running session.</summary>
public abstract class GSBase : AbstractSmartStackElement
{
    /// <summary>The screen service that holds this screen, or null while it is on no such stack.</summary>
    public GameScreenService? service => Stack as GameScreenService;
}
