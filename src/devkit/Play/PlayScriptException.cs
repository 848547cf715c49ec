namespace Game.Devkit.Play;

/// <summary>A play script line that cannot be read, or a step that failed: where and why.</summary>
public sealed class PlayScriptException(int line, string reason) : Exception($"line {line}: {reason}")
{
    public int Line { get; } = line;

    public string Reason { get; } = reason;
}
