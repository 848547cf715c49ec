namespace Game.Screens;

/// <summary>The bottom screen, pushed once the services are ready and kept for the application's whole life.</summary>
public sealed class GSServicesInitialized : GSBase
{
}
