namespace Game.Screens;

/// <summary>One screen of the game: the main menu, a running session, a loading step.</summary>
public abstract class GameScreen
{
    // TODO(unbuilt): screen notifications.
}

/// <summary>The bottom screen, pushed once the services are ready.</summary>
public sealed class GSServicesInitialized : GameScreen { }

/// <summary>The main menu screen.</summary>
public sealed class GSMainMenu : GameScreen { }
