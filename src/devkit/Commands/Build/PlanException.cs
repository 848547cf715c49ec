namespace Game.Devkit.Commands.Build;

/// <summary>A line of a tower plan that cannot be read or carried out.</summary>
public sealed class PlanException(int line, string reason) : Exception($"line {line}: {reason}")
{
    public int Line { get; } = line;
    public string Reason { get; } = reason;
}
