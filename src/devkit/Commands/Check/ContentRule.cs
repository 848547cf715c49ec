namespace Game.Devkit.Commands.Check;

/// <summary>One named rule of the content check and the problems it finds in the loaded content, one line each.</summary>
public sealed record ContentRule(string Name, Func<LoadedContent, IEnumerable<string>> Find);
