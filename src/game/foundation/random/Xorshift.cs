namespace Quarnel.Math;

/// <summary>The simulation's generator: one word of state, saved with its owner so a loaded game draws on unchanged.</summary>
public class Xorshift : IRandom
{
    public const uint DEFAULT_SEED = 2463534242;
    public const float UINT_TO_UNIT_FLOAT = 1f / 4294967296f;

    private const int ShiftA = 13;
    private const int ShiftB = 17;
    private const int ShiftC = 5;

    /// <summary>The whole state; public so that the serializer saves and restores it.</summary>
    public uint y = DEFAULT_SEED;

    public void Init(uint seed) => y = seed ^ DEFAULT_SEED;

    public uint Generate()
    {
        y ^= y << ShiftA;
        y ^= y >> ShiftB;
        y ^= y << ShiftC;
        return y;
    }

    public float GenerateFloat() => Generate() * UINT_TO_UNIT_FLOAT;
}
