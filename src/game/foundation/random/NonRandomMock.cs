namespace Quarnel.Math;

/// <summary>A generator that returns one fixed raw value, for callers that must draw a known number.</summary>
public class NonRandomMock : IRandom
{
    public const float UINT_MUL = 1f / 4294967296f;

    public uint result;

    public void Init(uint seed) => result = seed;

    public uint Generate() => result;

    public float GenerateFloat() => result * UINT_MUL;
}
