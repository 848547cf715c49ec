namespace Game.Devkit;

/// <summary>The driver could not do what it was asked, the way a player could not: the message says why.</summary>
public sealed class DriverException(string message) : Exception(message);
