namespace Game.Devkit.Play;

/// <summary>One line of a play script, read and ready to run on a driver; running it may give a note to print.</summary>
public sealed record PlayStep(int Line, string Source, Func<GameDriver, string?> Run);
