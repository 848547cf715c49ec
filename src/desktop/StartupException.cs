namespace Talvoren.Desktop;

/// <summary>The machine lacks what the game needs to start (a display, OpenGL 3.3); the message says which.</summary>
internal sealed class StartupException(string message) : Exception(message);
