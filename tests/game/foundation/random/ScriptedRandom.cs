namespace Game.Tests.Foundation;

/// <summary>A generator that hands out given raw values in order and counts the draws taken.</summary>
public sealed class ScriptedRandom(params uint[] raw) : IRandom
{
    public const float Unit = 1f / 4294967296f;

    private int _next;

    public int Draws => _next;

    /// <summary>The raw value whose float is exactly r, for r a multiple of 2^-32 below 1.</summary>
    public static uint RawFor(double r) => r >= 1 ? uint.MaxValue : (uint)(r * 4294967296.0);

    public void Init(uint seed) => throw new InvalidOperationException("A scripted generator is not reseeded");

    public uint Generate() =>
        _next < raw.Length ? raw[_next++] : throw new InvalidOperationException($"Only {raw.Length} draws were scripted");

    public float GenerateFloat() => Generate() * Unit;
}
