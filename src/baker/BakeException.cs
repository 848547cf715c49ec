namespace Talvoren.Baker;

/// <summary>Bad content: the message says which file and what is wrong with it.</summary>
public sealed class BakeException(string message) : Exception(message);
