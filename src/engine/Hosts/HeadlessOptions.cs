namespace Talvoren.Engine;

/// <summary>How a headless run is set up.</summary>
public sealed record HeadlessOptions
{
    public double StepSeconds { get; init; } = HeadlessHost.DefaultStepSeconds;

    /// <summary>The date and time the clock starts at; null leaves the system clock.</summary>
    public DateTime? Date { get; init; } = new(2025, 3, 14, 12, 0, 0, DateTimeKind.Local);

    public uint Seed { get; init; } = 1;

    /// <summary>The per-user folder; null for the usual one.</summary>
    public string? UserRoot { get; init; }

    public int Width { get; init; } = 1600;

    public int Height { get; init; } = 900;

    public float Dpi { get; init; } = 96f;

    /// <summary>Echo warnings and errors to standard error.</summary>
    public bool EchoLog { get; init; }
}
